namespace Vennarok.Engine.Rendering;

/// <summary>
/// Holds the frame budget by moving the 3D picture's scale one small step at a time. It judges a window of
/// frames by their median, so a single slow frame (a load, a cutscene cut) never moves it. Over the budget
/// it steps down while smaller pictures have paid; where they stop paying (a frame spent handing draws over,
/// not filling pixels) it goes back to the best scale it tried and stays. A step up comes only when the
/// frame, grown by the share the measured scales show to follow the pixels, still leaves room; a scale
/// measured too slow is not tried again under the same load, which keeps it from swinging between two.
/// A load that changes for good (a heavier or lighter view held for a while, a new scene) is learnt afresh.
/// </summary>
public sealed class RenderScaleGovernor
{
    public const float Step = 0.05f;

    /// <summary>Frames judged together.</summary>
    public const int Window = 20;

    /// <summary>Above this share of the budget the picture gets smaller.</summary>
    public const double DownShare = 0.92;

    /// <summary>The picture gets bigger only if its frame, grown as measured, stays under this share.</summary>
    public const double UpShare = 0.80;

    /// <summary>Smaller pictures must save this share of the frame to be worth their pixels.</summary>
    public const double GainShare = 0.05;

    /// <summary>Over the budget, the biggest scale within this share of the fastest is kept.</summary>
    public const double BestSlack = 0.03;

    /// <summary>A median this far from the one the scale settled on, window after window, is a new load.</summary>
    public const double ChangeShare = 0.25;

    /// <summary>Windows in a row that far off before what was learnt is dropped.</summary>
    public const int ChangeWindows = 2;

    /// <summary>At most one line in the log a minute.</summary>
    public const double ReportInterval = 60.0;

    // How far apart (in area) the scales tried must lie before their fit may stop a descent: adjacent
    // steps near full size differ by less than the medians' noise.
    private const double TrustedSpread = 0.3;

    // Full size is tried from below when the fit says it costs at most this share more than here: it
    // saves the stretch, which can outweigh its pixels.
    private const double FullProbeShare = 0.25;

    // The first windows at a scale whose mean is what later ones are held against.
    private const int AnchorWindows = 4;

    private readonly double[] samples = new double[Window];
    private readonly double[] sorted = new double[Window];
    private readonly ScaleCosts costs = new();
    private int count;
    // The median this scale showed when it was come to (the mean of its first windows), and how many.
    private double anchorMs = double.NaN;
    private int anchorWindows;
    private int surprises;
    // Over the budget with nothing left to try: the best scale is chosen and kept while the load holds.
    private bool settled;
    private float reported = float.NaN;
    private double reportedAt = double.NegativeInfinity;

    // The scale in whole steps (20 = full size), so a run of steps up and down lands on the same figures.
    private int steps = StepsOf(RenderScaling.Max);

    public float Scale => steps / StepsPerUnit;

    /// <summary>The median of the last full window, the figure the last judgement was made on (0 before one).</summary>
    public double LastMedianMs { get; private set; }

    /// <summary>Takes one frame's time; true when the scale moved.</summary>
    public bool Observe(double frameMs, double budgetMs)
    {
        samples[count++] = frameMs;
        if (count < Window)
        {
            return false;
        }
        count = 0;
        Array.Copy(samples, sorted, Window);
        Array.Sort(sorted);
        double median = (sorted[Window / 2 - 1] + sorted[Window / 2]) * 0.5;
        LastMedianMs = median;
        if (budgetMs <= 0 || !Judgeable(median))
        {
            return false;
        }
        // The median's own standard error from the spread of the window's middle half (a normal spread's
        // interquartile range is 1.35 deviations; a median of n strays by 1.25 deviations over the root of n).
        double quartiles = sorted[Window * 3 / 4] - sorted[Window / 4];
        costs.Record(steps, median, quartiles / 1.35 * 1.25 / Math.Sqrt(Window));
        int next = median > budgetMs * DownShare ? OverBudget(median) : UnderBudget(median, budgetMs);
        if (next == steps)
        {
            return false;
        }
        steps = next;
        anchorMs = double.NaN;
        surprises = 0;
        return true;
    }

    /// <summary>Starts from <paramref name="scale"/>, with an empty window and nothing learnt (a new scene, Auto switched on).</summary>
    public void Reset(float scale = RenderScaling.Max)
    {
        steps = StepsOf(scale);
        count = 0;
        Forget();
        anchorMs = double.NaN;
        surprises = 0;
    }

    /// <summary>True when the scale differs from the one last reported and a minute has passed since; marks it reported.</summary>
    public bool TakeReport(double nowSeconds)
    {
        if (Scale == reported || nowSeconds - reportedAt < ReportInterval)
        {
            return false;
        }
        reported = Scale;
        reportedAt = nowSeconds;
        return true;
    }

    // False while a median far from the one this scale first showed is not yet confirmed as a new load;
    // once it is, what was learnt of the other scales is dropped. A scale come back to that is far from
    // what it showed before tells the same at once.
    private bool Judgeable(double median)
    {
        if (double.IsNaN(anchorMs))
        {
            if (costs.Knows(steps) && Far(median, costs.At(steps)))
            {
                Forget();
            }
            anchorMs = median;
            anchorWindows = 1;
            surprises = 0;
            return true;
        }
        if (!Far(median, anchorMs))
        {
            if (anchorWindows < AnchorWindows)
            {
                anchorWindows++;
                anchorMs += (median - anchorMs) / anchorWindows;
            }
            surprises = 0;
            return true;
        }
        if (++surprises < ChangeWindows)
        {
            return false;
        }
        Forget();
        anchorMs = median;
        anchorWindows = 1;
        surprises = 0;
        return true;
    }

    private static bool Far(double median, double before) => Math.Abs(median - before) > before * ChangeShare;

    private void Forget()
    {
        costs.Clear();
        settled = false;
    }

    private int OverBudget(double median)
    {
        if (settled)
        {
            return steps;
        }
        if (steps > ScaleCosts.MinSteps && SmallerPays(median))
        {
            return steps - 1;
        }
        int best = costs.Best(BestSlack);
        if (best >= 0 && best != steps)
        {
            settled = true;
            return best;
        }
        if (!costs.Knows(ScaleCosts.MaxSteps))
        {
            // Never seen at full size under this load (it started low): learn the slope by steps up, then try
            // full size if its pixels would cost little. A step up already seen slower ends the climb.
            if (costs.TryFit(out _, out double slope, out double spread) && spread >= TrustedSpread)
            {
                if (slope * (1 - ScaleCosts.Area(steps)) <= median * FullProbeShare)
                {
                    return ScaleCosts.MaxSteps;
                }
            }
            else if (!costs.Knows(steps + 1))
            {
                return steps + 1;
            }
        }
        settled = true;
        return steps;
    }

    // Whether the next step down is worth trying: measured there already, or foreseen by the fit once the
    // scales tried lie far enough apart (the floor against the best tried, both as the fit has them, which
    // evens out single medians' noise); until then it is tried.
    private bool SmallerPays(double median)
    {
        int below = steps - 1;
        if (costs.Knows(below))
        {
            return costs.At(below) < median * (1 - GainShare);
        }
        if (!costs.TryFit(out double fixedMs, out double slope, out double spread) || spread < TrustedSpread)
        {
            return true;
        }
        double atFloor = fixedMs + slope * ScaleCosts.Area(ScaleCosts.MinSteps);
        double bestTried = fixedMs + slope * ScaleCosts.Area(costs.Smallest());
        if (costs.Knows(ScaleCosts.MaxSteps))
        {
            bestTried = Math.Min(bestTried, costs.At(ScaleCosts.MaxSteps));
        }
        return atFloor < bestTried * (1 - GainShare);
    }

    private int UnderBudget(double median, double budgetMs)
    {
        settled = false;
        if (steps >= ScaleCosts.MaxSteps)
        {
            return steps;
        }
        int up = steps + 1;
        if (costs.Knows(up))
        {
            return costs.At(up) < budgetMs * UpShare ? up : steps;
        }
        if (!costs.TryFit(out _, out double slope, out _))
        {
            // Nothing learnt of how the frame grows: a step up is tried while it is well inside the budget;
            // if that was too much, the step back down remembers it.
            return median < budgetMs * UpShare ? up : steps;
        }
        return median + slope * (ScaleCosts.Area(up) - ScaleCosts.Area(steps)) < budgetMs * UpShare ? up : steps;
    }

    private const float StepsPerUnit = 1f / Step;

    private static int StepsOf(float scale) =>
        (int)MathF.Round(Math.Clamp(float.IsFinite(scale) ? scale : RenderScaling.Max, RenderScaling.Min, RenderScaling.Max) * StepsPerUnit);
}
