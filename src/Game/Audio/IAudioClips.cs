using Vennarok.Engine.Audio;

namespace Vennarok.Skelvane.Audio;

/// <summary>Where the game's named sounds and music tracks come from (the game makes its own).</summary>
public interface IAudioClips
{
    /// <summary>The sound effect called <paramref name="name"/>, or null when there is none.</summary>
    AudioClip? Sound(string name);

    /// <summary>The music track called <paramref name="name"/>, or null when there is none.</summary>
    AudioClip? Music(string name);

    /// <summary>Every sound effect there is, for making them ahead of their first use; none when not known.</summary>
    IReadOnlyList<string> SoundNames => [];
}
