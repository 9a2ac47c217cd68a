using Vennarok.Engine.Audio;

namespace Vennarok.Skelvane.Audio.Music;

/// <summary>An authored music track and how it is played.</summary>
public sealed class MusicInfo
{
    public string clip = "";

    /// <summary>The mixer group, by name (the game's music level when empty).</summary>
    public string output = "";
    public float volume = 1f;
    public bool loop;
    public AudioRolloff? volumeRolloff;
    public bool ignoreListenerPause;
    public bool fadeIn;
    public float fadeInTime = 0.7f;
    public bool fadeOut;
    public float fadeOutTime = 0.7f;

    public override string ToString() => clip;
}
