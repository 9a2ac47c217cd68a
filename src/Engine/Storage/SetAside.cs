using System.Globalization;
using Vennarok.Engine.Diagnostics;

namespace Vennarok.Engine.Storage;

/// <summary>
/// Moves a file the game cannot use out of the way under a time-stamped name beside it, so that nothing
/// the game writes next lands on it and the player can still take it back.
/// </summary>
public static class SetAside
{
    /// <summary>Time source of the stamps; tests set a fixed clock.</summary>
    public static Func<DateTime> Clock { get; set; } = () => DateTime.UtcNow;

    /// <summary>
    /// Renames <paramref name="path"/> to "name.reason-yyyyMMdd-HHmmss" (a counter added if that exists).
    /// Returns the new path, or null (after a log line) when the file could not be moved.
    /// </summary>
    public static string? Move(string path, string reason)
    {
        var stamp = Clock().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = path + "." + reason + "-" + stamp;
        for (var n = 2; File.Exists(target) || Directory.Exists(target); n++)
            target = path + "." + reason + "-" + stamp + "-" + n;
        try
        {
            File.Move(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"'{path}' could not be moved aside: {e.Message}");
            return null;
        }
    }
}
