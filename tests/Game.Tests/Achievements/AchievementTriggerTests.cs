/*
 * Checks that the components which unlock an achievement do so at the right moment and only once.
 * Each test builds its objects in a PlayerWorld, listens for AchievementUnlocked through a
 * Recorder, runs frames and compares the recorded names with the one achievement, secret. The
 * theory shares a single course for three components: an action that must not unlock yet, then one
 * that must.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Tests.Player;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Achievements;

public sealed class AchievementTriggerTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each case, so each one starts in
    /// its own world, which Dispose ends.
    /// </summary>
    private readonly PlayerWorld world = new();
    private readonly AchievementInfo secret = new("SecretRoom") { title = "Achievement/SecretRoom" };

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Sets the position directly instead of walking, then runs three frames so that the trigger
    /// volume can notice the change.
    /// </summary>
    private void MovePlayer(Vector3 position)
    {
        world.Player.Character.Transform.Position = position;
        world.Host.RunFrames(3);
    }

    [Fact]
    public void TheVolumeUnlocksOnceWhenThePlayerWalksInAndSwitchesItselfOff()
    {
        var volume = PlayerWorld.Box("Secret room", new Vector3(0, 1, -4), new Vector3(2, 2, 1), trigger: true);
        volume.AddComponent<AchievementTrigger>().achievement = secret;
        var unlocked = new Recorder<AchievementUnlocked>();
        world.Spawn(Vector3.Zero);
        world.Host.RunFrames(3);
        Assert.Empty(unlocked.Seen);

        MovePlayer(new Vector3(0, 0, -4));
        MovePlayer(Vector3.Zero);
        // An achievement already in the profile raises no second event. Emptying the list means
        // that walking in again would be recorded if the volume were still active.
        ProfileManager.Default.Profile.achievements.Clear();
        MovePlayer(new Vector3(0, 0, -4));

        Assert.Equal(["SecretRoom"], unlocked.Seen.Select(u => u.achievement));
        Assert.False(volume.ActiveSelf);
    }

    [Theory]
    [InlineData("health")]
    [InlineData("switch")]
    [InlineData("look system")]
    public void EachComponentUnlocksOnlyWhenItsMomentComes(string component)
    {
        var unlocked = new Recorder<AchievementUnlocked>();
        // Each case fills in both actions; they run only after the switch, with frames and checks
        // between them.
        Action notYet, now;
        switch (component)
        {
            case "health":
                var health = world.Spawn(Vector3.Zero).Character.SceneObject.GetComponent<Health>()!;
                health.SceneObject.AddComponent<AchievementHealth>().achievement = secret;
                // The hit of 10 must leave the achievement locked, and the hit of 500 is the one
                // that must unlock it.
                notYet = () => health.Damage(10f, Vector3.Zero, Vector3.Zero, null);
                now = () => health.Damage(500f, Vector3.Zero, Vector3.Zero, null);
                break;
            case "switch":
                var gate = new SceneObject("Gate");
                var door = gate.AddComponent<Switch>();
                // Opening takes half a second. Two frames after Open the door is still turning, so
                // nothing may be unlocked; the full second in the other action carries it past the
                // end.
                door.duration = 0.5f;
                door.rotationDelta = new Vector3(0, 90, 0);
                // The switch is found on the same object.
                gate.AddComponent<AchievementSwitch>().achievement = secret;
                notYet = () => door.Open();
                now = () => world.Host.RunSeconds(1);
                break;
            default:
                var closeUp = new SceneObject("Close-up");
                var look = closeUp.AddComponent<LookSystem>();
                look.lookInterface = new SceneObject("Close-up interface", closeUp.Transform);
                look.lookInterface.SetActive(false);
                // The listener sits on an object of its own, so it is given the look system by
                // reference. Entering the close-up must not unlock; going back out of it must.
                var listener = new SceneObject("Listener").AddComponent<AchievementLookSystem>();
                listener.achievement = secret;
                listener.lookSystem = look;
                notYet = () => look.SetActivity(true, true);
                now = look.Back;
                break;
        }

        world.Host.RunFrames(2);
        notYet();
        world.Host.RunFrames(2);
        Assert.Empty(unlocked.Seen);

        now();
        world.Host.RunFrames(2);
        Assert.Equal(["SecretRoom"], unlocked.Seen.Select(u => u.achievement));
        Assert.True(ProfileManager.Default.IsAchievementUnlocked("SecretRoom"));
    }
}
