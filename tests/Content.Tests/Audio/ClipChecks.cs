using Vennarok.Skelvane.Content.Audio;
using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Tests.Audio;

/// <summary>The level rules every generated clip must keep, in one place for sounds and music.</summary>
internal static class ClipChecks
{
    /// <summary>A DC offset below this (-60 dBFS) is inaudible and harmless to the mixer.</summary>
    public const double MaxDcOffset = 0.001;

    public static void AssertLevels(AudioAnalysis analysis, string name, double peakCeilingDb)
    {
        Assert.False(analysis.IsSilent, $"{name} is silent: rms {analysis.RmsDbfs:0.0} dBFS");
        Assert.True(analysis.PeakDbfs <= peakCeilingDb + 0.05, $"{name} peaks at {analysis.PeakDbfs:0.00} dBFS, above its ceiling {peakCeilingDb} dBFS");
        Assert.Equal(0, analysis.ClippedSamples);
        Assert.True(Math.Abs(analysis.DcOffset) < MaxDcOffset, $"{name} has a DC offset of {analysis.DcOffset:0.000000}");
    }

    /// <summary>A loop must flow from its last frame into its first: the step across the seam is no bigger than the clip's ordinary steps.</summary>
    public static void AssertSeamless(AudioAnalysis analysis, string name)
    {
        Assert.True(
            analysis.SeamJump <= (4 * analysis.TypicalStep) + 1e-4,
            $"{name} clicks at its loop point: a step of {analysis.SeamJump:0.0000} against typical steps of {analysis.TypicalStep:0.0000}");
    }

    /// <summary>A continuous bed (music) also keeps its level across the seam: no swell or drop where it wraps.</summary>
    public static void AssertLevelAcrossSeam(double endRms, double startRms, string name)
    {
        double ratioDb = Signal.GainToDb(Math.Max(endRms, 1e-9) / Math.Max(startRms, 1e-9));
        Assert.True(Math.Abs(ratioDb) < 6, $"{name} jumps {ratioDb:0.0} dB in level across its loop point");
    }

    /// <summary>RMS of the <paramref name="seconds"/> at the start or the end of a clip (all channels).</summary>
    public static double WindowRms(GeneratedClip clip, double seconds, bool atEnd)
    {
        int count = Math.Min(clip.Samples.Length, (int)(seconds * clip.SampleRate) * clip.Channels);
        var window = atEnd ? clip.Samples[^count..] : clip.Samples[..count];
        double sum = 0;
        foreach (float x in window)
        {
            sum += x * (double)x;
        }

        return Math.Sqrt(sum / Math.Max(1, count));
    }

    /// <summary>Share of a clip's energy above 2 kHz (first channel): how bright it sounds.</summary>
    public static double HighShare(GeneratedClip clip)
    {
        var filter = new BiquadFilter(BiquadKind.HighPass, 2000, 0.707, clip.SampleRate);
        double high = 0, all = 0;
        var samples = clip.Samples;
        for (int i = 0; i < samples.Length; i += clip.Channels)
        {
            float x = samples[i];
            float h = filter.Process(x);
            high += h * (double)h;
            all += x * (double)x;
        }

        return high / Math.Max(all, 1e-12);
    }

    /// <summary>A fingerprint of the exact samples, to compare two renders without keeping both.</summary>
    public static ulong Fingerprint(GeneratedClip clip)
    {
        ulong hash = 14695981039346656037UL;
        foreach (float x in clip.Samples)
        {
            hash ^= BitConverter.SingleToUInt32Bits(x);
            hash *= 1099511628211UL;
        }

        return hash;
    }
}
