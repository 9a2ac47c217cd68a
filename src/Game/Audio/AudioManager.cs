using System.Collections;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Audio;

/// <summary>
/// Sound effects. A sound plays on the object that makes it, through that object's one audio source,
/// so a new sound on the same object replaces the one it was making.
/// </summary>
public sealed class AudioManager : Component
{
    public const string SOUND_VOLUME = "SoundVolume";

    private static readonly Logger logger = Logger.Create<AudioManager>(false);

    public IAudioClips? clips;

    private readonly Subscriptions subscriptions = new();
    private readonly List<PendingStart> pending = [];
    private MixerWrapper? mixerWrapper;

    public bool IsInitialised { get; private set; }

    /// <summary>How many sounds were handed to a source, for the game's own checks.</summary>
    public int PlayRequests { get; private set; }

    public MixerWrapper Mixer => mixerWrapper ??= new MixerWrapper(GameMixer.Ensure(RequireEngine().Audio.Mixer));

    public void Init()
    {
        Mixer.SetValue(SOUND_VOLUME, SettingsManager.Default.SoundsLevel);
        IsInitialised = true;
        logger.Log("Init");
    }

    /// <summary>Makes the named sound now, so its first playing does not; false when there is no such sound.</summary>
    public bool Prepare(string clip) => clips?.Sound(clip) is not null;

    public void Play(SoundInfo? sound, object? sourceObject, bool ignoreListenerPause)
    {
        if (sound is null)
        {
            logger.Log("Отсутствует звук для воспроизведения");
            return;
        }

        if (ObjectOf(sourceObject) is not { IsDestroyed: false } target)
        {
            logger.Log("Отсутствует объект для применения звука " + sound);
            return;
        }

        var clip = clips?.Sound(sound.clip);
        if (clip is null)
        {
            logger.Warn("No clip called", sound.clip);
            return;
        }

        var source = target.GetComponent<AudioSource>() ?? target.AddComponent<AudioSource>();
        Configure(source, sound, clip, ignoreListenerPause);
        PlayRequests++;
        pending.Add(new PendingStart(source, Time.FrameCount, sound.preDelayTime > 0 ? Time.GameTime + sound.preDelayTime : 0));
    }

    public void Stop(object? sourceObject)
    {
        if (ObjectOf(sourceObject) is not { IsDestroyed: false } target)
        {
            logger.Log("Отсутствует объект для отключения звука");
            return;
        }

        // A start still waiting for its pre-delay is left alone: it plays when its time comes.
        target.GetComponent<AudioSource>()?.Stop();
    }

    public void SetVolume(string name, float volume) => Mixer.SetValue(name, volume);

    public float GetVolume(string name) => Mixer.GetValue(name);

    protected override void OnEnable() =>
        subscriptions.Add(EventBus.Subscribe<SoundVolumeChanged>(() => Mixer.SetValue(SOUND_VOLUME, SettingsManager.Default.SoundsLevel)));

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private void Configure(AudioSource source, SoundInfo sound, AudioClip clip, bool ignoreListenerPause)
    {
        source.Stop();
        source.Clip = clip;
        source.Volume = sound.volume;
        source.Pitch = sound.pitch;
        source.Loop = sound.loop;
        source.SpatialBlend = sound.spatialBlend;
        source.MaxDistance = sound.maxDistance;
        source.PlayOnAwake = false;
        source.IgnoreListenerPause = ignoreListenerPause;
        if (sound.volumeRolloff is { } rolloff)
        {
            source.Rolloff = rolloff;
        }

        var mixer = Mixer.Mixer;
        source.OutputGroup = mixer.FindGroup(sound.output.Length > 0 ? sound.output : GameMixer.SoundsGroup) ?? mixer.FindGroup(GameMixer.SoundsGroup);
    }

    // A zero pre-delay waits one frame, not one game second: it must also pass while the game is paused.
    // The starts wait in a list rather than a routine each, so the many sounds of a fight make no garbage.
    protected override void Update()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var start = pending[i];
            if (start.Frame >= Time.FrameCount || (start.At > 0 && Time.GameTime < start.At))
            {
                continue;
            }

            pending.RemoveAt(i--);
            var source = start.Source;
            if (!source.IsDestroyed && !source.SceneObject.IsDestroyed && source.SceneObject.ActiveInHierarchy)
            {
                source.Play();
            }
        }
    }

    private readonly record struct PendingStart(AudioSource Source, int Frame, double At);

    private static SceneObject? ObjectOf(object? sourceObject) => sourceObject switch
    {
        SceneObject sceneObject => sceneObject,
        Component component => component.SceneObject,
        _ => null,
    };

    private static EngineContext RequireEngine() =>
        EngineContext.Current ?? throw new InvalidOperationException("AudioManager: no engine runs on this thread");
}
