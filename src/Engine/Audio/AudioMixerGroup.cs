namespace Vennarok.Engine.Audio;

/// <summary>A bus of the mixer (music, effects, ...): its level in dB applies to every source routed to it and to its child groups.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(string name, AudioMixerGroup? parent)
    {
        Name = name;
        Parent = parent;
    }

    public string Name { get; }
    public AudioMixerGroup? Parent { get; }
    public float VolumeDb { get; set; }

    /// <summary>The linear gain of this group times all its parents'.</summary>
    public float EffectiveGain
    {
        get
        {
            float g = 1f;
            for (var group = this; group is not null; group = group.Parent)
            {
                g *= Decibels.ToLinear(group.VolumeDb);
            }
            return g;
        }
    }
}
