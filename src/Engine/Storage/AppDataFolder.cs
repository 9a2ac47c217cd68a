using Vennarok.Engine.Diagnostics;
using IOPath = System.IO.Path;

namespace Vennarok.Engine.Storage;

/// <summary>
/// The folder every file of the game goes to: <c>$XDG_DATA_HOME/skelvane</c>, else
/// <c>~/.local/share/skelvane</c>, unless the App overrides it (<c>--data-dir</c>) or a test does.
/// The folder is created on first use.
/// </summary>
public static class AppDataFolder
{
    /// <summary>Name of the game's folder under the user's data home.</summary>
    public const string FolderName = "skelvane";

    private static readonly object gate = new();
    private static string? overridePath;
    private static string? createdPath;

    /// <summary>
    /// The data folder, created if missing. Throws <see cref="IOException"/> naming the folder when it
    /// cannot be created (a file in its place, no permission).
    /// </summary>
    public static string Path
    {
        get
        {
            lock (gate)
            {
                var path = overridePath ?? DefaultPath();
                if (createdPath != path)
                {
                    Create(path);
                    createdPath = path;
                }
                return path;
            }
        }
    }

    /// <summary>Where the folder would be without an override (not created).</summary>
    public static string DefaultPath()
    {
        // A relative XDG_DATA_HOME is invalid and is ignored, as the base-directory rules ask.
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && IOPath.IsPathRooted(xdg))
            return IOPath.Combine(xdg, FolderName);
        if (OperatingSystem.IsWindows())
            return IOPath.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), FolderName);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return IOPath.Combine(home, ".local", "share", FolderName);
    }

    /// <summary>Makes <paramref name="dir"/> the data folder from now on (the folder itself, no sub-folder).</summary>
    public static void Override(string dir)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dir);
        lock (gate)
        {
            overridePath = IOPath.GetFullPath(dir);
            createdPath = null;
        }
        EngineLog.CloseFile();
    }

    /// <summary>Drops any override: back to the user's data home.</summary>
    public static void ClearOverride()
    {
        lock (gate)
        {
            overridePath = null;
            createdPath = null;
        }
        EngineLog.CloseFile();
    }

    /// <summary>The full path of a file in the data folder.</summary>
    public static string Combine(string fileName) => IOPath.Combine(Path, fileName);

    private static void Create(string path)
    {
        try
        {
            // Saves, the key store and the log are the player's alone.
            if (!OperatingSystem.IsWindows() && !Directory.Exists(path))
                Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            else
                Directory.CreateDirectory(path);
            AtomicFile.RemoveStaleTemporaryFiles(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new IOException($"Cannot create the data folder '{path}': {e.Message}", e);
        }
    }
}
