namespace Vennarok.Skelvane.App.Tests.Window;

/// <summary>A test that needs a window; reported as skipped, with the reason, where none can open.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (WindowTestEnvironment.SkipReason is { } reason)
        {
            Skip = reason;
        }
    }

    /// <summary>The test types into the game's private X server with xdotool.</summary>
    public bool NeedsKeyboard
    {
        get => false;
        init
        {
            if (value && Skip is null && (WindowTestEnvironment.XvfbRun is null || WindowTestEnvironment.Xdotool is null))
            {
                Skip = "typing into the window needs xvfb-run and xdotool (Debian packages xvfb, xauth, xdotool)";
            }
        }
    }
}
