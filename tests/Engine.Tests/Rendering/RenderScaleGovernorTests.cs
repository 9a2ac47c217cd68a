using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.Rendering;

public sealed class RenderScaleGovernorTests
{
    private const double Budget = 1000.0 / 60.0;

    /// <summary>
    /// A frame's cost at a scale: a part no smaller picture buys back (handing draws over), a part that follows
    /// the picture's area, and the stretch a scaled picture pays to be drawn back at the window's size.
    /// </summary>
    public sealed record Load(double Fixed, double Pixels, double Stretch = 0)
    {
        public double At(float scale) => Fixed + Pixels * scale * scale + (scale < RenderScaling.Max ? Stretch : 0);

        public override string ToString() => $"{Fixed}+{Pixels}s²+{Stretch}";
    }

    /// <summary>
    /// Each case: the load, the scale it starts at, and the scale after each window of frames, from the first.
    /// </summary>
    public static TheoryData<string, Load, float, float[]> Runs => new()
    {
        { "light load stays at full size", new(8, 0), 1f, [1f, 1f, 1f, 1f] },
        // Over the budget and all in the pixels: one small step a window, never a jump.
        { "pixel-bound load steps down one step a window", new(0, 30), 1f, [0.95f, 0.9f, 0.85f] },
        // A load far past anything: stops at the floor and stays there.
        { "never below half", new(0, 90), 1f, [0.95f, 0.9f, 0.85f, 0.8f, 0.75f, 0.7f, 0.65f, 0.6f, 0.55f, 0.5f, 0.5f, 0.5f, 0.5f] },
        // Between the two shares: too slow to grow, fast enough to keep: the dead band holds the scale.
        { "inside the dead band it holds", new(14, 0), 0.9f, [0.9f, 0.9f, 0.9f] },
        // Room to grow: one step up a window, and none past full size.
        { "light load at a low scale climbs", new(6, 0), 0.85f, [0.9f, 0.95f, 1f, 1f] },
        // The frame is the draws handed over: the steps down show nothing bought, so back to full size for good.
        { "a smaller picture no faster goes back to full size", new(30, 0), 1f, [0.95f, 0.9f, 0.85f, 0.8f, 0.75f, 1f, 1f, 1f, 1f, 1f, 1f] },
        // A little in the pixels, but the stretch costs more than any smaller picture saves.
        { "a smaller picture slower goes back to full size", new(18, 2, 2.5), 1f, [0.95f, 0.9f, 0.85f, 0.8f, 0.75f, 1f, 1f, 1f, 1f, 1f] },
        // Started at the floor under such a load: steps up show the pixels cost little, so full size is tried, kept.
        { "from the floor a fixed load finds full size", new(18, 2, 2.5), 0.5f, [0.55f, 0.6f, 0.65f, 0.7f, 0.75f, 1f, 1f, 1f, 1f, 1f] },
        // Started at the floor under a pixel-bound load: the step up is slower, so back, and full size is not tried.
        { "from the floor a pixel-bound load stays down", new(0, 90, 1), 0.5f, [0.55f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f] },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void StepsFollowWhatTheWindowsMeasure(string name, Load load, float start, float[] expected)
    {
        var governor = new RenderScaleGovernor();
        governor.Reset(start);
        var seen = Run(governor, load, expected.Length, null);
        Assert.True(expected.SequenceEqual(seen), $"{name} ({load}): {string.Join(", ", seen)}");
    }

    /// <summary>
    /// Each case: the load, how much each frame strays from it at random (a share either way), and the scale
    /// (or the scales, lowest and highest) it must settle on from full size and then keep.
    /// </summary>
    public static TheoryData<string, Load, double, float, float> Settles => new()
    {
        // 24 ms at full size, all of it in the pixels: the budget is met at 0.75 (0.8 would be just over).
        { "pixel-bound", new(0, 24), 0, 0.75f, 0.75f },
        { "pixel-bound, noisy frames", new(0, 24), 0.3, 0.7f, 0.75f },
        { "pixel-bound with a stretch", new(2, 22, 1), 0.15, 0.7f, 0.75f },
        // No scale meets the budget: the lowest frame is at the floor, but below 0.75 the steps buy little.
        { "partly pixel-bound, out of reach", new(14, 12, 1), 0.15, 0.5f, 0.75f },
        { "mostly pixel-bound, out of reach", new(6, 60, 1), 0.3, 0.5f, 0.55f },
        { "fixed cost, noisy frames", new(30, 0), 0.3, 1f, 1f },
        { "smaller is slower, noisy frames", new(9.5, 1, 2.2), 0.3, 1f, 1f },
    };

    [Theory]
    [MemberData(nameof(Settles))]
    public void ItSettlesWhereTheFrameIsBestAndStays(string name, Load load, double noise, float lowest, float highest)
    {
        // The house's software budget for an 8 ms target where the loads are the house's own; 60 Hz otherwise.
        double budget = name.StartsWith("smaller", StringComparison.Ordinal) ? 8.0 : Budget;
        // Several runs of the noise, each its own.
        for (int seed = 1; seed <= 8; seed++)
        {
            var governor = new RenderScaleGovernor();
            var seen = Run(governor, load, 60, new Random(seed), noise, budget);
            var tail = seen.Skip(20).ToArray();
            string run = $"{name}, run {seed}: {string.Join(", ", seen)}";
            // A steady load never moves it once settled; a noisy one may take one more step on a freak
            // window, and never steps back.
            int moves = 0;
            for (int w = 1; w < tail.Length; w++)
            {
                moves += tail[w] != tail[w - 1] ? 1 : 0;
            }
            Assert.True(moves <= (noise > 0 ? 1 : 0), $"moved {moves} times after settling: {run}");
            Assert.True(tail.All(s => s >= lowest && s <= highest), $"settled outside {lowest}-{highest}: {run}");
        }
    }

    [Fact]
    public void ALoadThatChangesForGoodIsLearntAfresh()
    {
        var governor = new RenderScaleGovernor();
        // A view where nothing smaller is faster: probed, back at full size.
        var calm = new Load(30, 0);
        Assert.Equal(1f, Run(governor, calm, 8, null)[^1]);

        // A much heavier view, all in the pixels, held: down it comes, though smaller did not pay before.
        var heavy = new Load(0, 40);
        var down = Run(governor, heavy, 14, null);
        Assert.Equal(0.6f, down[^1]);
        Assert.Equal(0.6f, down[^4]);

        // Back to a light view: it climbs to full size again.
        var light = new Load(4, 2);
        Assert.Equal(1f, Run(governor, light, 12, null)[^1]);
    }

    [Fact]
    public void AHeavyViewForAWindowOrTwoDoesNotUndoWhatWasLearnt()
    {
        var governor = new RenderScaleGovernor();
        var calm = new Load(30, 0);
        Run(governor, calm, 8, null);
        // One heavy window (a burst of effects) is held over, not acted on.
        Assert.Equal(1f, Run(governor, new Load(50, 0), 1, null)[^1]);
        // And the calm view after it does not probe again.
        Assert.True(Run(governor, calm, 10, null).All(s => s == 1f));
    }

    [Fact]
    public void ResetForgetsWhatWasLearnt()
    {
        var governor = new RenderScaleGovernor();
        Run(governor, new Load(30, 0), 8, null);
        Assert.Equal(1f, governor.Scale);
        // A new scene, just as heavy at full size but all in its pixels: down it goes from the first window,
        // which a kept table (smaller no faster) would have refused.
        governor.Reset();
        var seen = Run(governor, new Load(0, 30), 3, null);
        Assert.Equal([0.95f, 0.9f, 0.85f], seen);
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

        for (int f = 0; f < RenderScaleGovernor.Window * RenderScaleGovernor.ChangeWindows; f++)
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
        Run(governor, new Load(0, 60), 1, null);
        Assert.True(governor.Scale < before);
    }

    /// <summary>Windows of frames under a load at the governor's scale; the scale after each window.</summary>
    private static float[] Run(RenderScaleGovernor governor, Load load, int windows, Random? random, double noise = 0, double budget = Budget)
    {
        var seen = new float[windows];
        for (int w = 0; w < windows; w++)
        {
            for (int f = 0; f < RenderScaleGovernor.Window; f++)
            {
                double stray = random is null ? 0 : (random.NextDouble() * 2 - 1) * noise;
                governor.Observe(load.At(governor.Scale) * (1 + stray), budget);
            }
            seen[w] = governor.Scale;
        }
        return seen;
    }
}
