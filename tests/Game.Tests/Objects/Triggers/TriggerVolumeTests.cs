/*
 * Tests two kinds of trigger volume that react when the player walks in: volumes that announce a
 * flashlight setting, and a volume that sets off a toy monkey. The player is moved by writing his
 * position and then running frames, because an entry is only noticed while the host runs. Monkey
 * builds the toy, its sound and its volume for the tests that need them. The player is spawned at
 * the origin, outside the volumes, so that the first move into one counts as an entry.
 */
using System.Numerics;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Objects.Triggers;
using Vennarok.Skelvane.Tests.Player;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Objects.Triggers;

public sealed class TriggerVolumeTests : IDisposable
{
    private readonly PlayerWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Three frames follow the jump so that the physics and the triggers see the new position
    /// before the caller asserts or moves on.
    /// </summary>
    private void MovePlayer(Vector3 position)
    {
        world.Player.Character.Transform.Position = position;
        world.Host.RunFrames(3);
    }

    [Fact]
    public void TheFlashlightVolumesSayTheirSettingOnEveryEntryOfThePlayer()
    {
        PlayerWorld.Box("Cellar", new Vector3(0, 1, -4), new Vector3(2, 2, 1), trigger: true).AddComponent<FlashlightActiveTrigger>().active = true;
        PlayerWorld.Box("Yard", new Vector3(4, 1, 0), new Vector3(1, 2, 2), trigger: true).AddComponent<FlashlightActiveTrigger>().active = false;
        var seen = new Recorder<FlashlightActiveChanged>();
        world.Spawn(Vector3.Zero);
        world.Host.RunFrames(3);
        // Spawning outside both boxes must announce nothing.
        Assert.Empty(seen.Seen);

        MovePlayer(new Vector3(0, 0, -4));
        MovePlayer(Vector3.Zero);
        MovePlayer(new Vector3(0, 0, -4));
        MovePlayer(new Vector3(4, 0, 0));

        // Two entries of the cellar give true twice and the one entry of the yard gives false;
        // walking out to the origin adds nothing.
        Assert.Equal([true, true, false], seen.Seen.Select(e => e.isActive));
    }

    /// <summary>
    /// The animation is handed over disabled, so a test that finds it enabled knows that the
    /// trigger did it.
    /// </summary>
    private (MonkeyTrigger Trigger, TimelinePlayer Animation, SceneObject Toy) Monkey(float activeTime)
    {
        var toy = new SceneObject("Toy monkey");
        var arms = new SceneObject("Toy monkey arms", toy.Transform);
        var clap = new Timeline("Monkey clap");
        clap.Animate(arms.Transform).Rotation(0, 0, 0).Rotation(0.2, 0, 0, 30).Rotation(0.4, 0, 0, 0);
        clap.Length = 0.4;
        var animation = toy.AddComponent<TimelinePlayer>();
        animation.Timeline = clap;
        animation.Enabled = false;
        var volume = PlayerWorld.Box("Nursery", new Vector3(0, 1, -4), new Vector3(2, 2, 1), trigger: true);
        var trigger = volume.AddComponent<MonkeyTrigger>();
        trigger.monkeyAnimator = animation;
        trigger.monkeyAudio = toy.AddComponent<AudioSource>();
        // 44100 * 20 samples at 44100 a second last 20 seconds, longer than either active time
        // used here (2 and 10), so a sound that stops was stopped and did not run out.
        trigger.monkeyAudio.Clip = new AudioClip("Cymbals", new float[44100 * 20], 1, 44100);
        trigger.activeTime = activeTime;
        return (trigger, animation, toy);
    }

    [Fact]
    public void TheMonkeyPlaysForItsTimeOnceAtATimeAndCanBeSetOffAgain()
    {
        var (trigger, animation, _) = Monkey(2f);
        world.Spawn(Vector3.Zero);

        MovePlayer(new Vector3(0, 0, -4));
        Assert.True(trigger.isStarted);
        Assert.True(animation.Enabled);
        Assert.True(trigger.monkeyAudio!.IsPlaying);

        // Leaving and coming back while it plays does not restart its time.
        MovePlayer(Vector3.Zero);
        MovePlayer(new Vector3(0, 0, -4));
        // The nine frames of the three moves take about 0.15 s at 60 frames a second, so this ends
        // near 1.85 s, still inside the 2 s. The next 0.25 s reach about 2.1 s, just past the end
        // counted from the first entry.
        world.Host.RunSeconds(1.7);
        Assert.True(trigger.isStarted);
        world.Host.RunSeconds(0.25);
        Assert.False(trigger.isStarted);
        Assert.False(animation.Enabled);
        Assert.False(trigger.monkeyAudio.IsPlaying);

        MovePlayer(Vector3.Zero);
        MovePlayer(new Vector3(0, 0, -4));
        Assert.True(trigger.isStarted);
        Assert.True(trigger.monkeyAudio.IsPlaying);
    }

    [Fact]
    public void SwitchingTheToysRoomOffEndsThePlayEarly()
    {
        var (trigger, animation, toy) = Monkey(10f);
        world.Spawn(Vector3.Zero);
        MovePlayer(new Vector3(0, 0, -4));
        world.Host.RunSeconds(1);
        Assert.True(trigger.isStarted);

        // Only the toy is switched off, not the volume, and only about 1 s of the 10 has passed,
        // so the end cannot come from the timer.
        toy.SetActive(false);
        world.Host.RunFrames(2);

        Assert.False(trigger.isStarted);
        Assert.False(animation.Enabled);
        Assert.False(trigger.monkeyAudio!.IsPlaying);
    }

    [Fact]
    public void SwitchingTheVolumeOffMidPlayStopsTheToyAndAFreshEntryStartsIt()
    {
        var (trigger, animation, _) = Monkey(10f);
        world.Spawn(Vector3.Zero);
        MovePlayer(new Vector3(0, 0, -4));
        Assert.True(animation.IsPlaying);

        trigger.SceneObject.SetActive(false);
        world.Host.RunFrames(2);
        Assert.False(trigger.isStarted);
        Assert.False(animation.Enabled);
        Assert.False(trigger.monkeyAudio!.IsPlaying);

        // The player leaves while the volume is off, so that his return after it is switched on is
        // a new entry and not a stay inside.
        MovePlayer(Vector3.Zero);
        trigger.SceneObject.SetActive(true);
        MovePlayer(new Vector3(0, 0, -4));
        Assert.True(trigger.isStarted);
        Assert.True(trigger.monkeyAudio.IsPlaying);
    }
}
