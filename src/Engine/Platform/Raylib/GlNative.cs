using System.Runtime.InteropServices;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// The OpenGL calls raylib does not wrap: clearing depth alone, for cameras that draw over earlier ones, and
/// the driver's renderer name. If the GL library cannot be reached the clear is skipped and the overlay is
/// depth-tested against the scene, and the name is unknown.
/// </summary>
internal static partial class GlNative
{
    private const uint DepthBufferBit = 0x00000100;
    private const uint RendererString = 0x1F01;
    private static bool unavailable;
    // Kept apart: a library without the frame-buffer calls still clears depth and reads the window.
    private static bool copyUnavailable;

    public static void ClearDepth()
    {
        if (unavailable)
        {
            return;
        }
        try
        {
            Raylib_cs.Rlgl.DrawRenderBatchActive();
            GlClear(DepthBufferBit);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            PlatformLog.Warning("Renderer: cannot clear depth alone (" + ex.Message + "); overlay cameras are depth-tested against the scene.");
        }
    }

    /// <summary>GL_RENDERER of the current context (needs the window open); null when it cannot be read.</summary>
    public static string? RendererName()
    {
        try
        {
            var text = GlGetString(RendererString);
            return text == IntPtr.Zero ? null : Marshal.PtrToStringAnsi(text);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            PlatformLog.Warning("Renderer: cannot read the renderer's name (" + ex.Message + ").");
            return null;
        }
    }

    /// <summary>
    /// Makes a depth texture compare on reads with a filtered 2x2 result (what a shadow sampler reads); false,
    /// with a log line, when the GL library cannot be reached.
    /// </summary>
    public static bool MakeShadowSampler(uint texture)
    {
        const uint texture2D = 0x0DE1, minFilter = 0x2801, magFilter = 0x2800, compareMode = 0x884C, compareFunc = 0x884D;
        const int linear = 0x2601, compareRefToTexture = 0x884E, lessOrEqual = 0x0203;
        try
        {
            Raylib_cs.Rlgl.DrawRenderBatchActive();
            GlBindTexture(texture2D, texture);
            GlTexParameteri(texture2D, minFilter, linear);
            GlTexParameteri(texture2D, magFilter, linear);
            GlTexParameteri(texture2D, compareMode, compareRefToTexture);
            GlTexParameteri(texture2D, compareFunc, lessOrEqual);
            GlBindTexture(texture2D, 0);
            return true;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            PlatformLog.Warning("Renderer: cannot set up the shadow map's reads (" + ex.Message + "); the torch casts no shadows.");
            return false;
        }
    }

    /// <summary>
    /// Reads the bound frame's RGBA pixels, bottom row first, into <paramref name="into"/>; false, with a log
    /// line the first time, when the GL library cannot be reached.
    /// </summary>
    public static unsafe bool ReadPixels(int width, int height, byte[] into)
    {
        const uint rgba = 0x1908, unsignedByte = 0x1401, packAlignment = 0x0D05;
        if (unavailable || into.Length < width * height * 4)
        {
            return false;
        }

        try
        {
            GlPixelStorei(packAlignment, 4);
            fixed (byte* pixels = into)
            {
                GlReadPixels(0, 0, width, height, rgba, unsignedByte, pixels);
            }

            return true;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            PlatformLog.Warning("Renderer: cannot read the frame back directly (" + ex.Message + "); save pictures take the slower way.");
            return false;
        }
    }

    /// <summary>
    /// Copies the window's picture, <paramref name="width"/> by <paramref name="height"/> from its corner, into
    /// the frame buffer <paramref name="into"/> at half size, each pixel the mean of the four it covers. The copy
    /// is the driver's to make; nothing comes back to memory here. False, with a log line the first time, when
    /// the GL library cannot be reached.
    /// </summary>
    public static bool BlitHalf(int width, int height, uint into)
    {
        const uint readFramebuffer = 0x8CA8, drawFramebuffer = 0x8CA9, framebuffer = 0x8D40, colorBufferBit = 0x4000;
        const int linear = 0x2601;
        if (unavailable || copyUnavailable)
        {
            return false;
        }

        try
        {
            GlBindFramebuffer(readFramebuffer, 0);
            GlBindFramebuffer(drawFramebuffer, into);
            // Linear at exactly half size samples between each two by two pixels: their mean.
            GlBlitFramebuffer(0, 0, width, height, 0, 0, width / 2, height / 2, colorBufferBit, linear);
            GlBindFramebuffer(framebuffer, 0);
            return true;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            copyUnavailable = true;
            PlatformLog.Warning("Renderer: cannot copy the frame aside (" + ex.Message + "); save pictures wait for their frame.");
            return false;
        }
    }

    /// <summary>Reads the RGBA pixels of the frame buffer <paramref name="from"/> (bottom row first), as <see cref="ReadPixels"/> does the window's.</summary>
    public static bool ReadPixelsOf(uint from, int width, int height, byte[] into)
    {
        const uint readFramebuffer = 0x8CA8;
        if (unavailable || copyUnavailable)
        {
            return false;
        }

        try
        {
            GlBindFramebuffer(readFramebuffer, from);
            try
            {
                return ReadPixels(width, height, into);
            }
            finally
            {
                GlBindFramebuffer(readFramebuffer, 0);
            }
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            copyUnavailable = true;
            PlatformLog.Warning("Renderer: cannot read a frame buffer back (" + ex.Message + ").");
            return false;
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glBindFramebuffer")]
    private static partial void GlBindFramebuffer(uint target, uint framebuffer);

    [LibraryImport("libGL.so.1", EntryPoint = "glBlitFramebuffer")]
    private static partial void GlBlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, uint mask, int filter);

    [LibraryImport("libGL.so.1", EntryPoint = "glReadPixels")]
    private static unsafe partial void GlReadPixels(int x, int y, int width, int height, uint format, uint type, byte* pixels);

    [LibraryImport("libGL.so.1", EntryPoint = "glPixelStorei")]
    private static partial void GlPixelStorei(uint name, int value);

    [LibraryImport("libGL.so.1", EntryPoint = "glBindTexture")]
    private static partial void GlBindTexture(uint target, uint texture);

    [LibraryImport("libGL.so.1", EntryPoint = "glTexParameteri")]
    private static partial void GlTexParameteri(uint target, uint name, int value);

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial IntPtr GlGetString(uint name);

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void GlClear(uint mask);
}
