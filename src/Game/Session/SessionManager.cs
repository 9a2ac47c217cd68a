namespace Vennarok.Skelvane.Session;

/// <summary>What the running process remembers about its own session.</summary>
public static class SessionManager
{
    /// <summary>Set once the start screens have let the player through, so a later return to the menu skips them.</summary>
    public static bool IsStarted { get; set; }

    internal static void Reset() => IsStarted = false;
}
