/*
 * Checks how a render scale is chosen, held within its limits and turned into a picture size, and
 * how the frame budget follows from frame rates. Each test builds its own RenderScaling, so a
 * pinned or chosen scale never carries over to another test. The picture size comes from the
 * static TargetSize, which needs no instance.
 */
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.Rendering;

public sealed class RenderScalingTests
{
    [Theory]
    [InlineData(1280, 720, 1.0f, 1280, 720)]
    [InlineData(1280, 720, 0.75f, 960, 540)]
    [InlineData(1280, 720, 0.5f, 640, 360)]
    [InlineData(1920, 1080, 0.85f, 1632, 918)]
    [InlineData(1280, 720, 0.2f, 640, 360)]   // held to the floor
    [InlineData(1280, 720, 1.5f, 1280, 720)]  // never larger than the window
    [InlineData(1, 1, 0.5f, 1, 1)]            // a minimised window still gets a picture
    public void TheOffScreenPictureIsTheWindowTimesTheScale(int width, int height, float scale, int w, int h) =>
        Assert.Equal((w, h), RenderScaling.TargetSize(width, height, scale));

    [Fact]
    public void TheCommandLinePinsTheScaleOverThePlayersChoice()
    {
        var scaling = new RenderScaling();
        Assert.True(scaling.Auto);
        scaling.Choose(false, 0.8f);
        Assert.Equal((false, 0.8f), (scaling.Auto, scaling.Current));

        scaling.Pin(false, 0.6f);
        scaling.Choose(true, 1f);
        Assert.Equal((false, 0.6f), (scaling.Auto, scaling.Current));
    }

    [Fact]
    public void AutoStartsFromTheFixedScaleItReplaces()
    {
        var scaling = new RenderScaling();
        scaling.Choose(false, 0.7f);
        scaling.Choose(true, 0.7f);
        Assert.Equal(0.7f, scaling.Current);
        // NaN compares false with any bound, so a plain pair of range checks would let it through;
        // the expected answer is full size.
        scaling.Choose(false, float.NaN);
        Assert.Equal(1f, scaling.Current);
    }

    /// <summary>
    /// A budget rate above zero wins over the target rate: 120 with 30 gives 1000/120, about 8.33
    /// ms. With both at zero the budget is that of 60 frames a second.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 1000.0 / 60)]
    [InlineData(0, 30, 1000.0 / 30)]
    [InlineData(0, 0, 1000.0 / 60)]
    [InlineData(120, 30, 1000.0 / 120)]
    public void TheBudgetIsTheFrameRatesFrame(int budgetRate, int targetRate, double ms)
    {
        var scaling = new RenderScaling { BudgetFrameRate = budgetRate };
        Assert.Equal(ms, scaling.BudgetMs(targetRate), 6);
    }
}
