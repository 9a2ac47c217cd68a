namespace Vennarok.Skelvane.Content.Audio;

/// <summary>
/// Writes a file through a temporary file in the same folder (flushed to disk, then renamed over
/// the old one), so an interrupted export or cache write never leaves half a file behind.
/// </summary>
internal static class AtomicWrite
{
    public static void AllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        string temp = Path.Combine(folder, $".{Path.GetFileName(path)}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            try
            {
                File.Delete(temp);
            }
            catch (IOException)
            {
                // The temporary file is hidden and harmless; the original error matters more.
            }

            throw;
        }
    }
}
