/*
 * Checks that scares run when they should and are not repeated once seen. Each test builds its
 * scare in a PlayerWorld, moves time on through the host, and reads the outcome from object
 * visibility, the stored screamer state or the clip names that RecordingClips collects. Scares are
 * started by a direct call, by the player entering a trigger volume, or by leaving a look
 * close-up. The stored state decides whether a scare may still appear, so a test that needs a
 * certain record writes it before building the object.
 */
using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Screamers;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Tests.Objects.Interaction;
using Vennarok.Skelvane.Tests.Player;

namespace Vennarok.Skelvane.Tests.Screamers;

public sealed class ScreamerTests : IDisposable
{
    private readonly PlayerWorld world = new();
    private readonly RecordingClips clips = new();

    /// <summary>
    /// The world is a field and is built before this body runs, so its AudioManager already exists
    /// and can be given the recording clips.
    /// </summary>
    public ScreamerTests() => SceneObject.FindFirst<AudioManager>()!.clips = clips;

    public void Dispose() => world.Dispose();

    [Fact]
    public void ARepeatingSoundCallsAgainWhileShownAndStopsWhenHidden()
    {
        var caller = new SceneObject("Repeating scream");
        // The object stays inactive until the sound and the interval are set, because enabling it
        // is what starts the sound.
        caller.SetActive(false);
        var sound = caller.AddComponent<SoundOnEnable>();
        sound.sound = new SoundInfo { name = "Scream", clip = "scream.woman" };
        sound.repeatEvery = 2f;
        caller.SetActive(true);
        world.Host.RunSeconds(4.5);
        // With a 2 second interval the calls fall at about 0, 2 and 4 seconds, which makes three
        // within 4.5 seconds.
        Assert.Equal(3, clips.Asked.Count(n => n == "scream.woman"));

        caller.SetActive(false);
        world.Host.RunSeconds(5);
        Assert.Equal(3, clips.Asked.Count(n => n == "scream.woman"));
    }

    /// <summary>
    /// Builds the root inactive so that the screamer already has its car when it wakes up and reads
    /// its record.
    /// </summary>
    private static ScreamerPoliceCar PoliceCar(string name)
    {
        var root = new SceneObject(name);
        root.SetActive(false);
        var screamer = root.AddComponent<ScreamerPoliceCar>();
        screamer.policeCar = new SceneObject(name + " car", root.Transform);
        root.SetActive(true);
        return screamer;
    }

    /// <summary>
    /// Places the player directly instead of walking, then runs a few frames so that physics can
    /// report entering or leaving a volume.
    /// </summary>
    private void MovePlayer(Vector3 position)
    {
        world.Player.Character.Transform.Position = position;
        world.Host.RunFrames(3);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("NeedStart", true)]
    [InlineData("Sideways", true)]
    [InlineData("1", true)]
    [InlineData("Completed", false)]
    public void ThePoliceCarAppearsOnlyWhenItsRecordDoesNotSayItHasBeenSeen(string saved, bool appears)
    {
        StateManager.Default.GetScreamerState("Corner police car").state = saved;
        var screamer = PoliceCar("Corner police car");
        Assert.False(screamer.policeCar!.ActiveSelf);
        // Waking up tidies the record: a text other than "Completed", even an empty or unknown
        // one, becomes "NeedStart".
        Assert.Equal(appears ? "NeedStart" : "Completed", StateManager.Default.GetScreamerState("Corner police car").state);

        // For a record already completed this call must change nothing, so the car stays hidden.
        screamer.StartScreamer();

        Assert.Equal(appears, screamer.policeCar.ActiveSelf);
        Assert.Equal(ScreamerStateInfo.Completed, screamer.State);
        Assert.Equal("Completed", StateManager.Default.GetScreamerState("Corner police car").state);
    }

    [Fact]
    public void WalkingIntoTheVolumeTwiceRunsTheScareOnceAndOtherBodiesDoNotSetItOff()
    {
        var screamer = new SceneObject("Counting scare").AddComponent<CountingScreamer>();
        var volume = PlayerWorld.Box("Scare volume", new Vector3(0, 1, -4), new Vector3(2, 2, 1), trigger: true);
        volume.AddComponent<ScreamerTrigger>().screamer = screamer;
        // The crate is a moving body that starts inside the volume, so a trigger that reacted to
        // anything but the player would show up as a run.
        var crate = PlayerWorld.Box("Falling crate", new Vector3(0, 1, -4), new Vector3(0.3f, 0.3f, 0.3f));
        crate.AddComponent<Vennarok.Engine.Physics.RigidBody>();
        world.Spawn(Vector3.Zero);
        world.Host.RunSeconds(1);
        Assert.Equal(0, screamer.Runs);

        MovePlayer(new Vector3(0, 0, -4));
        // Stepping out and back in gives a second entry. It must not count, because the volume's
        // collider has been switched off after the first.
        MovePlayer(Vector3.Zero);
        MovePlayer(new Vector3(0, 0, -4));

        Assert.Equal(1, screamer.Runs);
        Assert.False(volume.GetComponent<Vennarok.Engine.Physics.Collider>()!.Enabled);
    }

    [Fact]
    public void LookingAcrossAtTheNeighboursAndTurningAwayShowsTheHangedManOnceAndUnlocksTheAchievementFourSecondsLater()
    {
        var root = new SuicideScreamerPrefab("Bedroom window").Instantiate(new Vector3(0, 1.6f, -1.2f));
        var screamer = root.GetComponent<ScreamerSuicide>()!;
        var look = screamer.lookNeighbors!;
        var figure = screamer.suicideAudio!;
        world.Spawn(Vector3.Zero);
        Assert.False(figure.ActiveSelf);

        world.Players.SetLookDirection(new Vector3(0, 0, -1), 0);
        world.Host.RunFrames(2);
        world.Input.Tap(InputNames.Interact);
        world.Host.RunFrames(2);
        Assert.True(look.IsActive);
        Assert.False(figure.ActiveSelf); // nothing there while he looks

        // Leaving the close-up is the moment that reveals the figure, completes the scare and
        // plays the sting.
        look.Back();
        world.Host.RunFrames(1);
        Assert.True(figure.ActiveSelf);
        Assert.Equal(ScreamerStateInfo.Completed, screamer.State);
        Assert.Equal(["screamer.sting"], clips.Asked.Where(n => n == "screamer.sting"));

        // The two waits bracket the delay: the achievement is still locked about 0.2 seconds
        // before it and unlocked about 0.2 seconds after.
        world.Host.RunSeconds(ScreamerSuicide.AchievementDelay - 0.2);
        Assert.False(ProfileManager.Default.IsAchievementUnlocked(AchievementManager.TheHouseIsOnSale));
        world.Host.RunSeconds(0.4);
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(AchievementManager.TheHouseIsOnSale));

        // A second look and turn: the figure is simply there, no second sting.
        look.SetActivity(true, true);
        look.Back();
        world.Host.RunSeconds(1);
        Assert.Single(clips.Asked, n => n == "screamer.sting");
    }

    /// <summary>
    /// Only counts its starts and keeps no completed state, so a single run in the volume test is
    /// the trigger's doing and not the screamer's.
    /// </summary>
    private sealed class CountingScreamer : Screamer
    {
        public int Runs { get; private set; }

        public override void StartScreamer() => Runs++;
    }
}
