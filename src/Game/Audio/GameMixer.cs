using Vennarok.Engine.Audio;

namespace Vennarok.Skelvane.Audio;

/// <summary>
/// The game's mixer layout: effects and music side by side, and under the music the game's own level
/// that cutscenes lower. Each channel's level is an exposed parameter in decibels.
/// </summary>
public static class GameMixer
{
    public const string SoundsGroup = "Sounds";
    public const string InterfaceGroup = "Interface";
    public const string MusicGroup = "Music";
    public const string MusicGameGroup = "MusicGame";

    /// <summary>Adds the groups and parameters to <paramref name="mixer"/> once; later calls find them.</summary>
    public static AudioMixer Ensure(AudioMixer mixer)
    {
        ArgumentNullException.ThrowIfNull(mixer);
        if (mixer.FindGroup(SoundsGroup) is not null)
        {
            return mixer;
        }

        var sounds = mixer.AddGroup(SoundsGroup);
        mixer.AddGroup(InterfaceGroup, sounds);
        var music = mixer.AddGroup(MusicGroup);
        var game = mixer.AddGroup(MusicGameGroup, music);
        mixer.ExposeVolume(AudioManager.SOUND_VOLUME, sounds);
        mixer.ExposeVolume(Music.MusicManager.MUSIC_MAIN_VOLUME, music);
        mixer.ExposeVolume(Music.MusicManager.MUSIC_GAME_VOLUME, game);
        return mixer;
    }
}
