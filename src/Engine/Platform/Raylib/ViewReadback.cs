using System.Runtime.InteropServices;
using Raylib_cs;
using Vennarok.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>Reads the 3D view just drawn back from the window, scaled down to a small picture. Runs inside the frame, before the 2D layer.</summary>
internal static unsafe class ViewReadback
{
    public static Texture Read(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        try
        {
            Rl.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            Rl.ImageResize(ref image, width, height);
            var rgba = new byte[width * height * 4];
            Marshal.Copy((IntPtr)image.Data, rgba, 0, rgba.Length);
            // The back buffer's alpha is left by blending; the picture on screen is opaque.
            for (int i = 3; i < rgba.Length; i += 4)
            {
                rgba[i] = 255;
            }

            return new Texture("View picture", width, height, rgba);
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }
}
