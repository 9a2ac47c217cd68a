using Vennarok.Engine.Audio;

namespace Vennarok.Skelvane.Audio;

/// <summary>Named levels of one mixer; a name the mixer lacks reads as 0 and is never set.</summary>
public sealed class MixerWrapper
{
    public MixerWrapper(AudioMixer mixer)
    {
        Mixer = mixer ?? throw new ArgumentNullException(nameof(mixer));
    }

    public AudioMixer Mixer { get; }

    public void SetValue(string name, float value) => Mixer.SetFloat(name, value);

    public float GetValue(string name) => Mixer.TryGetFloat(name, out var value) ? value : 0f;
}
