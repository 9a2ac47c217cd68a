/*
 * Pins the easing curves to known values and then checks their general shape. The first test also
 * covers progress outside 0 to 1, which is clamped before or by the curve.
 */
using Vennarok.Engine.Timeline;

namespace Vennarok.Engine.Tests.Timeline;

public class EasingTests
{
    /// <summary>
    /// The expected values fit t² for EaseIn, 1 - (1 - t)² for EaseOut and 3t² - 2t³ for EaseInOut:
    /// at 0.25 these give 0.0625, 0.4375 and 0.15625. Step stays at 0 until progress reaches 1.
    /// </summary>
    [Theory]
    [InlineData(Easing.Linear, 0.25f, 0.25f)]
    [InlineData(Easing.Linear, 0.5f, 0.5f)]
    [InlineData(Easing.EaseIn, 0.5f, 0.25f)]
    [InlineData(Easing.EaseIn, 0.25f, 0.0625f)]
    [InlineData(Easing.EaseOut, 0.5f, 0.75f)]
    [InlineData(Easing.EaseOut, 0.25f, 0.4375f)]
    [InlineData(Easing.EaseInOut, 0.25f, 0.15625f)]
    [InlineData(Easing.EaseInOut, 0.5f, 0.5f)]
    [InlineData(Easing.EaseInOut, 0.75f, 0.84375f)]
    [InlineData(Easing.Step, 0.99f, 0f)]
    [InlineData(Easing.Step, 1f, 1f)]
    [InlineData(Easing.EaseOut, -1f, 0f)]
    [InlineData(Easing.EaseIn, 2f, 1f)]
    public void CurvesMapProgress(Easing easing, float t, float expected)
    {
        Assert.Equal(expected, EasingCurves.Apply(easing, t), 5);
    }

    [Theory]
    [InlineData(Easing.Linear)]
    [InlineData(Easing.EaseIn)]
    [InlineData(Easing.EaseOut)]
    [InlineData(Easing.EaseInOut)]
    public void EveryCurveStartsAtZeroEndsAtOneAndNeverTurnsBack(Easing easing)
    {
        // The ends are compared without tolerance, so that a finished segment lands exactly on its
        // key.
        Assert.Equal(0f, EasingCurves.Apply(easing, 0f));
        Assert.Equal(1f, EasingCurves.Apply(easing, 1f));
        float previous = 0f;
        for (int i = 1; i <= 100; i++)
        {
            float value = EasingCurves.Apply(easing, i / 100f);
            Assert.True(value >= previous, $"{easing} went back at {i / 100f}");
            previous = value;
        }
    }
}
