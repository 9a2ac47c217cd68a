using Vennarok.Engine.Audio;
using Vennarok.Skelvane.Audio;

namespace Vennarok.Skelvane.Tests.Objects.Interaction;

/// <summary>Hands the audio manager a short silent clip for every name and remembers the names asked for.</summary>
internal sealed class RecordingClips : IAudioClips
{
    public List<string> Asked { get; } = [];

    public AudioClip? Sound(string name)
    {
        Asked.Add(name);
        return new AudioClip(name, new float[441], 1, 44100);
    }

    public AudioClip? Music(string name) => null;
}
