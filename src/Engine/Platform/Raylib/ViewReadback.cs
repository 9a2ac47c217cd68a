using Raylib_cs;
using Vennarok.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// Reads the 3D view just drawn back from the window, shrunk to a small picture. Runs inside the frame,
/// before the 2D layer. The frame's pixels are read straight into a buffer kept for the next picture and
/// averaged down in one pass; the frame is never copied, turned or resized whole, which cost the frame of
/// every autosave tens of milliseconds. Better still, the view is copied aside at half size by the driver
/// (<see cref="Keep"/>) and read in the next frame (<see cref="ReadKept"/>), when that frame's swap has
/// finished it: the save's own frame no longer waits for the frame to come back to memory, for the
/// shrinking, nor for the picture's file, and a quarter of the pixels come back.
/// </summary>
internal static unsafe class ViewReadback
{
    private static byte[] frame = [];
    private static RenderTexture2D kept;
    private static int keptWidth, keptHeight;

    /// <summary>
    /// Made ready when the window opens: the frame's buffer is taken, the copy aside is made once (the
    /// driver builds its copying program on first use, tens of milliseconds on a software rasteriser) and
    /// the reads and the shrinking are run once, so the first autosave's picture pays for none of it.
    /// </summary>
    public static void Prepare()
    {
        int frameWidth = Rl.GetRenderWidth(), frameHeight = Rl.GetRenderHeight();
        frame = new byte[Math.Max(4, frameWidth * frameHeight * 4)];
        if (GlNative.ReadPixels(1, 1, frame))
        {
            PictureShrink.Shrink(frame.AsSpan(0, 4), 1, 1, bottomUp: true, 1, 1);
        }

        if (Keep(1, 1))
        {
            ReadKept(1, 1);
        }
    }

    /// <summary>
    /// Copies this frame's view aside at half size, for pictures no larger than that; false when it cannot
    /// (no frame-buffer calls, a picture too large), and the picture is to be read in this frame.
    /// </summary>
    public static bool Keep(int largestWidth, int largestHeight)
    {
        int frameWidth = Rl.GetRenderWidth(), frameHeight = Rl.GetRenderHeight();
        int width = frameWidth / 2, height = frameHeight / 2;
        if (width < largestWidth || height < largestHeight)
        {
            return false;
        }

        if (kept.Id == 0 || kept.Texture.Width != width || kept.Texture.Height != height)
        {
            Release();
            kept = Rl.LoadRenderTexture(width, height);
            if (kept.Id == 0)
            {
                return false;
            }
        }

        Rlgl.DrawRenderBatchActive();
        if (!GlNative.BlitHalf(width * 2, height * 2, kept.Id))
        {
            Release();
            return false;
        }

        (keptWidth, keptHeight) = (width, height);
        return true;
    }

    /// <summary>The picture of the view kept aside by <see cref="Keep"/>; read before the next frame draws anything.</summary>
    public static Texture ReadKept(int width, int height)
    {
        var size = keptWidth * keptHeight * 4;
        if (frame.Length < size)
        {
            frame = GC.AllocateUninitializedArray<byte>(size);
        }

        if (kept.Id != 0 && GlNative.ReadPixelsOf(kept.Id, keptWidth, keptHeight, frame))
        {
            return new Texture("View picture", width, height, PictureShrink.Shrink(frame.AsSpan(0, size), keptWidth, keptHeight, bottomUp: true, width, height));
        }

        // Nothing could be read: a black picture says so better than a stale one.
        var black = new byte[width * height * 4];
        for (var i = 3; i < black.Length; i += 4)
        {
            black[i] = 255;
        }

        return new Texture("View picture", width, height, black);
    }

    /// <summary>Lets the kept copy's frame buffer go (the window closing, or a new size).</summary>
    public static void Release()
    {
        if (kept.Id != 0)
        {
            Rl.UnloadRenderTexture(kept);
        }

        kept = default;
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
