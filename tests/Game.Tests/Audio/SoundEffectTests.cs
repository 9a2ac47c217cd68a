/*
 * Checks what the audio manager does to real scene objects: which source a sound lands on, when it
 * starts and which mixer group it goes through. Sounds are asked for either directly through Play
 * with a SoundInfo or, for interface clicks, by dispatching SoundRequested on the event bus. The
 * tests then let frames or seconds pass and read the AudioSource on the object, and where a sound
 * must not be heard they also search the voices of the audio engine.
 */
using Vennarok.Engine.Audio;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Pause;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Audio;

public class SoundEffectTests
{
    [Fact]
    public void ASecondSoundOnTheSameObjectReplacesTheFirstOnItsOneSource()
    {
        using var driver = new GameDriver();
        var audio = driver.Game.audioManager!;
        var door = new SceneObject("Door");

        audio.Play(new SoundInfo { clip = "door.creak" }, door, false);
        driver.RunFrames(2);
        audio.Play(new SoundInfo { clip = "door.close", volume = 0.5f, spatialBlend = 0.25f }, door, false);
        driver.RunFrames(2);

        var sources = new List<AudioSource>();
        door.GetComponents(sources);
        // A second source added for the second sound would fail here, before the clip is looked
        // at.
        var source = Assert.Single(sources);
        Assert.Equal("door.close", source.Clip!.Name);
        Assert.True(source.IsPlaying);
        Assert.Equal((0.5f, 0.25f, 500f), (source.Volume, source.SpatialBlend, source.MaxDistance));
        Assert.Equal(GameMixer.SoundsGroup, source.OutputGroup!.Name);
        // The source now holds the new clip, so it can't show whether the old sound goes on; the
        // engine's voices can.
        Assert.DoesNotContain(driver.Host.Context.Audio.Voices, v => v.IsPlaying && v.Clip?.Name == "door.creak");
    }

    [Fact]
    public void APreDelayedSoundWaitsGameTimeAndNeverStartsOnAnObjectDestroyedMeanwhile()
    {
        using var driver = new GameDriver();
        var audio = driver.Game.audioManager!;
        var late = new SceneObject("Late");
        var gone = new SceneObject("Gone");

        // Both sounds are due at 2 s. One object is destroyed at 1 s, and the check at 2.2 s comes
        // after both would have started.
        audio.Play(new SoundInfo { clip = "scream.far", preDelayTime = 2 }, late, false);
        audio.Play(new SoundInfo { clip = "scream.woman", preDelayTime = 2 }, gone, false);
        driver.RunSeconds(1);
        SceneObject.Destroy(gone);
        // The source is already on the object during the delay, but silent.
        Assert.False(late.GetComponent<AudioSource>()!.IsPlaying);
        driver.RunSeconds(1.2);

        Assert.True(late.GetComponent<AudioSource>()!.IsPlaying);
        Assert.DoesNotContain(driver.Host.Context.Audio.Voices, v => v.IsPlaying && v.Clip?.Name == "scream.woman");
    }

    [Fact]
    public void TheSoundLevelReachesTheMixerAtOnceAndAnInterfaceClickIsHeardWhileTheGameIsPaused()
    {
        using var driver = new GameDriver();
        SettingsManager.Default.SoundsLevel = -9f;
        // No frame runs between the setting and this read, so the level must reach the mixer
        // within the setter's own call.
        Assert.True(driver.Host.Context.Audio.Mixer.TryGetFloat(AudioManager.SOUND_VOLUME, out var level));
        Assert.Equal(-9f, level);

        // The game and the audio listener are paused separately; the click has to get past both.
        PauseHandler.Pause();
        AudioListener.Pause = true;
        EventBus.Dispatch(new SoundRequested(Sound.ButtonSmall));
        driver.RunFrames(2);
        // The click's source sits on an object named after the Sound value.
        var click = SceneObject.Find("ButtonSmall")!.GetComponent<AudioSource>()!;
        var started = click.Time;
        driver.RunFrames(3);

        Assert.Equal(SoundLibraryName(Sound.ButtonSmall), click.Clip!.Name);
        Assert.True(click.IgnoreListenerPause);
        // IsPlaying could be true of a frozen source, so the test compares play positions three
        // frames apart.
        Assert.True(click.Time > started);
        Assert.Equal(GameMixer.InterfaceGroup, click.OutputGroup!.Name);
    }

    /// <summary>
    /// Looks the clip up in the game's own table by the enum name, so renaming a clip there doesn't
    /// break the test.
    /// </summary>
    private static string SoundLibraryName(Sound sound) => Content.Audio.SoundLibrary.InterfaceSounds[sound.ToString()];
}
