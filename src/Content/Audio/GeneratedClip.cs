/*
 * Holds finished audio together with the format needed to play it. The constructor checks the
 * rate, the channel count and that the samples fill whole frames, so frame count and duration can
 * be derived later without rechecking. After that the properties are read-only and samples are
 * exposed only as a read-only span.
 */
namespace Vennarok.Skelvane.Content.Audio;

/// <summary>A generated sound or track: float PCM, interleaved when stereo, about -1..1.</summary>
public sealed class GeneratedClip
{
    public const int DefaultSampleRate = 44100;

    /// <summary>
    /// Kept by reference, not copied: later writes to the caller's array change this clip.
    /// </summary>
    private readonly float[] samples;

    public GeneratedClip(string name, int sampleRate, int channels, float[] samples, bool loops)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(samples);
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "the sample rate must be positive");
        }

        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "clips are mono or stereo");
        }

        if (samples.Length % channels != 0)
        {
            throw new ArgumentException($"clip '{name}' has {samples.Length} samples, not a whole number of {channels}-channel frames", nameof(samples));
        }

        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        this.samples = samples;
        Loops = loops;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Made to repeat: its last frame flows into its first.</summary>
    public bool Loops { get; }

    /// <summary>Interleaved samples.</summary>
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>
    /// A stereo clip of 88200 samples has 44100 frames, one second at 44100 Hz.
    /// </summary>
    public int FrameCount => samples.Length / Channels;

    public double DurationSeconds => (double)FrameCount / SampleRate;
}
