using Vennarok.Engine.Audio;

namespace Vennarok.Skelvane.Audio;

/// <summary>An authored sound: which clip and how it is played.</summary>
public sealed class SoundInfo
{
    public string name = "";
    public string clip = "";

    /// <summary>The mixer group the sound goes through, by name (the effects channel when empty).</summary>
    public string output = "";
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;
    public float spatialBlend = 1f;
    public float preDelayTime;

    /// <summary>Kept for the authored data; the engine has no reverb zones, so it changes nothing yet.</summary>
    public float reverb = 1f;
    public float maxDistance = 500f;

    /// <summary>The distance fall-off in place of the default one, when set.</summary>
    public AudioRolloff? volumeRolloff;

    public override string ToString() => name.Length > 0 ? name : clip;
}
