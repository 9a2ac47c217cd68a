/*
 * Ties one AudioVoice to a scene object: the voice holds the sound settings and playback state,
 * and this component supplies its position and lifetime. OnEnable registers the voice with the
 * current engine's audio system, LateUpdate copies the object's position to it, and OnDisable
 * removes it. Play and PlayOneShot register it too, so they also work before OnEnable has run.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Audio;

/// <summary>Plays clips from its object's place: 2D (the same everywhere) or 3D (fading with distance).</summary>
public sealed class AudioSource : Component
{
    private AudioSystem? system;

    public AudioVoice Voice { get; } = new();

    public AudioClip? Clip { get => Voice.Clip; set => Voice.Clip = value; }
    public float Volume { get => Voice.Volume; set => Voice.Volume = value; }
    public float Pitch { get => Voice.Pitch; set => Voice.Pitch = value; }
    public bool Loop { get => Voice.Loop; set => Voice.Loop = value; }
    public float SpatialBlend { get => Voice.SpatialBlend; set => Voice.SpatialBlend = value; }
    public float MinDistance { get => Voice.MinDistance; set => Voice.MinDistance = value; }
    public float MaxDistance { get => Voice.MaxDistance; set => Voice.MaxDistance = value; }
    public AudioRolloff Rolloff { get => Voice.Rolloff; set => Voice.Rolloff = value; }
    public bool IgnoreListenerPause { get => Voice.IgnoreListenerPause; set => Voice.IgnoreListenerPause = value; }
    public AudioMixerGroup? OutputGroup { get => Voice.OutputGroup; set => Voice.OutputGroup = value; }
    public bool Mute { get => Voice.Mute; set => Voice.Mute = value; }

    /// <summary>Starts playing when the object wakes.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>
    /// Voice.IsPlaying stays true during a pause, hence the second test. The listener pause changes
    /// neither flag, so a voice held by it still counts as playing.
    /// </summary>
    public bool IsPlaying => Voice.IsPlaying && !Voice.IsPaused;
    public double Time => Voice.Time;

    public void Play()
    {
        Attach();
        // Set before starting, because LateUpdate may not have run yet and the voice would be
        // heard from an old place.
        Voice.Position = Transform.Position;
        Voice.Play();
    }

    public void Stop() => Voice.Stop();

    public void Pause() => Voice.Pause();

    public void UnPause() => Voice.UnPause();

    /// <summary>Plays a clip once over whatever this source plays, from its place and through its group.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        Attach();
        // The sound gets a voice of its own, so Stop and Pause here do not reach it, and its place
        // stays fixed. Any blend above 0, even 0.3, makes it fully 3D.
        system!.PlayOneShot(clip, Volume * volumeScale, OutputGroup, SpatialBlend > 0f ? Transform.Position : null);
    }

    protected override void OnEnable()
    {
        Attach();
        // A Play call made before enabling is not restarted.
        if (PlayOnAwake && !Voice.IsPlaying)
        {
            Play();
        }
    }

    protected override void LateUpdate() => Voice.Position = Transform.Position;

    protected override void OnDisable()
    {
        // A disabled source stops, as a switched-off speaker does.
        system?.Remove(Voice);
        system = null;
    }

    private void Attach()
    {
        if (system is null)
        {
            system = EngineContext.Current?.Audio ?? throw new InvalidOperationException("No engine runs on this thread.");
            system.Add(Voice);
        }
    }
}
