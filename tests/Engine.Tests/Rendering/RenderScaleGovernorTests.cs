using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.Rendering;

public sealed class RenderScaleGovernorTests
{
    private const double Budget = 1000.0 / 60.0;

    /// <summary>
    /// Each case: the frame times of a run, one entry a window of frames long ("ms x windows"), and the
    /// scale after each window. The costs follow the picture's area where a case says "area".
    /// </summary>
    public static TheoryData<string, float, double[], float[]> Runs => new()
    {
        // Well inside the budget at full size: nothing moves.
        { "light load stays at full size", 1f, [8, 8, 8, 8], [1f, 1f, 1f, 1f] },
        // Over the budget: one small step a window, never a jump.
        { "heavy load steps down one step a window", 1f, [30, 30, 30], [0.95f, 0.9f, 0.85f] },
        // A load far past anything: stops at the floor.
        { "never below half", 1f, [90, 90, 90, 90, 90, 90, 90, 90, 90, 90, 90, 90], [0.95f, 0.9f, 0.85f, 0.8f, 0.75f, 0.7f, 0.65f, 0.6f, 0.55f, 0.5f, 0.5f, 0.5f] },
        // Between the two shares: too slow to grow, fast enough to keep: the dead band holds the scale.
        { "inside the dead band it holds", 0.9f, [14, 14, 14], [0.9f, 0.9f, 0.9f] },
        // Room to grow: one step up a window, and none past full size.
        { "light load at a low scale climbs", 0.85f, [6, 6, 6, 6], [0.9f, 0.95f, 1f, 1f] },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void StepsFollowTheWindowsMedians(string name, float start, double[] windows, float[] expected)
    {
        var governor = new RenderScaleGovernor();
        governor.Reset(start);
        var seen = new float[windows.Length];
        for (int w = 0; w < windows.Length; w++)
        {
            for (int f = 0; f < RenderScaleGovernor.Window; f++)
            {
                governor.Observe(windows[w], Budget);
            }
            seen[w] = governor.Scale;
        }
        Assert.True(expected.SequenceEqual(seen), $"{name}: {string.Join(", ", seen)}");
    }

    [Fact]
    public void ALoadThatScalesWithThePictureSettlesWithoutFlicker()
    {
        // 24 ms at full size, all of it in the pixels: the budget is met near 0.8; once there it must stay.
        var governor = new RenderScaleGovernor();
        var scales = new List<float>();
        for (int frame = 0; frame < 60 * RenderScaleGovernor.Window; frame++)
        {
            float s = governor.Scale;
            governor.Observe(24.0 * s * s, Budget);
            scales.Add(governor.Scale);
        }
        var settled = scales.Skip(scales.Count / 2).Distinct().ToList();
        Assert.Single(settled);
        double frameThere = 24.0 * settled[0] * settled[0];
        Assert.True(frameThere <= Budget * RenderScaleGovernor.DownShare, $"settled at {settled[0]} with {frameThere:F1} ms");
        Assert.True(settled[0] >= 0.75f, $"settled lower than needed: {settled[0]}");
    }

    [Fact]
    public void SingleSlowFramesNeverMoveIt_ButARunOfThemDoes()
    {
        var governor = new RenderScaleGovernor();
        for (int f = 0; f < 10 * RenderScaleGovernor.Window; f++)
        {
            // A hitch every fifth frame (a load, a cut): the median is the ordinary frames'.
            governor.Observe(f % 5 == 0 ? 200 : 9, Budget);
        }
        Assert.Equal(1f, governor.Scale);

        for (int f = 0; f < RenderScaleGovernor.Window; f++)
        {
            governor.Observe(f % 2 == 0 ? 9 : 40, Budget);
        }
        Assert.Equal(0.95f, governor.Scale);
    }

    [Fact]
    public void ItClimbsBackWhenTheLoadGoes()
    {
        var governor = new RenderScaleGovernor();
        governor.Reset(0.5f);
        for (int f = 0; f < 12 * RenderScaleGovernor.Window; f++)
        {
            governor.Observe(4, Budget);
        }
        Assert.Equal(1f, governor.Scale);
    }

    [Fact]
    public void TheLogHearsOfAChangeAtMostOnceAMinute()
    {
        var governor = new RenderScaleGovernor();
        Assert.True(governor.TakeReport(0));   // the first choice
        Assert.False(governor.TakeReport(5));  // unchanged
        StepDown(governor);
        Assert.False(governor.TakeReport(30)); // changed, but within the minute
        Assert.True(governor.TakeReport(61));
        StepDown(governor);
        StepDown(governor);
        Assert.False(governor.TakeReport(100));
        Assert.True(governor.TakeReport(121));
        Assert.False(governor.TakeReport(500)); // nothing new
    }

    private static void StepDown(RenderScaleGovernor governor)
    {
        float before = governor.Scale;
        for (int f = 0; f < RenderScaleGovernor.Window; f++)
        {
            governor.Observe(50, Budget);
        }
        Assert.True(governor.Scale < before);
    }
}
