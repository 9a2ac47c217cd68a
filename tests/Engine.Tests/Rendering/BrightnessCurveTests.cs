/*
 * Checks that the brightness setting bends the tones between black and white and leaves alpha
 * alone.
 */
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.Rendering;

public sealed class BrightnessCurveTests
{
    /// <summary>
    /// The shown tone is tone^(1/gamma): 0.04 gives 0.2 at 2 and 0.0016 at 0.5. NaN and 10 act like
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.04f)]
    [InlineData(2f, 0.2f)]
    [InlineData(0.5f, 0.0016f)]
    [InlineData(float.NaN, 0.04f)]
    [InlineData(10f, 0.04f)]
    public void DarkTonesMove_BlackAndWhiteStay(float gamma, float darkShown)
    {
        Assert.Equal(darkShown, BrightnessCurve.Apply(new Color(0.04f, 0.04f, 0.04f), gamma).R, 4);
        Assert.Equal(0f, BrightnessCurve.Apply(Color.Black, gamma).G);
        Assert.Equal(1f, BrightnessCurve.Apply(Color.White, gamma).B, 5);
        Assert.Equal(0.5f, BrightnessCurve.Apply(new Color(0.3f, 0.3f, 0.3f, 0.5f), gamma).A);
    }
}
