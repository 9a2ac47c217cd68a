namespace Vennarok.Engine.Hosting;

/// <summary>
/// The window's mode, size and v-sync as the game asks for them. The window host applies a request on the
/// next frame (each change raises <see cref="Version"/>) and lists the sizes the screen can take; headless,
/// the request is only kept.
/// </summary>
public sealed class DisplaySettings
{
    private IReadOnlyList<DisplaySize> sizes = [];

    public WindowMode Mode { get; private set; } = WindowMode.Windowed;

    /// <summary>The window's size; unset keeps the size it opened with.</summary>
    public DisplaySize Size { get; private set; }

    public bool VSync { get; private set; }

    /// <summary>Counts the requests, so the host applies each once.</summary>
    public int Version { get; private set; }

    /// <summary>The screen's sizes, largest first; the screen's own size alone until a window host says more.</summary>
    public IReadOnlyList<DisplaySize> Sizes => sizes;

    /// <summary>The window host's report of a change the player made with the window's own keys (F11, Alt+Enter).</summary>
    public event Action<WindowMode>? ModeChangedByWindow;

    public void Request(WindowMode mode, DisplaySize size, bool vsync)
    {
        Mode = mode;
        Size = size;
        VSync = vsync;
        Version++;
    }

    /// <summary>Called by the window host: the screen's sizes.</summary>
    public void SetSizes(IReadOnlyList<DisplaySize> screenSizes) => sizes = screenSizes;

    /// <summary>Called by the window host when its own keys changed the mode; no request follows from it.</summary>
    public void ReportModeChanged(WindowMode mode)
    {
        Mode = mode;
        ModeChangedByWindow?.Invoke(mode);
    }
}
