namespace Vennarok.Skelvane.Audio.Music;

/// <summary>An authored music track and how it is played.</summary>
public sealed class MusicInfo
{
    public string clip = "";
    public float volume = 1f;
    public bool loop;
    public bool ignoreListenerPause;
    public bool fadeIn;
    public float fadeInTime = 0.7f;
    public bool fadeOut;
    public float fadeOutTime = 0.7f;
}
