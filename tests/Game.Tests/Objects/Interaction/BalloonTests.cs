/*
 * Checks how a balloon bursts: once, after its delay, with a pop, a haptic and falling rags, and
 * that a decoy can't be told from a balloon that changes the world. Tests build balloons from the
 * prefab and step simulated time through world.Host before looking at the result. UseBalloon needs
 * a spawned player, because it aims from the player's position. The constructor puts the recording
 * clip source into the audio manager, so a test can count the pops asked for.
 */
using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Tests.Player;

namespace Vennarok.Skelvane.Tests.Objects.Interaction;

// Balloons built from the content prefab in a small room, used through the player's look and interact button.
public sealed class BalloonTests : IDisposable
{
    private readonly PlayerWorld world = new();
    private readonly RecordingClips clips = new();

    /// <summary>
    /// Field initialisers run before this body, so the world and its audio manager already exist
    /// when the manager is looked up.
    /// </summary>
    public BalloonTests() => SceneObject.FindFirst<AudioManager>()!.clips = clips;

    public void Dispose() => world.Dispose();

    private Balloon Place(BalloonPrefab prefab, Vector3 at) => prefab.Instantiate(at).GetComponent<Balloon>()!;

    /// <summary>
    /// Aims from the player's eyes to the balloon's centre, both worked out as a height above their
    /// object's position. The frames before the tap let the new look direction find its target;
    /// those after it let the tap be handled.
    /// </summary>
    private void UseBalloon(Balloon balloon)
    {
        var centre = balloon.Transform.Position + new Vector3(0, BalloonPrefab.CentreHeight, 0);
        world.Players.SetLookDirection(centre - (world.Players.PlayerPosition + new Vector3(0, PlayerPrefab.EyeHeight, 0)), 0);
        world.Host.RunFrames(2);
        world.Input.Tap(InputNames.Interact);
        world.Host.RunFrames(2);
    }

    [Fact]
    public void ADecoyBurstsOnceAfterItsDelayAndUsingItAgainDoesNothing()
    {
        var balloon = Place(new BalloonPrefab("Decoy", BalloonType.Fake, delayBeforeBurst: 0.5f), new Vector3(0, 0, -1.2f));
        var used = 0;
        var burst = 0;
        using var onUse = new Disposer(new BalloonInteractSubscription(balloon, () => used++));
        using var onBurst = new Disposer(new BalloonBurstSubscription(balloon, () => burst++));
        world.Spawn(Vector3.Zero);

        UseBalloon(balloon);
        Assert.Equal(1, used);
        Assert.False(balloon.canInteract);
        Assert.True(balloon.balloonMesh!.ActiveSelf); // still whole during its delay
        // 0.3 s plus the two frames after the tap is still short of the 0.5 s delay; the next 0.3
        // s takes the total past it.
        world.Host.RunSeconds(0.3);
        Assert.Equal(0, burst);

        world.Host.RunSeconds(0.3);
        Assert.False(balloon.balloonMesh.ActiveSelf);
        Assert.True(balloon.burstEffect!.ActiveSelf);
        Assert.Equal(1, burst);
        Assert.Contains(("MediumImpact", 0f), world.Haptics);
        Assert.Equal(1, clips.Asked.Count(n => n == "balloon.pop"));

        // Tries both ways in, the player's button and a direct Burst call; the counters and the
        // pop count must all stay at 1.
        UseBalloon(balloon);
        balloon.Burst();
        world.Host.RunSeconds(1);
        Assert.Equal((1, 1), (used, burst));
        Assert.Equal(1, clips.Asked.Count(n => n == "balloon.pop"));
    }

    [Fact]
    public void ABalloonSetToBurstOnWakingWaitsForAnActivePlayerThenItsDelay()
    {
        var balloon = Place(new BalloonPrefab("Waiting", BalloonType.Fake, delayBeforeBurst: 1f, burstOnAwake: true), new Vector3(2, 0, -2));
        // Three times the delay passes with no player. After the spawn, 0.8 s is too short and 0.8
        // + 0.4 = 1.2 s is enough, so the 1 s countdown starts with the player and not with the
        // balloon.
        world.Host.RunSeconds(3);
        Assert.True(balloon.balloonMesh!.ActiveSelf);

        world.Spawn(Vector3.Zero);
        world.Host.RunSeconds(0.8);
        Assert.True(balloon.balloonMesh.ActiveSelf);
        world.Host.RunSeconds(0.4);
        Assert.False(balloon.balloonMesh.ActiveSelf);
    }

    [Fact]
    public void TheRagsOfABurstBalloonFlutterDownAndLieOnTheFloor()
    {
        var balloon = Place(new BalloonPrefab("Rags", BalloonType.Fake, delayBeforeBurst: 0f), new Vector3(0, 0, -1.2f));
        world.Spawn(Vector3.Zero);
        UseBalloon(balloon);
        world.Host.RunFrames(3);
        var shreds = balloon.burstEffect!.GetComponent<BalloonShreds>()!;
        // Kept as a list so that the same rags are measured at the start, in flight and at rest.
        var rags = Enumerable.Range(0, balloon.burstEffect.Transform.ChildCount).Select(i => balloon.burstEffect.Transform.GetChild(i)).ToList();
        var startHeight = rags.Max(r => r.Position.Y);
        Assert.InRange(startHeight, 1f, 2f);

        world.Host.RunSeconds(0.6);
        Assert.False(shreds.Landed);
        // In mid-flight a rag may rise a little, up to 0.2 m above the highest start, but must not
        // have reached the floor.
        Assert.All(rags, r => Assert.True(r.Position.Y < startHeight + 0.2f && r.Position.Y > 0.01f, $"{r.SceneObject.Name} at {r.Position}"));

        world.Host.RunSeconds(4);
        Assert.True(shreds.Landed);
        Assert.All(rags, r => Assert.InRange(r.Position.Y, 0f, 0.02f));
        // The Y part of the turned up vector is the cosine of the tilt, so 0.999 allows about 2.5
        // degrees.
        Assert.All(rags, r => Assert.True(Vector3.Transform(Vector3.UnitY, r.Rotation).Y > 0.999f, $"{r.SceneObject.Name} lies tilted"));
        Assert.All(rags, r => Assert.InRange(Vector2.Distance(new Vector2(r.Position.X, r.Position.Z), new Vector2(0, -1.2f)), 0f, 1.5f));
    }

    [Fact]
    public void ADecoyAndARealBalloonAreBuiltAlike()
    {
        // Describes each renderer as text, with the root's name cut off the front, since "Left"
        // and "Right" would otherwise make equal parts differ.
        static List<string> Look(SceneObject root)
        {
            var renderers = new List<Vennarok.Engine.Rendering.MeshRenderer>();
            root.GetComponentsInChildren(renderers, includeInactive: true);
            return renderers.Select(r => $"{r.Name[root.Name.Length..]} {r.Mesh?.Name} {r.Material?.Name} {r.Transform.LocalPosition} {r.Transform.LocalScale}").ToList();
        }

        var fake = new BalloonPrefab("Left", BalloonType.Fake).Instantiate(new Vector3(-1, 0, -3));
        var real = new BalloonPrefab("Right", BalloonType.ChangeWorld).Instantiate(new Vector3(1, 0, -3));
        // Two empty lists would also be equal, so the comparison below needs this check first.
        Assert.NotEmpty(Look(fake));
        Assert.Equal(Look(fake), Look(real));
        Assert.Equal(fake.GetComponent<Vennarok.Engine.Physics.SphereCollider>()!.Radius, real.GetComponent<Vennarok.Engine.Physics.SphereCollider>()!.Radius);
    }

    /// <summary>
    /// Lets a using declaration end the subscription, even when an assertion throws halfway through
    /// the test.
    /// </summary>
    private sealed class Disposer(Vennarok.Skelvane.Events.Subscriptions.Subscription subscription) : IDisposable
    {
        public void Dispose() => subscription.Unsubscribe();
    }
}
