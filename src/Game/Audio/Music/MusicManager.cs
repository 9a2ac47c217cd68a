using System.Collections;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Pause.Events;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Audio.Music;

/// <summary>
/// Music of each place: the playlist of the (scene, world) the player is in, track after track, a
/// pause track of its own while the game is paused, and two levels in the mixer (the player's music
/// level and the game's own, which cutscenes lower). At most one music routine runs at a time.
/// </summary>
public sealed class MusicManager : Component
{
    public const string MUSIC_MAIN_VOLUME = "MusicMainVolume";
    public const string MUSIC_GAME_VOLUME = "MusicGameVolume";

    private static readonly Logger logger = Logger.Create<MusicManager>(false);

    public MusicInfo? pauseTrack;
    public IAudioClips? clips;

    private readonly Subscriptions subscriptions = new();
    private MixerWrapper? mixerWrapper;
    private MusicScenes? musicScenes;
    private AudioSource? audioSource;
    private AudioSource? audioSourcePause;

    /// <summary>Real time at which a fading stop ends; a new track waits for it.</summary>
    private double stoppingWithFadeEnd;

    public List<MusicInfo>? CurrentPlaylist { get; private set; }

    public MusicInfo? CurrentTrack { get; private set; }

    /// <summary>The place whose music was asked for last, or null before the first request.</summary>
    public (SceneType Scene, WorldType World)? CurrentPlace { get; private set; }

    /// <summary>The main music source (made at <see cref="Init"/>).</summary>
    public AudioSource? MainSource => audioSource;

    public AudioSource? PauseSource => audioSourcePause;

    /// <summary>The main source sounds (a listener pause holds it but it still counts as playing).</summary>
    public bool IsPlaying => audioSource is { IsPlaying: true };

    public bool IsPauseMusicPlaying => audioSourcePause is { IsPlaying: true };

    public bool IsInitialised { get; private set; }

    private MixerWrapper Mixer => mixerWrapper ??= new MixerWrapper(GameMixer.Ensure(RequireEngine().Audio.Mixer));

    public void Init()
    {
        _ = Mixer;
        audioSource = SceneObject.AddComponent<AudioSource>();
        audioSourcePause = SceneObject.AddComponent<AudioSource>();
        musicScenes = SceneObject.GetComponentInChildren<MusicScenes>(includeInactive: true);
        SetMusicVolume(SettingsManager.Default.MusicLevel);
        IsInitialised = true;
        logger.Log("Init");
    }

    public void PlaySceneMusic(SceneType scene, WorldType world)
    {
        StopAllRoutines();
        CurrentPlace = (scene, world);
        CurrentPlaylist = FindPlaylist(scene, world);
        if (IsPauseMusicPlaying)
        {
            // Whatever left the pause without lifting it, a new place is never heard through a paused listener.
            StopPauseMusic();
        }

        if (CurrentPlaylist is null)
        {
            audioSource?.Stop();
            return;
        }

        StartRoutine(PlayPlaylist(CurrentPlaylist));
    }

    public void PlayNextSceneMusic()
    {
        if (CurrentPlaylist is not { } playlist)
        {
            return;
        }

        var next = (CurrentTrack is null ? -1 : playlist.IndexOf(CurrentTrack)) + 1;
        if (next >= playlist.Count)
        {
            return;
        }

        StopAllRoutines();
        StartRoutine(PlayNextTrack(playlist[next]));
    }

    public void StopMusic(bool fadeOut)
    {
        StopAllRoutines();
        if (IsPauseMusicPlaying)
        {
            // Leaving the game from the pause menu: the pause track ends now and the listener comes back,
            // so the next place's music is heard.
            StopPauseMusic();
        }

        if (audioSource is null)
        {
            return;
        }

        StartRoutine(StopMusicRoutine(fadeOut));
    }

    public void SetMusicVolume(float volume) => Mixer.SetValue(MUSIC_MAIN_VOLUME, volume);

    public float GetMusicVolume() => Mixer.GetValue(MUSIC_MAIN_VOLUME);

    public void SetMusicGameVolume(float volume) => Mixer.SetValue(MUSIC_GAME_VOLUME, volume);

    public float GetMusicGameVolume() => Mixer.GetValue(MUSIC_GAME_VOLUME);

    public void PlayPauseMusic()
    {
        if (audioSourcePause is null || audioSourcePause.IsPlaying)
        {
            return;
        }

        AudioListener.Pause = true;
        if (pauseTrack is null || Configure(audioSourcePause, pauseTrack, GameMixer.MusicGroup) is false)
        {
            return;
        }

        audioSourcePause.Play();
    }

    public void StopPauseMusic()
    {
        AudioListener.Pause = false;
        audioSourcePause?.Stop();
    }

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<MusicVolumeChanged>(() => SetMusicVolume(SettingsManager.Default.MusicLevel)));
        subscriptions.Add(EventBus.Subscribe<PauseMusicEvent>(e =>
        {
            if (e.isPaused)
            {
                PlayPauseMusic();
            }
            else
            {
                StopPauseMusic();
            }
        }));
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private IEnumerator PlayPlaylist(List<MusicInfo> playlist)
    {
        foreach (var track in playlist)
        {
            yield return PlayTrack(track);
            if (audioSource is not { } source || !ReferenceEquals(CurrentTrack, track) || source.Clip is null)
            {
                continue;
            }

            if (track.fadeIn)
            {
                yield return PlayFadeEffect(source, 0f, track.volume, track.fadeInTime, realTime: false);
            }

            if (track.loop)
            {
                yield break;
            }

            if (track.fadeOut)
            {
                while (source.IsPlaying)
                {
                    var left = (float)(source.Clip.Length - source.Time);
                    if (track.fadeOutTime >= left)
                    {
                        yield return PlayFadeEffect(source, track.volume, 0f, left, realTime: false);
                        break;
                    }

                    yield return null;
                }
            }

            while (source.IsPlaying)
            {
                yield return null;
            }
        }
    }

    private IEnumerator PlayNextTrack(MusicInfo track)
    {
        yield return StopMusicRoutine(true);
        yield return PlayTrack(track);
        if (track.fadeIn && audioSource is { } source && ReferenceEquals(CurrentTrack, track))
        {
            yield return PlayFadeEffect(source, 0f, track.volume, track.fadeInTime, realTime: false);
        }
    }

    private IEnumerator PlayTrack(MusicInfo track)
    {
        while (Time.UnscaledTime < stoppingWithFadeEnd)
        {
            yield return null;
        }

        if (audioSource is not { } source)
        {
            yield break;
        }

        CurrentTrack = track;
        if (Configure(source, track, GameMixer.MusicGameGroup))
        {
            source.Play();
            logger.Log("PlayTrack", track);
        }
    }

    /// <summary>
    /// The stop counts real time: a stop begun while the game is paused (leaving from the pause menu)
    /// still ends, and the next place's first track still waits for it.
    /// </summary>
    private IEnumerator StopMusicRoutine(bool fadeOut)
    {
        if (audioSource is not { } source)
        {
            yield break;
        }

        if (source.IsPlaying && fadeOut && CurrentTrack is { } track)
        {
            stoppingWithFadeEnd = Time.UnscaledTime + track.fadeOutTime;
            yield return PlayFadeEffect(source, track.volume, 0f, track.fadeOutTime, realTime: true);
        }

        source.Stop();
    }

    private static IEnumerator PlayFadeEffect(AudioSource source, float start, float end, float time, bool realTime)
    {
        source.Volume = start;
        var counter = 0f;
        while (counter < time)
        {
            counter += realTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
            source.Volume = start + ((end - start) * Math.Clamp(counter / time, 0f, 1f));
            yield return null;
        }

        source.Volume = end;
    }

    private bool Configure(AudioSource source, MusicInfo track, string defaultGroup)
    {
        var clip = clips?.Music(track.clip);
        if (clip is null)
        {
            logger.Error("No music track called", track.clip);
            source.Stop();
            return false;
        }

        source.Stop();
        source.Clip = clip;
        source.Volume = track.volume;
        source.Loop = track.loop;
        source.IgnoreListenerPause = track.ignoreListenerPause;
        source.PlayOnAwake = false;
        source.SpatialBlend = 0f;
        if (track.volumeRolloff is { } rolloff)
        {
            source.Rolloff = rolloff;
        }

        var mixer = Mixer.Mixer;
        source.OutputGroup = mixer.FindGroup(track.output.Length > 0 ? track.output : defaultGroup) ?? mixer.FindGroup(defaultGroup);
        return true;
    }

    /// <summary>The single row of the place; none, or more than one, is a content error: logged, and the music stays silent.</summary>
    private List<MusicInfo>? FindPlaylist(SceneType scene, WorldType world)
    {
        List<MusicInfo>? found = null;
        var count = 0;
        foreach (var row in musicScenes?.musicScenes ?? [])
        {
            if (row.scene == scene && row.world == world)
            {
                found = row.playlist;
                count++;
            }
        }

        if (count != 1)
        {
            logger.Error(count == 0 ? "No music row for" : "More than one music row for", scene, world);
            return null;
        }

        return found;
    }

    private static EngineContext RequireEngine() =>
        EngineContext.Current ?? throw new InvalidOperationException("MusicManager: no engine runs on this thread");
}
