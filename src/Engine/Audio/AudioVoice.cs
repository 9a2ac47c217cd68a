using System.Numerics;

namespace Vennarok.Engine.Audio;

/// <summary>
/// One playing sound as the audio system sees it: a clip, where it is heard from and how. Its clock
/// advances in real time times the pitch, so "is playing" and the clip's end behave the same with or without a sound card.
/// </summary>
public sealed class AudioVoice
{
    private AudioSystem? owner;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }

    /// <summary>0 = heard the same everywhere (2D), 1 = fully positioned in the world (3D).</summary>
    public float SpatialBlend { get; set; }

    public Vector3 Position { get; set; }
    public float MinDistance { get; set; } = 1f;
    public float MaxDistance { get; set; } = 30f;
    public AudioRolloff Rolloff { get; set; } = AudioRolloff.Logarithmic;

    /// <summary>Keeps playing while the listener is paused (the pause menu's own sounds and music).</summary>
    public bool IgnoreListenerPause { get; set; }

    public AudioMixerGroup? OutputGroup { get; set; }
    public bool Mute { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; internal set; }

    public bool IsPlaying { get; internal set; }
    public bool IsPaused { get; internal set; }

    /// <summary>Removed from the system when it ends (fire-and-forget sounds).</summary>
    public bool OneShot { get; internal set; }

    /// <summary>The output's per-voice handle.</summary>
    internal object? NativeHandle { get; set; }

    internal AudioSystem? Owner
    {
        get => owner;
        set => owner = value;
    }

    public void Play()
    {
        if (Clip is null)
        {
            return;
        }
        RequireOwner().StartVoice(this);
    }

    public void Stop() => owner?.StopVoice(this);

    public void Pause() => owner?.PauseVoice(this);

    public void UnPause() => owner?.ResumeVoice(this);

    private AudioSystem RequireOwner() =>
        owner ?? throw new InvalidOperationException("Audio voice: add it to the audio system before playing it.");
}
