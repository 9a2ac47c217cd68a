namespace Vennarok.Engine.Platform.Programs;

/// <summary>
/// Finds a helper program of the desktop (a font lookup, the link handler) by an absolute path. A bare
/// name handed to the process starter would be looked up in the game's own folder and the current folder
/// before the search path, so a program planted there would run in the helper's place; only absolute
/// folders of the search path count here, and the standard system folders when the search path is empty.
/// </summary>
public static class SystemProgram
{
    private static readonly string[] standardFolders = ["/usr/local/bin", "/usr/bin", "/bin"];

    public static string? Find(string name) => Find(name, Environment.GetEnvironmentVariable("PATH"), Environment.CurrentDirectory);

    /// <summary>The search, with the search path and the current folder given (for tests).</summary>
    public static string? Find(string name, string? searchPath, string currentFolder)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (name.Contains('/') || name.Contains('\\'))
            return null;
        var current = Path.GetFullPath(currentFolder).TrimEnd(Path.DirectorySeparatorChar);
        var folders = string.IsNullOrEmpty(searchPath) ? standardFolders : searchPath.Split(Path.PathSeparator);
        foreach (var folder in folders)
        {
            // An empty entry or "." means the current folder, and a relative one is read from it: both skipped.
            if (folder.Length == 0 || !Path.IsPathRooted(folder))
                continue;
            if (Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar) == current)
                continue;
            var candidate = Path.Combine(folder, name);
            if (OperatingSystem.IsWindows())
            {
                if (File.Exists(candidate + ".exe"))
                    return candidate + ".exe";
                continue;
            }
            if (File.Exists(candidate) && (File.GetUnixFileMode(candidate) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0)
                return candidate;
        }
        return null;
    }
}
