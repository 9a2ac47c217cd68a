namespace Vennarok.Engine.Audio;

/// <summary>
/// The mixer: a "Master" group, child groups, and named level parameters in dB that the settings screen
/// drives (each parameter is one group's level).
/// </summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, AudioMixerGroup> groups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioMixerGroup> parameters = new(StringComparer.Ordinal);

    public AudioMixer()
    {
        Master = new AudioMixerGroup("Master", null);
        groups.Add(Master.Name, Master);
    }

    public AudioMixerGroup Master { get; }
    public IReadOnlyCollection<string> ParameterNames => parameters.Keys;

    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        if (groups.ContainsKey(name))
        {
            throw new ArgumentException($"Audio mixer: the group '{name}' exists already.", nameof(name));
        }
        var g = new AudioMixerGroup(name, parent ?? Master);
        groups.Add(name, g);
        return g;
    }

    public AudioMixerGroup? FindGroup(string name) => groups.GetValueOrDefault(name);

    /// <summary>Names <paramref name="group"/>'s level so it can be set by <see cref="SetFloat"/>.</summary>
    public void ExposeVolume(string parameter, AudioMixerGroup group) => parameters[parameter] = group;

    /// <summary>Sets a named level in dB; false (and nothing changes) for an unknown name.</summary>
    public bool SetFloat(string parameter, float db)
    {
        if (!parameters.TryGetValue(parameter, out var g) || float.IsNaN(db))
        {
            return false;
        }
        g.VolumeDb = Math.Clamp(db, Decibels.Silence, 20f);
        return true;
    }

    public bool TryGetFloat(string parameter, out float db)
    {
        if (parameters.TryGetValue(parameter, out var g))
        {
            db = g.VolumeDb;
            return true;
        }
        db = 0f;
        return false;
    }
}
