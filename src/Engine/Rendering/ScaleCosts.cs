namespace Vennarok.Engine.Rendering;

/// <summary>
/// What the render scale governor has measured under the present load: the last median frame at each scale
/// it has tried (in whole steps of 0.05), and from those the frame's share that grows with the picture's
/// pixels. On a software rasteriser much of a frame is the main thread handing draws over, which no smaller
/// picture buys back, and the stretch of a scaled picture back to the window costs a little of its own; so
/// the governor goes by what it saw, not by the frame growing with the pixels.
/// </summary>
internal sealed class ScaleCosts
{
    public const int MinSteps = 10, MaxSteps = 20;

    private readonly double[] medians = new double[MaxSteps - MinSteps + 1];
    private readonly double[] noises = new double[MaxSteps - MinSteps + 1];

    public ScaleCosts() => Clear();

    /// <summary>The last median at <paramref name="steps"/>; NaN when that scale is not tried under this load.</summary>
    public double At(int steps) => medians[steps - MinSteps];

    public bool Knows(int steps) => !double.IsNaN(medians[steps - MinSteps]);

    /// <param name="noiseMs">How far the median itself may stray from window to window (its standard error).</param>
    public void Record(int steps, double medianMs, double noiseMs)
    {
        medians[steps - MinSteps] = medianMs;
        noises[steps - MinSteps] = noiseMs;
    }

    /// <summary>The largest standard error of the medians tried: how much two of them may differ by chance alone.</summary>
    public double Noise()
    {
        double noise = 0;
        for (int i = 0; i < medians.Length; i++)
        {
            noise = double.IsNaN(medians[i]) ? noise : Math.Max(noise, noises[i]);
        }
        return noise;
    }

    /// <summary>Forgets everything: a new scene, or a load that has changed under it.</summary>
    public void Clear() => Array.Fill(medians, double.NaN);

    /// <summary>The lowest median tried; +infinity before any.</summary>
    public double Lowest()
    {
        double lowest = double.PositiveInfinity;
        foreach (double m in medians)
        {
            if (m < lowest)
            {
                lowest = m;
            }
        }
        return lowest;
    }

    /// <summary>
    /// The biggest scale tried whose frame is within <paramref name="slackShare"/> of the lowest (full size,
    /// the sharp picture, also within the medians' noise): as fast as any, with the most pixels.
    /// The scaled pictures are weighed by the fit through them, which evens out the noise of single medians;
    /// full size by its own. -1 before any.
    /// </summary>
    public int Best(double slackShare)
    {
        bool fitted = TryFit(out double fixedMs, out double slope, out _);
        double lowest = double.PositiveInfinity;
        for (int steps = MinSteps; steps <= MaxSteps; steps++)
        {
            lowest = Math.Min(lowest, Weighed(steps, fitted, fixedMs, slope));
        }
        // Two medians differ by chance by up to about twice the error of their difference.
        if (Knows(MaxSteps) && At(MaxSteps) <= lowest * (1 + slackShare) + 2 * Noise())
        {
            return MaxSteps;
        }
        for (int steps = MaxSteps - 1; steps >= MinSteps; steps--)
        {
            if (Weighed(steps, fitted, fixedMs, slope) <= lowest * (1 + slackShare))
            {
                return steps;
            }
        }
        return -1;
    }

    // A scale's frame for the choice of the best: +infinity when not tried.
    private double Weighed(int steps, bool fitted, double fixedMs, double slope) =>
        !Knows(steps) ? double.PositiveInfinity : fitted && steps < MaxSteps ? fixedMs + slope * Area(steps) : At(steps);

    /// <summary>
    /// Fits frame = <paramref name="fixedMs"/> + <paramref name="slope"/> x scale² through the scaled pictures tried (full size has no stretch, so it
    /// stays out). False with fewer than two of them. <paramref name="spread"/> is how far apart their areas
    /// lie (0 to 0.75): the wider, the more the slope is to be trusted over the medians' noise.
    /// </summary>
    public bool TryFit(out double fixedMs, out double slope, out double spread)
    {
        int n = 0;
        double sumX = 0, sumY = 0, lowX = double.MaxValue, highX = double.MinValue;
        for (int steps = MinSteps; steps < MaxSteps; steps++)
        {
            if (Knows(steps))
            {
                double x = Area(steps);
                n++;
                sumX += x;
                sumY += At(steps);
                lowX = Math.Min(lowX, x);
                highX = Math.Max(highX, x);
            }
        }
        fixedMs = 0;
        slope = 0;
        spread = n < 2 ? 0 : highX - lowX;
        if (n < 2)
        {
            return false;
        }
        double meanX = sumX / n, meanY = sumY / n, sxx = 0, sxy = 0;
        for (int steps = MinSteps; steps < MaxSteps; steps++)
        {
            if (Knows(steps))
            {
                double dx = Area(steps) - meanX;
                sxx += dx * dx;
                sxy += dx * (At(steps) - meanY);
            }
        }
        // A picture that got slower as it shrank has no share in its pixels worth weighing.
        slope = Math.Max(0, sxy / sxx);
        fixedMs = meanY - slope * meanX;
        return true;
    }

    /// <summary>The smallest scale tried, in steps; -1 before any.</summary>
    public int Smallest()
    {
        for (int steps = MinSteps; steps <= MaxSteps; steps++)
        {
            if (Knows(steps))
            {
                return steps;
            }
        }
        return -1;
    }

    /// <summary>The picture's area against the window's at <paramref name="steps"/>.</summary>
    public static double Area(int steps)
    {
        double s = steps / (double)MaxSteps;
        return s * s;
    }
}
