/*
 * Checks which interactable the camera finds and what a press on the interact button does to it.
 * The constructor lays a floor and puts a character at the origin; each test then places levers on
 * the view line and runs frames so that the ability updates its Current. Taps on the rig's input
 * start the interaction, and the CountingTarget on a lever shows whether it arrived.
 */
using Vennarok.Engine.Input;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Character;

// The camera sits at 1.65 m looking along -Z.
public sealed class InteractAbilityTests : IDisposable
{
    /// <summary>
    /// Declared before the rig, and must be created first, since the rig's objects go into the
    /// current engine.
    /// </summary>
    private readonly HeadlessHost host = TestHosts.OneFixedStepPerFrame();
    private readonly CharacterRig rig;

    public InteractAbilityTests()
    {
        CharacterRig.Floor();
        rig = new CharacterRig(Vector3.Zero);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds a 0.3 box at eye height, straight ahead of an unturned camera; a more negative z is
    /// farther away. As a trigger it does not block but must still be found.
    /// </summary>
    private static (SceneObject Object, CountingTarget Target) Lever(string name, float z, bool trigger = false)
    {
        var lever = CharacterRig.Box(name, new Vector3(0, 1.65f, z), new Vector3(0.3f));
        lever.GetComponent<BoxCollider>()!.IsTrigger = trigger;
        lever.AddComponent<Interactable>();
        return (lever, lever.AddComponent<CountingTarget>());
    }

    [Fact]
    public void PicksTheNearestInteractableInReachAndInteractsOnThePress()
    {
        // The far lever is made first, so picking the first one created would fail the test.
        var far = Lever("Far", -2.2f);
        var near = Lever("Near", -1.2f);
        host.RunFrames(2);

        Assert.Same(near.Object.GetComponent<Interactable>(), rig.Interact.Current);

        var abilityNotices = new List<(CharacterAbility, bool)>();
        rig.Events.AbilityChanged += (ability, active) => abilityNotices.Add((ability, active));
        rig.Input.Tap(InputNames.Interact);
        host.RunFrames(3);

        Assert.Equal(1, near.Target.Interactions);
        Assert.Same(rig.Root, near.Target.LastInteractor);
        Assert.Equal(0, far.Target.Interactions);
        // A single press starts the ability and ends it again within the three frames.
        Assert.Equal([(rig.Interact, true), (rig.Interact, false)], abilityNotices);
    }

    [Theory]
    [InlineData("wall")]
    [InlineData("reach")]
    public void AnInteractableBehindAWallOrOutOfReachIsNotFound(string obstacle)
    {
        if (obstacle == "wall")
        {
            CharacterRig.Box("Wall", new Vector3(0, 1.5f, -1f), new Vector3(4, 3, 0.2f));
            // Nearer than the pick-up at -2 that another test finds, so it is the wall, spanning
            // -0.9 to -1.1, that hides it and not the distance.
            Lever("Behind", -1.8f);
        }
        else
        {
            Lever("Distant", -3.5f);
        }
        host.RunFrames(2);
        rig.Input.Tap(InputNames.Interact);
        host.RunFrames(2);

        Assert.Null(rig.Interact.Current);
        Assert.False(rig.Interact.IsActive);
    }

    [Fact]
    public void TriggerVolumesAreLookedThroughAndTriggerInteractablesFound()
    {
        var zone = new SceneObject("Room zone");
        zone.Transform.Position = new Vector3(0, 1.5f, -1);
        var sphere = zone.AddComponent<SphereCollider>();
        // The sphere reaches from about -0.2 to -1.8 along the view line, so the look passes
        // through the whole zone before it meets the pick-up.
        sphere.Radius = 0.8f;
        sphere.IsTrigger = true;
        var pickUp = Lever("Pick-up", -2f, trigger: true);
        host.RunFrames(2);

        Assert.Same(pickUp.Object.GetComponent<Interactable>(), rig.Interact.Current);
    }

    [Fact]
    public void ARefusingTargetIsNotInteractedAndChangesAreAnnounced()
    {
        var lever = Lever("Locked", -1.5f);
        lever.Target.Allowed = false;
        var changes = new List<(Interactable?, Interactable?)>();
        rig.Interact.InteractableChanged += (before, after) => changes.Add((before, after));
        host.RunFrames(2);

        rig.Input.Tap(InputNames.Interact);
        host.RunFrames(2);
        Assert.Equal(0, lever.Target.Interactions);
        // A refusing target is still found, as the announced change below shows; it only keeps the
        // ability from starting.
        Assert.False(rig.Interact.CanStart());

        // A quarter turn takes the lever out of view, which must be announced as a change to null.
        rig.Camera.RotateBy(90f, 0f);
        host.RunFrames(1);
        var interactable = lever.Object.GetComponent<Interactable>();
        Assert.Equal([(null, interactable), (interactable, null)], changes);
    }
}
