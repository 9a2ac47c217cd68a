/*
 * Picks the music for a place and records what should be playing. Init has to run first, because
 * it finds the table of music rows among the child objects and sets both volumes; until then a
 * request finds no playlist. PlaySceneMusic stores the place, gets its playlist from FindPlaylist
 * and makes the first track current. StopMusic only ends playback and leaves place, playlist and
 * track readable.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Audio.Music;

/// <summary>
/// Music of each place. It chooses the playlist of a (scene, world) pair from its table and keeps the
/// current track; the tracks are heard once the engine has an audio device and generated music.
/// </summary>
public sealed class MusicManager : Component
{
    public const string MUSIC_MAIN_VOLUME = "MusicMainVolume";
    public const string MUSIC_GAME_VOLUME = "MusicGameVolume";

    private static readonly Logger logger = Logger.Create<MusicManager>(false);
    private readonly Dictionary<string, float> mixer = new(StringComparer.Ordinal);
    private MusicScenes? musicScenes;

    public List<MusicInfo>? CurrentPlaylist { get; private set; }

    public MusicInfo? CurrentTrack { get; private set; }

    /// <summary>The place whose music was asked for last, or null before the first request.</summary>
    public (SceneType Scene, WorldType World)? CurrentPlace { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool IsInitialised { get; private set; }

    public void Init()
    {
        musicScenes = SceneObject.GetComponentInChildren<MusicScenes>(includeInactive: true);
        mixer[MUSIC_MAIN_VOLUME] = SettingsManager.Default.MusicLevel;
        mixer[MUSIC_GAME_VOLUME] = 0f;
        IsInitialised = true;
        logger.Log("Init");
    }

    public void PlaySceneMusic(SceneType scene, WorldType world)
    {
        StopAllRoutines();
        CurrentPlace = (scene, world);
        CurrentPlaylist = FindPlaylist(scene, world);
        // A missing playlist and an empty one are treated alike: playback goes off while
        // CurrentTrack keeps its earlier value, so read it together with IsPlaying.
        if (CurrentPlaylist is { Count: > 0 } playlist)
        {
            CurrentTrack = playlist[0];
            IsPlaying = true;
        }
        else
        {
            IsPlaying = false;
        }
    }

    public void StopMusic(bool fadeOut)
    {
        StopAllRoutines();
        IsPlaying = false;
    }

    public void SetMusicVolume(float volume) => mixer[MUSIC_MAIN_VOLUME] = volume;

    /// <summary>
    /// Reads 0 until Init or SetMusicVolume has stored a level.
    /// </summary>
    public float GetMusicVolume() => mixer.TryGetValue(MUSIC_MAIN_VOLUME, out var v) ? v : 0f;

    public void SetMusicGameVolume(float volume) => mixer[MUSIC_GAME_VOLUME] = volume;

    public float GetMusicGameVolume() => mixer.TryGetValue(MUSIC_GAME_VOLUME, out var v) ? v : 0f;

    private List<MusicInfo>? FindPlaylist(SceneType scene, WorldType world)
    {
        // Without a table the lookup gives up quietly; the warning below is for a table with no
        // matching row.
        if (musicScenes is null)
        {
            return null;
        }

        List<MusicInfo>? found = null;
        foreach (var row in musicScenes.musicScenes)
        {
            if (row.scene != scene || row.world != world)
            {
                continue;
            }

            // The loop goes on past the first match only to detect a duplicate: two rows for one
            // place log an error and the first playlist is used.
            if (found is not null)
            {
                logger.Error("More than one music row for", scene, world);
                return found;
            }

            found = row.playlist;
        }

        if (found is null)
        {
            logger.Warn("No music row for", scene, world);
        }

        return found;
    }
}
