/*
 * Exercises a door's Switch together with what drives it: the interactable the player aims at, one
 * side of a door, a trigger volume and a valve. The Door helper builds the usual test door and
 * writes its interact and state notices into the shared list told, so tests can check their order
 * as well as their content. Some tests spawn the player and tap the interact button, others call
 * the components directly. Loud operations take time, so the host must run past the duration
 * before an end pose is checked; quiet ones are checked at once.
 */
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Input;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Messages.Events;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Tests.Player;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Objects.Interaction;

// The player stands at the origin facing -Z; the door stands 1.2 m ahead at eye height.
public sealed class DoorTests : IDisposable
{
    private readonly PlayerWorld world = new();
    private readonly List<string> told = [];

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The default z puts the door within the player's reach. Tests that need it out of reach pass
    /// another z, such as -10 for the automatic door.
    /// </summary>
    private Switch Door(string name = "Door", float z = -1.2f)
    {
        var door = PlayerWorld.Box(name, new Vector3(0, 1.2f, z), new Vector3(1f, 2.2f, 0.1f));
        var target = door.AddComponent<Switch>();
        target.rotationDelta = new Vector3(0, 90, 0);
        target.duration = 0.5f;
        door.AddComponent<SwitchInteractable>();
        // Both listeners write to one list, so the lower-case "interact" and the upper-case state
        // names show which notice came first.
        target.AddInteractListener(() => told.Add("interact"));
        target.AddStateChangeListener(state => told.Add(state.ToString()));
        return target;
    }

    [Fact]
    public void ADoorOpenedByInteractionTellsItsListenersInOrderAndEndsAtItsOpenPose()
    {
        var door = Door();
        // The recorder must exist before the player is spawned, or the notice for the door
        // straight ahead would be missed.
        var interactables = new Recorder<InteractableChanged>();
        world.Spawn(Vector3.Zero);
        world.Host.RunFrames(1);
        Assert.Same(door.SceneObject.GetComponent<SwitchInteractable>(), Assert.Single(interactables.Seen).interactable);

        world.Input.Tap(InputNames.Interact);
        world.Host.RunFrames(2);
        Assert.Equal(["interact", "OPENING"], told);
        // Longer than the 0.5 s duration, so the motion has ended and OPENED has been told.
        world.Host.RunSeconds(0.6);

        Assert.Equal(["interact", "OPENING", "OPENED"], told);
        Assert.Equal(SwitchState.OPENED, door.state);
        var expected = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0);
        // A quaternion and its negative are the same rotation, hence the absolute value. A dot
        // product above 0.9999 allows an error of about 1.6 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, door.Transform.LocalRotation)) > 0.9999f);
        Assert.Contains(("LightImpact", 0f), world.Haptics);
    }

    [Fact]
    public void QuietOperationsMoveTheDoorButTellNobody()
    {
        var door = Door();
        world.Host.RunFrames(1);
        // Only the change in this count matters, so haptics sent before the quiet calls don't
        // disturb the test.
        var haptics = world.Haptics.Count;

        door.OpenQuietly();
        // No frame has run since the call: a quiet operation sets state and pose before it
        // returns. The second OpenQuietly finds the door open and must leave it so.
        Assert.Equal(SwitchState.OPENED, door.state);
        door.OpenQuietly();
        door.CloseQuietly();

        Assert.Equal(SwitchState.CLOSED, door.state);
        Assert.Equal(Quaternion.Identity, door.Transform.LocalRotation);
        Assert.Empty(told);
        Assert.Equal(haptics, world.Haptics.Count);
    }

    [Fact]
    public void ALockedDoorSpeaksTheLanguageChosenAfterItWasBuilt()
    {
        Vennarok.Skelvane.Content.Localisation.GameTerms.EnsureInstalled(Localization.Default);
        // Localization.Default is shared beyond this test, so the language is remembered here and
        // put back in the finally block even if an assertion fails.
        var language = Localization.Default.CurrentLanguage;
        var door = Door();
        door.isLocked = true;
        door.lockedMessage = "Messages/OfficeLocked";
        var messages = new Recorder<MessageShowEvent>();
        world.Spawn(Vector3.Zero);
        try
        {
            // The switch comes after the door got its message key. The Russian text can only
            // appear if the key is looked up when the door refuses, not when it is built.
            Assert.True(Localization.Default.SetLanguage("ru"));
            world.Input.Tap(InputNames.Interact);
            world.Host.RunFrames(2);
        }
        finally
        {
            Localization.Default.SetLanguage(language);
        }

        Assert.Equal("Отцовский кабинет. Заперт, как всегда.", Assert.Single(messages.Seen).Message);
    }

    [Fact]
    public void ALockedDoorRefusesWithItsMessageAndAWarningButClosesSilently()
    {
        var door = Door();
        door.isLocked = true;
        door.lockedMessage = "InGameText/DoorLocked";
        var messages = new Recorder<MessageShowEvent>();
        world.Spawn(Vector3.Zero);

        world.Input.Tap(InputNames.Interact);
        world.Host.RunFrames(2);

        Assert.Equal(SwitchState.CLOSED, door.state);
        // A refused use still counts as an interaction, but no state notice follows it.
        Assert.Equal(["interact"], told);
        Assert.Equal("InGameText/DoorLocked", Assert.Single(messages.Seen).Message);
        Assert.Contains(("Warning", 0f), world.Haptics);

        // Unlocked just long enough to be opened quietly, which gives a door that is open and
        // locked. Close must then leave it open and add no second message.
        door.isLocked = false;
        door.OpenQuietly();
        door.isLocked = true;
        door.Close();
        Assert.Equal(SwitchState.OPENED, door.state);
        Assert.Single(messages.Seen);
    }

    [Fact]
    public void AMovingDoorIgnoresUseAndOpenedReadsTrueWhileItCloses()
    {
        var door = Door();
        var interactable = door.SceneObject.GetComponent<SwitchInteractable>()!;
        world.Host.RunFrames(1);
        interactable.Opened = true;
        // The door is already OPENING, so this use is dropped before it reaches the interact
        // listeners; the single "interact" in told comes from setting Opened.
        door.Interact();
        Assert.Equal(["interact", "OPENING"], told);
        world.Host.RunSeconds(0.6);

        interactable.Opened = false;
        Assert.Equal(SwitchState.CLOSING, door.state);
        // Opened turns false only once the door is fully CLOSED, not when closing begins.
        Assert.True(interactable.Opened);
        world.Host.RunSeconds(0.6);
        Assert.False(interactable.Opened);
        Assert.Equal(Quaternion.Identity, door.Transform.LocalRotation);
    }

    [Fact]
    public void ADoorAuthoredOpenClosesByItsDeltasAndLockAndLockedAreDifferentThings()
    {
        var door = Door();
        // Set before the first frame, so the pose the door was placed in counts as its open one.
        // Closing then adds the deltas, here 0.5 on Z, and opening takes them away again.
        door.state = SwitchState.OPENED;
        door.positionDelta = new Vector3(0, 0, 0.5f);
        var placed = door.Transform.LocalPosition;
        var interactable = door.SceneObject.GetComponent<SwitchInteractable>()!;
        world.Host.RunFrames(1);

        door.CloseQuietly();
        Assert.Equal(placed + new Vector3(0, 0, 0.5f), door.Transform.LocalPosition);
        door.OpenQuietly();
        Assert.Equal(placed, door.Transform.LocalPosition);

        // Lock switches the interactable itself off and leaves the door's lock alone. Locked sets
        // the door's isLocked and leaves the interactable enabled, so the player can still try the
        // door and be refused.
        interactable.Lock();
        Assert.False(interactable.Enabled);
        Assert.False(interactable.Locked);
        interactable.Unlock();
        interactable.Locked = true;
        Assert.True(interactable.Enabled);
        Assert.True(door.isLocked);
    }

    [Fact]
    public void EachSideOfADoorSwingsItAwayFromThePlayer()
    {
        var door = Door();
        var front = new SceneObject("Front", door.Transform).AddComponent<OneSideOfDoor>();
        front.@switch = door;
        // The side's own delta takes the place of the door's +90 degrees, so the door must end at
        // a yaw of -90.
        front.rotationDelta = new Vector3(0, -90, 0);
        world.Host.RunFrames(1);

        front.Interact(door.SceneObject);
        world.Host.RunSeconds(0.6);

        var expected = Quaternion.CreateFromYawPitchRoll(-MathF.PI / 2, 0, 0);
        Assert.True(MathF.Abs(Quaternion.Dot(expected, door.Transform.LocalRotation)) > 0.9999f);
        // A second use of the same side closes the door again.
        front.Interact(door.SceneObject);
        world.Host.RunSeconds(0.6);
        Assert.Equal(SwitchState.CLOSED, door.state);
    }

    [Fact]
    public void TheInteractButtonIsToldOfEachNewInteractableButNotOfWalkingAway()
    {
        var door = Door();
        // Stands 30 m behind the player, who faces -Z, so it adds no notice of its own.
        var other = Door("Other door", z: 30f);
        var changes = new Recorder<InteractableChanged>();
        var player = world.Spawn(Vector3.Zero);
        world.Host.RunFrames(1);

        player.CameraController.RotateBy(90f, 0f); // nothing in reach
        world.Host.RunFrames(2);
        player.CameraController.RotateBy(-90f, 0f); // the same door again
        world.Host.RunFrames(2);

        // One notice for the whole sequence: looking away sends none, and neither does coming back
        // to the same door.
        Assert.Same(door.SceneObject.GetComponent<SwitchInteractable>(), Assert.Single(changes.Seen).interactable);
        Assert.NotNull(other);
    }

    [Fact]
    public void AnAutomaticDoorStaysOpenWhileAnEnemyIsInsideAndClosesOnceItIsDestroyed()
    {
        var door = Door(z: -10f);
        // The volume reaches from z = -12 to -8. The player at z = -6 is outside and the enemy at
        // z = -10 is inside, so the enemy alone opens the door.
        var volume = PlayerWorld.Box("Door volume", new Vector3(0, 1, -10), new Vector3(4, 2, 4), trigger: true);
        var trigger = volume.AddComponent<SwitchTrigger>();
        trigger.@switch = door;
        var player = world.Spawn(new Vector3(0, 0, -6));
        var enemy = new SceneObject("Clown") { Tag = "Enemy" };
        enemy.Transform.Position = new Vector3(1, 1, -10);
        enemy.AddComponent<SphereCollider>().Radius = 0.4f;
        world.Host.RunSeconds(0.8);
        Assert.Equal(SwitchState.OPENED, door.state);

        player.Character.Teleport(new Vector3(0, 0, -10));
        world.Host.RunSeconds(0.2);
        Assert.True(trigger.hasPlayer);
        // The player leaves while the enemy stays. The 1.2 s would be enough for the 0.5 s closing
        // motion, so a door still open shows that the enemy holds it.
        player.Character.Teleport(new Vector3(0, 0, 5));
        world.Host.RunSeconds(1.2);
        Assert.False(trigger.hasPlayer);
        Assert.Equal(SwitchState.OPENED, door.state);

        // A destroyed enemy never walks out of the volume, so the trigger has to notice that it is
        // gone; otherwise the door would stay open for good.
        SceneObject.Destroy(enemy);
        world.Host.RunSeconds(1.5);
        Assert.Equal(SwitchState.CLOSED, door.state);
    }

    [Fact]
    public void AValveOpensItsGateThenClosesItAndCanBeUsedAgainOnlyOnceClosed()
    {
        var gate = PlayerWorld.Box("Gate", new Vector3(0, 1, -8), new Vector3(3, 2, 0.2f)).AddComponent<Switch>();
        gate.positionDelta = new Vector3(0, 2, 0);
        var wheel = PlayerWorld.Box("Valve", new Vector3(0, 1.65f, -1.2f), new Vector3(0.4f, 0.4f, 0.1f));
        var valve = wheel.AddComponent<ValveInteractable>();
        valve.gate = gate;
        valve.valve = wheel;
        valve.openTime = 1f;
        valve.closeTime = 0.5f;
        valve.closeAfterOpen = true;
        var states = new List<SwitchState>();
        // The listener is on the gate, not the valve, so states records what the valve makes the
        // gate do.
        gate.AddStateChangeListener(states.Add);
        world.Spawn(Vector3.Zero);

        world.Input.Tap(InputNames.Interact);
        world.Host.RunFrames(2);
        Assert.Equal(SwitchState.OPENING, gate.state);
        Assert.False(valve.CanBeUsed);
        Assert.NotEqual(Quaternion.Identity, wheel.Transform.Rotation);
        // A second tap while the valve is working must add no state to the list.
        world.Input.Tap(InputNames.Interact);
        world.Host.RunFrames(2);
        Assert.Equal([SwitchState.OPENING], states);

        // Passes the 1 s openTime, after which closing starts without another use. The next 0.6 s
        // outlasts the 0.5 s closeTime, and only then can the valve be used again.
        world.Host.RunSeconds(1.1);
        Assert.Equal([SwitchState.OPENING, SwitchState.OPENED, SwitchState.CLOSING], states);
        world.Host.RunSeconds(0.6);
        Assert.Equal(SwitchState.CLOSED, gate.state);
        Assert.True(valve.CanBeUsed);
    }
}
