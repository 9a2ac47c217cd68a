/*
 * Checks that the colour grade TreatmentUniforms.GradeRows folds into three rows gives the same
 * colours as grading in separate steps. Stepwise is the reference and Folded applies the rows. One
 * set of rows can replace the chain because each step only scales, mixes or shifts the channels,
 * with no clamping in between.
 */
using System.Numerics;
using Vennarok.Engine.Platform.Raylib;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.Platform;

public class TreatmentGradeTests
{
    /// <summary>
    /// The weights add up to 1, so a grey colour keeps its brightness.
    /// </summary>
    private static readonly Vector3 luma = new(0.299f, 0.587f, 0.114f);

    // The grading as the picture's finish has always done it, one step after another.
    private static Vector3 Stepwise(Vector3 c, float contrast, float saturation, Vector3 filter, float grey)
    {
        // Contrast turns about 0.5: a factor of 1.4 takes 0.9 to 1.06 and leaves 0.5 where it is.
        c = (c - new Vector3(0.5f)) * contrast + new Vector3(0.5f);
        // Lerp does not clamp its amount, so a saturation of 1.6 pushes colours further from their
        // grey.
        c = Vector3.Lerp(new Vector3(Vector3.Dot(c, luma)), c, saturation) * filter;
        // The grey is measured after the filter, so swapping these steps would change the result.
        return Vector3.Lerp(c, new Vector3(Vector3.Dot(c, luma)), grey);
    }

    /// <summary>
    /// The 1 in the fourth place makes each row's W a constant that is added to the channel.
    /// </summary>
    private static Vector3 Folded(PostProcessSettings? s, Vector3 c)
    {
        var (r, g, b) = TreatmentUniforms.GradeRows(s);
        var c1 = new Vector4(c, 1f);
        return new Vector3(Vector4.Dot(r, c1), Vector4.Dot(g, c1), Vector4.Dot(b, c1));
    }

    [Theory]
    [InlineData(1.1f, 0.85f, 1f, 1f, 1f, 0f)]      // the default look
    [InlineData(1.4f, 0.3f, 1f, 0.4f, 0.35f, 0f)]   // the Dream world's red
    [InlineData(0.8f, 1.6f, 0.9f, 1f, 0.7f, 0.6f)]  // half grey-scale over a strong grade
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f)]            // all grey
    public void TheFoldedGradeGivesTheColoursOfTheStepByStepOne(float contrast, float saturation, float fr, float fg, float fb, float grey)
    {
        var s = new PostProcessSettings { Contrast = contrast, Saturation = saturation, ColorFilter = new Color(fr, fg, fb), Greyscale = grey };
        var filter = new Vector3(fr, fg, fb);
        // Black shows the rows' constants alone; the uneven colours show up mixed channels.
        foreach (var c in new[] { Vector3.Zero, Vector3.One, new Vector3(0.9f, 0.2f, 0.1f), new Vector3(0.05f, 0.4f, 0.75f) })
        {
            var expected = Stepwise(c, contrast, saturation, filter, grey);
            var actual = Folded(s, c);
            Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"{c}: expected {expected}, got {actual}");
        }
    }

    [Fact]
    public void GradingSwitchedOffLeavesColoursAlone()
    {
        var off = new PostProcessSettings { Contrast = 1.5f, Saturation = 0.2f, ColorGradingEnabled = false };
        var disabled = new PostProcessSettings { Contrast = 1.5f, Greyscale = 1f, Enabled = false };
        var c = new Vector3(0.9f, 0.2f, 0.1f);

        // Compared without tolerance, so the rows must be exactly the identity for missing
        // settings, for disabled ones and for grading switched off alone.
        Assert.Equal(c, Folded(null, c));
        Assert.Equal(c, Folded(disabled, c));
        Assert.Equal(c, Folded(off, c));
    }
}
