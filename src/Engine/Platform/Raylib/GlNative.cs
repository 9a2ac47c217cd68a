using System.Runtime.InteropServices;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// The one OpenGL call raylib does not wrap: clearing depth alone, for cameras that draw over earlier ones.
/// If the GL library cannot be reached the clear is skipped and the overlay is depth-tested against the scene.
/// </summary>
internal static partial class GlNative
{
    private const uint DepthBufferBit = 0x00000100;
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

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void GlClear(uint mask);
}
