namespace Vennarok.Skelvane.App;

/// <summary>
/// Whether a folder named on the command line can hold the game's files, told before anything starts so
/// a wrong name ends the run with one line instead of failing somewhere inside it.
/// </summary>
public static class FolderCheck
{
    /// <summary>
    /// Null when <paramref name="folder"/> is a folder the game can use (made if missing); otherwise what
    /// is wrong. A folder that exists but refuses writes passes when <paramref name="mustWrite"/> is false:
    /// the game plays from it and says it cannot save.
    /// </summary>
    public static string? Problem(string folder, bool mustWrite)
    {
        string full;
        try
        {
            full = Path.GetFullPath(folder);
        }
        catch (Exception e) when (e is ArgumentException or PathTooLongException or NotSupportedException)
        {
            return "it is not a usable folder name";
        }

        if (File.Exists(full))
        {
            return "it is a file, not a folder";
        }

        try
        {
            Directory.CreateDirectory(full);
        }
        catch (PathTooLongException)
        {
            return "the name is too long";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return "it cannot be made: " + e.Message;
        }

        var probe = Path.Combine(full, ".skelvane-probe-" + Guid.NewGuid().ToString("N")[..8]);
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }

            return null;
        }
        catch (UnauthorizedAccessException) when (!mustWrite)
        {
            return null;
        }
        catch (PathTooLongException)
        {
            return "the name is too long";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "no file can be written in it: " + e.Message;
        }
    }
}
