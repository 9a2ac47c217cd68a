using System.Globalization;
using Vennarok.Skelvane.Content.Audio.Dsp;

namespace Vennarok.Skelvane.Content.Audio;

/// <summary>
/// Level figures of a clip, for the listening check and the content tests. Levels are in dBFS
/// (0 = full scale). <see cref="SeamJump"/> is the step from the last frame to the first,
/// which only matters for loops.
/// </summary>
public sealed record AudioAnalysis(
    double PeakDbfs,
    double RmsDbfs,
    double DcOffset,
    int ClippedSamples,
    double SeamJump,
    double TypicalStep,
    double DurationSeconds)
{
    /// <summary>Below this RMS a clip counts as silent.</summary>
    public const double SilenceRmsDbfs = -60;

    /// <summary>Samples at or beyond this magnitude count as clipped (the 16-bit full scale).</summary>
    public const float ClipLevel = 32767f / 32768f;

    public bool IsSilent => RmsDbfs < SilenceRmsDbfs;

    public static AudioAnalysis Of(GeneratedClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var samples = clip.Samples;
        int channels = clip.Channels;
        float peak = 0;
        double sum = 0, sumSquares = 0, stepSquares = 0;
        int clipped = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float x = samples[i];
            float a = Math.Abs(x);
            peak = Math.Max(peak, a);
            if (a >= ClipLevel)
            {
                clipped++;
            }

            sum += x;
            sumSquares += x * (double)x;
            if (i >= channels)
            {
                double step = x - samples[i - channels];
                stepSquares += step * step;
            }
        }

        int n = Math.Max(1, samples.Length);
        double seam = 0;
        int frames = clip.FrameCount;
        if (frames > 1)
        {
            for (int c = 0; c < channels; c++)
            {
                seam = Math.Max(seam, Math.Abs(samples[c] - samples[((frames - 1) * channels) + c]));
            }
        }

        double typicalStep = Math.Sqrt(stepSquares / Math.Max(1, samples.Length - channels));
        return new AudioAnalysis(
            Signal.GainToDb(peak),
            Signal.GainToDb(Math.Sqrt(sumSquares / n)),
            sum / n,
            clipped,
            seam,
            typicalStep,
            clip.DurationSeconds);
    }

    /// <summary>One line for the export's listing.</summary>
    public string Describe() => string.Create(
        CultureInfo.InvariantCulture,
        $"{DurationSeconds,6:0.000} s  peak {PeakDbfs,6:0.0} dBFS  rms {RmsDbfs,6:0.0} dBFS  dc {DcOffset,9:0.000000}  clipped {ClippedSamples}  seam {SeamJump:0.0000} (typical step {TypicalStep:0.0000}){(IsSilent ? "  SILENT" : string.Empty)}");
}
