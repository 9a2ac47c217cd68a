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

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial IntPtr GlGetString(uint name);

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void GlClear(uint mask);
}
