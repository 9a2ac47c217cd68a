/*
 * Plays engine voices on raylib's audio device using two levels of handle: a clip's NativeHandle
 * holds the loaded sound, a voice's holds an alias that shares its samples. TryOpen opens the
 * device and is the only way to get an instance. Start loads the clip if needed, gives the voice a
 * new alias and plays it; Stop, Pause, Resume and Apply act on that alias and do nothing for a
 * voice without one. Dispose frees aliases, then sounds, then closes the device.
 */
using Raylib_cs;
using Vennarok.Engine.Audio;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// The sound card through raylib. Each clip loads once; each voice plays an alias of it so the same clip can
/// sound several times at once. <see cref="TryOpen"/> returns null when no device opens (no card, CI).
/// </summary>
internal sealed unsafe class RaylibAudioOutput : IAudioOutput
{
    private readonly List<AudioClip> loadedClips = new();
    private readonly List<AudioVoice> aliased = new();

    private RaylibAudioOutput()
    {
    }

    public bool IsAudible => true;

    public static RaylibAudioOutput? TryOpen()
    {
        if (!AnySoundServiceLikely())
        {
            // Asking ALSA anyway prints a page of errors and still fails.
            PlatformLog.Warning("Audio: no sound card (/dev/snd) and no sound server; sounds run silently.");
            return null;
        }
        Rl.InitAudioDevice();
        if (Rl.IsAudioDeviceReady())
        {
            return new RaylibAudioOutput();
        }
        PlatformLog.Warning("Audio: no sound device opened; sounds run silently.");
        return null;
    }

    /// <summary>
    /// Only a cheap hint for Linux: a sound device folder, a PULSE_SERVER setting, or a PulseAudio
    /// or PipeWire socket in the user's runtime folder. A true result still leaves the decision to
    /// IsAudioDeviceReady.
    /// </summary>
    private static bool AnySoundServiceLikely()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }
        if (Directory.Exists("/dev/snd"))
        {
            return true;
        }
        string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))
            || (!string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))));
    }

    /// <summary>
    /// Plays from the beginning on a new alias, even if the voice was already sounding. A voice
    /// with no clip, or whose clip cannot be loaded, starts nothing.
    /// </summary>
    public void Start(AudioVoice voice)
    {
        var sound = AliasFor(voice);
        if (sound is { } s)
        {
            Rl.PlaySound(s);
        }
    }

    /// <summary>
    /// The alias stays attached after stopping; the next successful Start or Dispose frees it.
    /// </summary>
    public void Stop(AudioVoice voice)
    {
        if (voice.NativeHandle is Sound s)
        {
            Rl.StopSound(s);
        }
    }

    public void Pause(AudioVoice voice)
    {
        if (voice.NativeHandle is Sound s)
        {
            Rl.PauseSound(s);
        }
    }

    public void Resume(AudioVoice voice)
    {
        if (voice.NativeHandle is Sound s)
        {
            Rl.ResumeSound(s);
        }
    }

    /// <summary>
    /// Gain, pan and pitch are set on the current alias, which Start replaces, so they have to be
    /// applied again after each Start. A pan of -1 becomes raylib's 1, and a pan of 1 becomes 0.
    /// </summary>
    public void Apply(AudioVoice voice, float gain, float pan, float pitch)
    {
        if (voice.NativeHandle is Sound s)
        {
            Rl.SetSoundVolume(s, gain);
            // raylib pans 0 (right) .. 1 (left) with 0.5 the centre.
            Rl.SetSoundPan(s, 0.5f - pan * 0.5f);
            // raylib divides by the pitch to get a sample rate, so zero and negative values are
            // raised to 0.01.
            Rl.SetSoundPitch(s, Math.Max(0.01f, pitch));
        }
    }

    public void Dispose()
    {
        // Aliases go first because they play from the sample memory of their base sound, which
        // UnloadSound frees.
        foreach (var v in aliased)
        {
            if (v.NativeHandle is Sound s)
            {
                Rl.StopSound(s);
                Rl.UnloadSoundAlias(s);
            }
            v.NativeHandle = null;
        }
        aliased.Clear();
        foreach (var c in loadedClips)
        {
            if (c.NativeHandle is Sound s)
            {
                Rl.UnloadSound(s);
            }
            c.NativeHandle = null;
        }
        loadedClips.Clear();
        Rl.CloseAudioDevice();
    }

    private Sound? AliasFor(AudioVoice voice)
    {
        var clip = voice.Clip;
        if (clip is null)
        {
            return null;
        }
        var baseSound = SoundFor(clip);
        if (baseSound is null)
        {
            return null;
        }
        // A voice that already has an alias is already listed, so only a first alias adds it; this
        // keeps one entry per voice for Dispose.
        if (voice.NativeHandle is Sound old)
        {
            Rl.UnloadSoundAlias(old);
        }
        else
        {
            aliased.Add(voice);
        }
        var alias = Rl.LoadSoundAlias(baseSound.Value);
        voice.NativeHandle = alias;
        return alias;
    }

    /// <summary>
    /// A successful load is remembered on the clip and shared by its voices. A failed one leaves no
    /// handle, so the next Start tries again and warns again.
    /// </summary>
    private Sound? SoundFor(AudioClip clip)
    {
        if (clip.NativeHandle is Sound s)
        {
            return s;
        }
        Sound sound;
        fixed (float* data = clip.Samples)
        {
            // Describes the clip's own float samples, 32 bits each, without copying them. The clip
            // owns that memory, so the wave is never passed to UnloadWave.
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            // The sound copies the samples, so the pinned array may move again afterwards.
            sound = Rl.LoadSoundFromWave(wave);
        }
        if (!Rl.IsSoundValid(sound))
        {
            PlatformLog.Warning($"Audio: clip '{clip.Name}' could not be loaded by the device; it plays silently.");
            return null;
        }
        clip.NativeHandle = sound;
        loadedClips.Add(clip);
        return sound;
    }
}
