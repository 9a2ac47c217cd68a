using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.Rendering;

public class PictureShrinkTests
{
    // An RGBA frame whose pixel (x, y), counted from the top row, is colour(x, y); alpha left at 0 as the
    // window's blending leaves it.
    private static byte[] Frame(int width, int height, Func<int, int, (byte R, byte G, byte B)> colour, bool bottomUp = false)
    {
        var frame = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (r, g, b) = colour(x, y);
                var i = ((bottomUp ? height - 1 - y : y) * width + x) * 4;
                (frame[i], frame[i + 1], frame[i + 2], frame[i + 3]) = (r, g, b, 0);
            }
        }

        return frame;
    }

    private static (byte, byte, byte, byte) Pixel(byte[] picture, int width, int x, int y)
    {
        var i = (y * width + x) * 4;
        return (picture[i], picture[i + 1], picture[i + 2], picture[i + 3]);
    }

    [Fact]
    public void AWindowFrameBecomesTheSavePictureTheRightWayUpAndOpaque()
    {
        // Top half dark red, bottom half blue, a one-pixel white line down column 643: read bottom row first.
        var frame = Frame(1280, 720, (x, y) => x == 643 ? ((byte)255, (byte)255, (byte)255) : y < 360 ? ((byte)120, (byte)0, (byte)0) : ((byte)0, (byte)0, (byte)200), bottomUp: true);

        var picture = PictureShrink.Shrink(frame, 1280, 720, bottomUp: true, 160, 90);

        Assert.Equal(160 * 90 * 4, picture.Length);
        Assert.Equal(((byte)120, (byte)0, (byte)0, (byte)255), Pixel(picture, 160, 10, 0));
        Assert.Equal(((byte)0, (byte)0, (byte)200, (byte)255), Pixel(picture, 160, 10, 89));
        // The line covers one of the eight columns of its block: an eighth of white over the red.
        Assert.Equal(((byte)137, (byte)32, (byte)32, (byte)255), Pixel(picture, 160, 80, 0));
        Assert.Equal(((byte)120, (byte)0, (byte)0, (byte)255), Pixel(picture, 160, 81, 0));
    }

    [Theory]
    [InlineData(4, 2, 2, 1)]    // whole blocks
    [InlineData(7, 5, 3, 2)]    // blocks of uneven sizes
    [InlineData(3, 2, 8, 5)]    // a picture larger than the frame repeats its pixels
    [InlineData(1, 1, 4, 4)]
    public void EveryPictureBlockIsTheRoundedAverageOfTheFramePixelsItCovers(int frameWidth, int frameHeight, int width, int height)
    {
        var frame = Frame(frameWidth, frameHeight, (x, y) => ((byte)(x * 37 + y * 11), (byte)(y * 53), (byte)(x * 19 + 5)));

        var picture = PictureShrink.Shrink(frame, frameWidth, frameHeight, bottomUp: false, width, height);

        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // The block is worked out here from the sizes alone, independently of the shrinking's own loops.
                int x0 = Math.Min(x * frameWidth / width, frameWidth - 1), x1 = Math.Max(x0 + 1, (x + 1) * frameWidth / width);
                int y0 = Math.Min(y * frameHeight / height, frameHeight - 1), y1 = Math.Max(y0 + 1, (y + 1) * frameHeight / height);
                double r = 0, g = 0, b = 0;
                for (var fy = y0; fy < y1; fy++)
                {
                    for (var fx = x0; fx < x1; fx++)
                    {
                        var i = (fy * frameWidth + fx) * 4;
                        (r, g, b) = (r + frame[i], g + frame[i + 1], b + frame[i + 2]);
                    }
                }

                var n = (x1 - x0) * (y1 - y0);
                var (pr, pg, pb, pa) = Pixel(picture, width, x, y);
                Assert.True(Math.Abs(pr - r / n) <= 0.5 && Math.Abs(pg - g / n) <= 0.5 && Math.Abs(pb - b / n) <= 0.5 && pa == 255,
                    $"pixel {x},{y}: {(pr, pg, pb, pa)} against {(r / n, g / n, b / n)}");
            }
        }
    }

    [Fact]
    public void AFrameShorterThanItsSizeIsRefused()
    {
        Assert.Throws<ArgumentException>(() => PictureShrink.Shrink(new byte[10], 2, 2, false, 1, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => PictureShrink.Shrink(new byte[16], 2, 2, false, 0, 1));
    }
}
