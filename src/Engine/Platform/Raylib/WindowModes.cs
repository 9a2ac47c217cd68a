using Raylib_cs;
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Hosting;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>Switching the open window between a window, full screen and borderless full screen, and the sizes the screen can take.</summary>
internal static class WindowModes
{
    // The native library reports only the screen's current size, so the list offers the usual sizes that fit in it.
    private static readonly DisplaySize[] common =
    [
        new(3840, 2160), new(2560, 1440), new(2560, 1080), new(1920, 1200), new(1920, 1080), new(1680, 1050),
        new(1600, 900), new(1440, 900), new(1366, 768), new(1280, 1024), new(1280, 800), new(1280, 720),
        new(1024, 768), new(800, 600),
    ];

    public static WindowMode Current() =>
        Rl.IsWindowFullscreen() ? WindowMode.Fullscreen
        : Rl.IsWindowState(ConfigFlags.BorderlessWindowMode) ? WindowMode.Borderless
        : WindowMode.Windowed;

    /// <summary>The screen's own size first, then every usual size that fits in it, largest first.</summary>
    public static IReadOnlyList<DisplaySize> ScreenSizes()
    {
        int monitor = Rl.GetCurrentMonitor();
        var screen = new DisplaySize(Rl.GetMonitorWidth(monitor), Rl.GetMonitorHeight(monitor));
        var sizes = new List<DisplaySize>();
        if (screen.IsSet)
        {
            sizes.Add(screen);
        }
        foreach (var size in common)
        {
            bool fits = !screen.IsSet || (size.Width <= screen.Width && size.Height <= screen.Height);
            if (fits && size != screen)
            {
                sizes.Add(size);
            }
        }
        return sizes;
    }

    /// <summary>Leaves the current mode, sizes the window and enters the asked one; v-sync follows.</summary>
    public static void Apply(WindowMode mode, DisplaySize size, bool vsync)
    {
        if (Rl.IsWindowFullscreen())
        {
            Rl.ToggleFullscreen();
        }
        if (Rl.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            Rl.ToggleBorderlessWindowed();
        }
        if (size.IsSet && mode != WindowMode.Borderless)
        {
            Rl.SetWindowSize(size.Width, size.Height);
        }
        switch (mode)
        {
            case WindowMode.Fullscreen:
                Rl.ToggleFullscreen();
                break;
            case WindowMode.Borderless:
                Rl.ToggleBorderlessWindowed();
                break;
        }
        if (vsync)
        {
            Rl.SetWindowState(ConfigFlags.VSyncHint);
        }
        else
        {
            Rl.ClearWindowState(ConfigFlags.VSyncHint);
        }
        EngineLog.Write(LogLevel.Info, $"Window: {mode}{(size.IsSet ? " " + size : "")}, v-sync {(vsync ? "on" : "off")}.");
    }
}
