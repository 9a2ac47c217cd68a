using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>Writes the frame being drawn to a PNG. Must run inside the frame, before the buffers swap.</summary>
internal static class Screenshot
{
    public static bool Capture(string path)
    {
        // HUD text and rectangles still sit in raylib's batch; without this flush the PNG misses the whole 2D layer.
        Rlgl.DrawRenderBatchActive();
        string full = Path.GetFullPath(path);
        string? dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir))
        {
            Directory.CreateDirectory(dir);
        }
        var image = Rl.LoadImageFromScreen();
        // Semi-transparent HUD draws leave alpha below 255 in the back buffer; the picture on screen is opaque.
        Rl.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        // Written next to the target and renamed, so a reader never sees half a file.
        string temp = Path.Combine(dir ?? ".", "." + Path.GetFileNameWithoutExtension(full) + ".tmp.png");
        bool ok = Rl.ExportImage(image, temp);
        Rl.UnloadImage(image);
        if (!ok)
        {
            PlatformLog.Warning($"Screenshot: could not write {full}.");
            return false;
        }
        File.Move(temp, full, overwrite: true);
        return true;
    }
}
