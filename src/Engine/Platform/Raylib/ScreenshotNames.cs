using System.Globalization;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>Names the screenshot key's pictures by the moment they were taken, never over an older one.</summary>
public static class ScreenshotNames
{
    public static string Next(string folder, DateTime now)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        string stem = "skelvane-" + now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        string path = Path.Combine(folder, stem + ".png");
        for (int n = 2; File.Exists(path); n++)
        {
            path = Path.Combine(folder, $"{stem}-{n}.png");
        }
        return path;
    }
}
