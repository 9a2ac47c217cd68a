using System.Runtime.CompilerServices;

namespace Vennarok.Engine.Rendering;

/// <summary>
/// Shrinks a frame read back from the window to a small opaque picture: every picture pixel is the
/// average of the block of frame pixels it covers, so a thin bright line still shows as a tint instead of
/// flickering in or out. One pass over the frame, no allocation but the picture itself.
/// </summary>
public static class PictureShrink
{
    /// <summary>
    /// The RGBA picture of <paramref name="width"/> by <paramref name="height"/> made from the RGBA frame
    /// <paramref name="frame"/> of <paramref name="frameWidth"/> by <paramref name="frameHeight"/>. A frame whose
    /// rows run bottom-up (as the window gives them) is turned the right way up. Alpha is always 255.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // run rarely but over a whole frame: never as slow first-pass code
    public static byte[] Shrink(ReadOnlySpan<byte> frame, int frameWidth, int frameHeight, bool bottomUp, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frameWidth, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(frameHeight, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (frame.Length < frameWidth * frameHeight * 4)
        {
            throw new ArgumentException($"A {frameWidth}x{frameHeight} frame needs {frameWidth * frameHeight * 4} bytes, not {frame.Length}.", nameof(frame));
        }

        var picture = new byte[width * height * 4];
        Span<int> sums = width <= 1024 ? stackalloc int[width * 3] : new int[width * 3];
        Span<int> columnStarts = width <= 1024 ? stackalloc int[width] : new int[width];
        Span<int> columnEnds = width <= 1024 ? stackalloc int[width] : new int[width];
        for (var x = 0; x < width; x++)
        {
            columnStarts[x] = Start(x, frameWidth, width);
            columnEnds[x] = End(x, frameWidth, width);
        }

        for (var y = 0; y < height; y++)
        {
            sums.Clear();
            int top = Start(y, frameHeight, height), bottom = End(y, frameHeight, height);
            for (var row = top; row < bottom; row++)
            {
                var source = frame.Slice((bottomUp ? frameHeight - 1 - row : row) * frameWidth * 4, frameWidth * 4);
                for (var x = 0; x < width; x++)
                {
                    int r = 0, g = 0, b = 0, end = columnEnds[x];
                    for (var column = columnStarts[x]; column < end; column++)
                    {
                        var i = column * 4;
                        r += source[i];
                        g += source[i + 1];
                        b += source[i + 2];
                    }

                    sums[x * 3] += r;
                    sums[x * 3 + 1] += g;
                    sums[x * 3 + 2] += b;
                }
            }

            var rows = bottom - top;
            for (var x = 0; x < width; x++)
            {
                var count = rows * (columnEnds[x] - columnStarts[x]);
                var o = (y * width + x) * 4;
                picture[o] = (byte)((sums[x * 3] + count / 2) / count);
                picture[o + 1] = (byte)((sums[x * 3 + 1] + count / 2) / count);
                picture[o + 2] = (byte)((sums[x * 3 + 2] + count / 2) / count);
                picture[o + 3] = 255;
            }
        }

        return picture;
    }

    // The block of frame pixels under picture pixel i: never empty, even when the picture is the larger.
    private static int Start(int i, int frameSize, int size) => Math.Min((int)((long)i * frameSize / size), frameSize - 1);

    private static int End(int i, int frameSize, int size) => Math.Max(Start(i, frameSize, size) + 1, (int)((long)(i + 1) * frameSize / size));
}
