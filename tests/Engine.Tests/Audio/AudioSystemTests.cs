/*
 * Drives the audio system by hand through Update, with no sound card, and checks voice timing,
 * pausing, mixer levels, distance fading and panning. A voice takes part in updates once it is
 * added and played; each Update then moves its time by the given seconds. Level and Attenuation
 * are queried directly, without playing anything. Each test builds its own system and shares only
 * the half-second clip.
 */
using System.Numerics;
using Vennarok.Engine.Audio;

namespace Vennarok.Engine.Tests.Audio;

public class AudioSystemTests
{
    private static readonly AudioClip HalfSecond = AudioSynth.Sine("beep", 440, 0.5);

    /// <summary>
    /// Counts 60 Hz updates until the voice stops. The limit keeps a voice that never ends from
    /// hanging the test; the caller then sees the limit as the count.
    /// </summary>
    private static int FramesUntilSilent(AudioSystem audio, AudioVoice voice, int limit = 1000)
    {
        int frames = 0;
        while (voice.IsPlaying && frames < limit)
        {
            audio.Update(1.0 / 60.0);
            frames++;
        }
        return frames;
    }

    [Theory]
    [InlineData(1f, 30)]
    [InlineData(2f, 15)]
    [InlineData(0.5f, 60)]
    public void WithoutASoundCardAClipStillEndsAfterItsLengthOverThePitch(float pitch, int frames)
    {
        var audio = new AudioSystem();
        var voice = new AudioVoice { Clip = HalfSecond, Pitch = pitch };
        audio.Add(voice);
        voice.Play();

        // At pitch 2 the clip lasts 0.5 / 2 = 0.25 s, which is 15 frames. One extra frame is
        // allowed because summed sixtieths may fall just short of the end.
        Assert.InRange(FramesUntilSilent(audio, voice), frames, frames + 1);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void ALoopKeepsPlayingAndWrapsItsTime()
    {
        var audio = new AudioSystem();
        var voice = new AudioVoice { Clip = HalfSecond, Loop = true };
        audio.Add(voice);
        voice.Play();
        for (int i = 0; i < 40; i++)
        {
            audio.Update(1.0 / 60.0);
        }
        Assert.True(voice.IsPlaying);
        // 40 frames are 0.667 s; less one pass of 0.5 s, that leaves about 0.167 s.
        Assert.InRange(voice.Time, 0.16, 0.17);
    }

    [Fact]
    public void TheListenerPauseHoldsEverythingButTheSoundsThatIgnoreIt()
    {
        var audio = new AudioSystem();
        var world = new AudioVoice { Clip = HalfSecond };
        var menu = new AudioVoice { Clip = HalfSecond, IgnoreListenerPause = true };
        audio.Add(world);
        audio.Add(menu);
        world.Play();
        menu.Play();
        audio.ListenerPaused = true;
        for (int i = 0; i < 12; i++)
        {
            audio.Update(1.0 / 60.0);
        }
        Assert.Equal(0, world.Time);
        Assert.Equal(0.2, menu.Time, 6);

        audio.ListenerPaused = false;
        // The voice's own pause is separate from the listener's: lifting the latter must not
        // restart a voice paused by itself.
        world.Pause();
        audio.Update(0.1);
        Assert.Equal(0, world.Time);
        world.UnPause();
        audio.Update(0.1);
        Assert.Equal(0.1, world.Time, 6);
    }

    [Fact]
    public void MixerLevelsInDecibelsScaleTheirGroupsAndChildren()
    {
        var audio = new AudioSystem();
        var effects = audio.Mixer.AddGroup("Effects");
        var steps = audio.Mixer.AddGroup("Steps", effects);
        audio.Mixer.ExposeVolume("EffectsVolume", effects);
        var voice = new AudioVoice { Clip = HalfSecond, OutputGroup = steps, Volume = 0.8f };

        Assert.True(audio.Mixer.SetFloat("EffectsVolume", -6.0206f));
        // -6.0206 dB is a factor of 0.5, and the voice's 0.8 makes 0.4. The level is set on the
        // parent group while the voice plays into the child.
        Assert.Equal(0.4f, audio.Level(voice, Vector3.UnitX).Gain, 3);
        Assert.True(audio.Mixer.SetFloat("EffectsVolume", -80f));
        // Compared without tolerance: -80 dB must give exact silence, not the 0.0001 that the
        // decibel formula yields.
        Assert.Equal(0f, audio.Level(voice, Vector3.UnitX).Gain);
        // An unexposed name is refused; here only the space differs.
        Assert.False(audio.Mixer.SetFloat("Effects Volume", 0f));
        Assert.True(audio.Mixer.TryGetFloat("EffectsVolume", out float db) && db == -80f);
    }

    [Theory]
    [InlineData(AudioRolloff.Logarithmic, 0.5f, 1f)]
    [InlineData(AudioRolloff.Logarithmic, 4f, 0.5f)]
    [InlineData(AudioRolloff.Logarithmic, 100f, 0.1f)] // held at the maximum distance
    [InlineData(AudioRolloff.Linear, 11f, 0.5f)]
    [InlineData(AudioRolloff.Linear, 25f, 0f)]
    public void ThreeDimensionalSoundsFadeWithDistance(AudioRolloff rolloff, float distance, float expected)
    {
        var voice = new AudioVoice { Rolloff = rolloff, MinDistance = rolloff == AudioRolloff.Linear ? 2f : 2f, MaxDistance = 20f };
        // With a minimum distance of 2, logarithmic gain at 4 is 2 / 4 = 0.5, and at 100 it is 2 /
        // 20. Linear gain at 11 is (20 - 11) / (20 - 2) = 0.5.
        Assert.Equal(expected, AudioSystem.Attenuation(voice, distance), 3);
    }

    [Fact]
    public void AThreeDimensionalSoundPansToTheSideItIsOn()
    {
        var audio = new AudioSystem { ListenerPosition = Vector3.Zero };
        var right = new AudioVoice { SpatialBlend = 1, Position = new Vector3(3, 0, 0), MinDistance = 1, MaxDistance = 50 };
        var (gain, pan) = audio.Level(right, Vector3.UnitX);
        Assert.Equal(1f / 3f, gain, 3);
        Assert.Equal(1f, pan, 3);
        var flat = new AudioVoice { SpatialBlend = 0, Position = new Vector3(30, 0, 0) };
        // With a spatial blend of 0 the position is ignored, so gain stays full and pan centred
        // even at 30 units.
        Assert.Equal((1f, 0f), audio.Level(flat, Vector3.UnitX));
    }

    [Fact]
    public void OneShotsFreeThemselvesWhenTheyEnd()
    {
        var audio = new AudioSystem();
        var shot = audio.PlayOneShot(AudioSynth.Noise("click", 0.05));
        Assert.Single(audio.Voices);
        FramesUntilSilent(audio, shot);
        // A zero-length update gives the system one more pass after the voice has stopped, without
        // advancing time.
        audio.Update(0);
        Assert.Empty(audio.Voices);
    }
}
