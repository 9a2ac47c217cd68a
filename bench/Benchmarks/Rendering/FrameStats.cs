/*
 * Sorts a copy of the frame times, leaving the caller's list in order, and reads interpolated
 * percentiles from it.
 */
namespace Vennarok.Benchmarks.Rendering;

/// <summary>Median, 95th and 99th percentile of frame times in milliseconds.</summary>
internal readonly record struct FrameStats(double Median, double P95, int Frames, double P99 = double.NaN)
{
    public static FrameStats From(List<double> ms)
    {
        var sorted = ms.ToArray();
        Array.Sort(sorted);
        return new FrameStats(Percentile(sorted, 0.5), Percentile(sorted, 0.95), sorted.Length, Percentile(sorted, 0.99));
    }

    private static double Percentile(double[] sorted, double q)
    {
        if (sorted.Length == 0)
        {
            return double.NaN;
        }
        // For 10, 20, 30 and 40 at q 0.5, pos is 1.5, giving 25.
        double pos = q * (sorted.Length - 1);
        int lo = (int)Math.Floor(pos);
        // Clamped for the last element.
        int hi = Math.Min(lo + 1, sorted.Length - 1);
        return sorted[lo] + (sorted[hi] - sorted[lo]) * (pos - lo);
    }
}
