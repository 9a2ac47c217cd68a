namespace Vennarok.Skelvane.Audio;

/// <summary>An authored sound: which clip and how it is played.</summary>
public sealed class SoundInfo
{
    public string clip = "";
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;
    public float spatialBlend = 1f;
    public float preDelayTime;
    public float reverb = 1f;
    public float maxDistance = 500f;
}
