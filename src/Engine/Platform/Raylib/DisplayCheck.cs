namespace Vennarok.Engine.Platform.Raylib;

/// <summary>Opening a window with no display kills the process natively, so the host asks first.</summary>
public static class DisplayCheck
{
    /// <summary>Null when a window can open, else the line to print.</summary>
    public static string? MissingDisplayMessage()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }
        bool x11 = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        bool wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        return x11 || wayland
            ? null
            : "Skelvane: no display (neither DISPLAY nor WAYLAND_DISPLAY is set). Run inside a desktop session, "
              + "under xvfb-run -a -s \"-screen 0 1280x720x24\", or with --headless.";
    }
}
