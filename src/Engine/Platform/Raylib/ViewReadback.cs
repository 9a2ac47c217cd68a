using Raylib_cs;
using Vennarok.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// Reads the 3D view just drawn back from the window, shrunk to a small picture. Runs inside the frame,
/// before the 2D layer. The frame's pixels are read straight into a buffer kept for the next picture and
/// averaged down in one pass; the frame is never copied, turned or resized whole, which cost the frame of
/// every autosave tens of milliseconds.
/// </summary>
internal static unsafe class ViewReadback
{
    private static byte[] frame = [];

    /// <summary>
    /// Made ready when the window opens: the frame's buffer is taken and the read and the shrinking are
    /// run once on a single pixel, so the first autosave's picture pays for none of it.
    /// </summary>
    public static void Prepare()
    {
        int frameWidth = Rl.GetRenderWidth(), frameHeight = Rl.GetRenderHeight();
        frame = new byte[Math.Max(4, frameWidth * frameHeight * 4)];
        if (GlNative.ReadPixels(1, 1, frame))
        {
            PictureShrink.Shrink(frame.AsSpan(0, 4), 1, 1, bottomUp: true, 1, 1);
        }
    }

    public static Texture Read(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        int frameWidth = Rl.GetRenderWidth(), frameHeight = Rl.GetRenderHeight();
        var size = frameWidth * frameHeight * 4;
        if (frameWidth > 0 && frameHeight > 0)
        {
            if (frame.Length < size)
            {
                frame = GC.AllocateUninitializedArray<byte>(size);
            }

            if (GlNative.ReadPixels(frameWidth, frameHeight, frame))
            {
                return new Texture("View picture", width, height, PictureShrink.Shrink(frame.AsSpan(0, size), frameWidth, frameHeight, bottomUp: true, width, height));
            }
        }

        return ReadThroughImage(width, height);
    }

    // Without the GL library at hand: the slower way through a whole-frame image.
    private static Texture ReadThroughImage(int width, int height)
    {
        var image = Rl.LoadImageFromScreen();
        try
        {
            Rl.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var source = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
            return new Texture("View picture", width, height, PictureShrink.Shrink(source, image.Width, image.Height, bottomUp: false, width, height));
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }
}
