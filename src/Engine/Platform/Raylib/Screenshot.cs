using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>Writes the frame being drawn to a PNG. Must run inside the frame, before the buffers swap.</summary>
internal static unsafe class Screenshot
{
    private static byte[]? Encode(Image image)
    {
        int size = 0;
        byte* data;
        fixed (byte* type = ".png\0"u8)
            data = Rl.ExportImageToMemory(image, (sbyte*)type, &size);
        if (data == null || size <= 0)
            return null;
        try
        {
            return new ReadOnlySpan<byte>(data, size).ToArray();
        }
        finally
        {
            Rl.MemFree(data);
        }
    }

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
        // Encoded in memory and written through a temporary file of an unpredictable name that is created
        // new (a name planted beforehand, or a link, is never followed), then renamed over the target.
        byte[]? png = Encode(image);
        Rl.UnloadImage(image);
        if (png == null)
        {
            PlatformLog.Warning($"Screenshot: could not encode {full}.");
            return false;
        }
        try
        {
            Storage.AtomicFile.WriteAllBytes(full, png);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            PlatformLog.Warning($"Screenshot: could not write {full}: {e.Message}");
            return false;
        }
        return true;
    }
}
