/*
 * Exports the icon with the real executable, loads the PNG back and checks its size and two sample
 * pixels.
 */
using Vennarok.Skelvane.App.Tests.Window;

namespace Vennarok.Skelvane.App.Tests;

public sealed class ExportIconTests
{
    [Fact]
    public void TheIconIsARedBalloonOnTheDark_WrittenAsAPngThatReadsBack()
    {
        var path = Path.Combine(Path.GetTempPath(), $"skelvane-icon-{Guid.NewGuid():N}.png");
        try
        {
            var (exitCode, _, errors) = ExecutableTests.Run("--export-icon", path);

            Assert.True(exitCode == 0, errors);
            var png = PngImage.Load(path);
            Assert.Equal((256, 256), (png.Width, png.Height));
            // The colours are held to bounds, not exact values, so shading may change while the
            // middle stays red and the corner dark.
            var (r, g, b) = png[128, 120];
            Assert.True(r > 120 && g < 60 && b < 60, $"the balloon's middle is red, not {r},{g},{b}");
            var (cr, cg, cb) = png[4, 4];
            Assert.True(cr < 40 && cg < 40 && cb < 40, $"the corner is dark, not {cr},{cg},{cb}");
        }
        finally
        {
            // File.Delete accepts a missing file, so a failed export needs no check.
            File.Delete(path);
        }
    }
}
