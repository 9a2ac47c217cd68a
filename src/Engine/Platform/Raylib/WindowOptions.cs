namespace Vennarok.Engine.Platform.Raylib;

/// <summary>How the window opens and when it takes its screenshot.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Skelvane";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Fullscreen { get; init; }

    /// <summary>Frames per second to pace to; 0 runs as fast as it can (benchmarks).</summary>
    public int TargetFrameRate { get; init; } = 60;

    public string? ScreenshotPath { get; init; }

    /// <summary>Real seconds after start-up at which the screenshot is taken and the window closes.</summary>
    public double ScreenshotAfter { get; init; } = 1.0;

    /// <summary>Stop after this many frames (0 = run until closed); used by benchmarks.</summary>
    public int MaxFrames { get; init; }

    /// <summary>Where the screenshot key (F12) writes its pictures; none turns the key off.</summary>
    public string? ScreenshotFolder { get; init; }

    /// <summary>
    /// Where the native library's own F12 capture lands: it is built in and cannot be switched off, and
    /// it would otherwise write numbered pictures into whatever folder the game was started from,
    /// over the ones of the last run. The folder is emptied when the window opens and closes.
    /// </summary>
    public string? NativeCaptureFolder { get; init; }

    /// <summary>The window's icon (what the desktop shows in its task list), or none.</summary>
    public Rendering.Texture? Icon { get; init; }

    /// <summary>Start with the window hidden (still needs a display); benchmarks and tests.</summary>
    public bool Hidden { get; init; }
}
