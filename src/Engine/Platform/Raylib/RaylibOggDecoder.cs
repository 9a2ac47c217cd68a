using Vennarok.Engine.Audio;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>OGG Vorbis through raylib's decoder; pure decoding, so it needs neither a window nor a sound card.</summary>
public sealed unsafe class RaylibOggDecoder : IAudioDecoder
{
    public AudioClip Decode(byte[] bytes, string name)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var wave = Rl.LoadWaveFromMemory(".ogg", bytes);
        if (!Rl.IsWaveValid(wave))
        {
            throw new InvalidDataException($"Audio clip '{name}': not a readable OGG Vorbis file.");
        }
        try
        {
            int channels = (int)wave.Channels;
            // SampleCount is frames per channel in this binding.
            int count = (int)wave.SampleCount * channels;
            float* data = Rl.LoadWaveSamples(wave);
            var samples = new float[count];
            new ReadOnlySpan<float>(data, count).CopyTo(samples);
            Rl.UnloadWaveSamples(data);
            return new AudioClip(name, samples, channels, (int)wave.SampleRate);
        }
        finally
        {
            Rl.UnloadWave(wave);
        }
    }
}
