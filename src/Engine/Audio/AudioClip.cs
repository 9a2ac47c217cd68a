namespace Vennarok.Engine.Audio;

/// <summary>A sound in memory: interleaved float samples from -1 to 1.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        if (channels is < 1 or > 2)
        {
            throw new ArgumentException($"Audio clip '{name}': {channels} channels; only mono and stereo are played.");
        }
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1000);
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException($"Audio clip '{name}': the sample count is not a multiple of the channel count.");
        }
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Seconds at pitch 1.</summary>
    public double Length => FrameCount / (double)SampleRate;

    /// <summary>The platform's loaded copy; owned by the audio back end.</summary>
    internal object? NativeHandle { get; set; }

    /// <summary>The platform's OGG Vorbis decoder; the window host installs one, a headless run has none.</summary>
    public static IAudioDecoder? OggDecoder { get; set; }

    /// <summary>Reads a WAV file (8/16/24/32-bit PCM or 32-bit float), or an OGG Vorbis file through <see cref="OggDecoder"/>.</summary>
    public static AudioClip Load(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        string name = Path.GetFileNameWithoutExtension(path);
        return Path.GetExtension(path).ToLowerInvariant() switch
        {
            ".wav" => WavCodec.Decode(bytes, name),
            ".ogg" => (OggDecoder ?? throw new NotSupportedException($"Audio clip '{path}': no OGG decoder on this platform; use WAV.")).Decode(bytes, name),
            var ext => throw new NotSupportedException($"Audio clip '{path}': {ext} files are not read; use WAV or OGG."),
        };
    }

    public byte[] ToWav() => WavCodec.Encode(this);
}
