using System.Text;

namespace Vennarok.Engine.Storage;

/// <summary>
/// Whole-file writes that never leave a half-written file: the bytes go to a temporary file in the same
/// folder, are flushed to the disk, and the temporary file is renamed over the old one. If anything
/// fails, the temporary file is removed and the old file is untouched.
/// </summary>
public static class AtomicFile
{
    private static readonly UTF8Encoding utf8NoBom = new(false);

    /// <summary>Writes <paramref name="bytes"/> to <paramref name="path"/>; owner-only (0600) on Unix when asked.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false) =>
        Write(path, bytes, ownerOnly, Replace);

    /// <summary>Writes <paramref name="text"/> as UTF-8 without a byte order mark.</summary>
    public static void WriteAllText(string path, string text, bool ownerOnly = false) =>
        WriteAllBytes(path, utf8NoBom.GetBytes(text), ownerOnly);

    // The replace step is a parameter so that tests can make the final rename fail.
    internal static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly, Action<string, string> replace)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var fullPath = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(fullPath)
            ?? throw new IOException($"'{path}' has no folder to write into.");
        Directory.CreateDirectory(folder);
        var tempPath = Path.Combine(folder, "." + Path.GetFileName(fullPath) + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp");
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
            if (ownerOnly && !OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var stream = new FileStream(tempPath, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            // The create mode passes through the umask; set it exactly before the file takes the name.
            // A file replaced without asking for owner-only keeps the mode it had, never a wider one; a link in
            // the file's place is replaced by the file itself, and the mode of whatever it pointed to is not copied.
            if (!OperatingSystem.IsWindows())
            {
                if (ownerOnly)
                    File.SetUnixFileMode(tempPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                else if (File.Exists(fullPath) && new FileInfo(fullPath).LinkTarget == null)
                    File.SetUnixFileMode(tempPath, File.GetUnixFileMode(fullPath) & ~(UnixFileMode.SetUser | UnixFileMode.SetGroup | UnixFileMode.StickyBit));
            }
            replace(tempPath, fullPath);
        }
        catch
        {
            TryDelete(tempPath);
            throw;
        }
    }

    /// <summary>
    /// Puts a copy of <paramref name="source"/> at <paramref name="destination"/>, replacing it whole, as
    /// <see cref="WriteAllBytes"/> would with the source's bytes. A private regular file is given the
    /// destination as a second name and renamed into place: its data is already on the disk, so nothing is
    /// read, written or flushed again. That holds because files here are only ever replaced, never changed
    /// in place. Anything else (a link, an empty file, a pipe, a file others may read) has its bytes read, up
    /// to <paramref name="limit"/>, and written owner-only.
    /// </summary>
    public static void CopyOver(string source, string destination, long limit)
    {
        var fullDestination = Path.GetFullPath(destination);
        var folder = Path.GetDirectoryName(fullDestination)
            ?? throw new IOException($"'{destination}' has no folder to write into.");
        var info = new FileInfo(source);
        if (!OperatingSystem.IsWindows() && info.Exists && info.LinkTarget == null && info.Length > 0
            && (File.GetUnixFileMode(source) & ~(UnixFileMode.UserRead | UnixFileMode.UserWrite)) == 0)
        {
            var tempPath = Path.Combine(folder, "." + Path.GetFileName(fullDestination) + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp");
            if (FileLink.TryCreate(Path.GetFullPath(source), tempPath))
            {
                try
                {
                    Replace(tempPath, fullDestination);
                    return;
                }
                catch
                {
                    TryDelete(tempPath);
                    throw;
                }
            }
        }

        WriteAllBytes(destination, SafeFileRead.ReadAllBytes(source, limit), ownerOnly: true);
    }

    /// <summary>
    /// Removes the temporary files that a write cut off by a crash left in <paramref name="folder"/>. Only
    /// names of this class's own form are touched, and only ones older than a minute, so a write under way
    /// in another copy of the game is left alone.
    /// </summary>
    public static int RemoveStaleTemporaryFiles(string folder)
    {
        var removed = 0;
        try
        {
            foreach (var path in Directory.EnumerateFiles(folder, ".*.tmp"))
            {
                var name = Path.GetFileName(path);
                var parts = name.Split('.');
                if (parts.Length < 4 || parts[^2].Length != 8 || !IsHex(parts[^2]))
                    continue;
                var info = new FileInfo(path);
                if (info.LinkTarget != null || DateTime.UtcNow - info.LastWriteTimeUtc < TimeSpan.FromMinutes(1))
                    continue;
                TryDelete(path);
                removed++;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be listed cannot hold our leftovers either.
        }
        return removed;
    }

    private static bool IsHex(string text)
    {
        foreach (var c in text)
        {
            if (!char.IsAsciiHexDigit(c))
                return false;
        }
        return true;
    }

    private static void Replace(string tempPath, string path) => File.Move(tempPath, path, overwrite: true);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more can be done; a stray temp file is harmless and never read.
        }
    }
}
