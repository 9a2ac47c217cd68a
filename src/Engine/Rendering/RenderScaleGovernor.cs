namespace Vennarok.Engine.Rendering;

/// <summary>
/// Holds the frame budget by moving the 3D picture's scale one small step at a time. It judges a window of
/// frames by their median, so a single slow frame (a load, a cutscene cut) never moves it; a step down comes
/// when the median eats most of the budget, a step up only when the bigger picture would still leave room,
/// which keeps it from swinging between two scales. After each step the window starts afresh.
/// </summary>
public sealed class RenderScaleGovernor
{
    public const float Step = 0.05f;

    /// <summary>Frames judged together.</summary>
    public const int Window = 20;

    /// <summary>Above this share of the budget the picture gets smaller.</summary>
    public const double DownShare = 0.92;

    /// <summary>The picture gets bigger only if its frame, grown with its pixels, stays under this share.</summary>
    public const double UpShare = 0.80;

    /// <summary>At most one line in the log a minute.</summary>
    public const double ReportInterval = 60.0;

    private readonly double[] samples = new double[Window];
    private readonly double[] sorted = new double[Window];
    private int count;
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
        if (budgetMs <= 0)
        {
            return false;
        }
        if (median > budgetMs * DownShare && Scale > RenderScaling.Min)
        {
            steps--;
            return true;
        }
        if (Scale < RenderScaling.Max)
        {
            float up = (steps + 1) / StepsPerUnit;
            double grown = median * (up * up) / (Scale * Scale);
            if (grown < budgetMs * UpShare)
            {
                steps++;
                return true;
            }
        }
        return false;
    }

    /// <summary>Starts from <paramref name="scale"/> with an empty window (a new scene, Auto switched on).</summary>
    public void Reset(float scale = RenderScaling.Max)
    {
        steps = StepsOf(scale);
        count = 0;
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

    private const float StepsPerUnit = 1f / Step;

    private static int StepsOf(float scale) =>
        (int)MathF.Round(Math.Clamp(float.IsFinite(scale) ? scale : RenderScaling.Max, RenderScaling.Min, RenderScaling.Max) * StepsPerUnit);
}
