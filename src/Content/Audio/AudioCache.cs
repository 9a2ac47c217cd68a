using System.Collections.Concurrent;

namespace Vennarok.Skelvane.Content.Audio;

/// <summary>
/// Keeps generated clips: in memory for the run, and (when given a folder) on disk as WAV files,
/// so a later start loads a track in milliseconds instead of synthesising it again. The folder is
/// keyed by <see cref="Version"/>: raise it whenever a recipe changes, and old files are ignored.
/// A damaged cache file is reported, regenerated and written again.
/// </summary>
public sealed class AudioCache
{
    /// <summary>The generation of the recipes the cached files were made with.</summary>
    public const int Version = 1;

    private readonly ConcurrentDictionary<string, Lazy<GeneratedClip>> clips = new(StringComparer.Ordinal);
    private readonly Action<string> log;
    private int generated;
    private int loadedFromDisk;

    /// <param name="diskFolder">Where the WAV files live (see <see cref="FolderIn"/>); null keeps clips in memory only.</param>
    /// <param name="log">Where problems with the disk cache are reported; standard error by default.</param>
    public AudioCache(string? diskFolder = null, Action<string>? log = null)
    {
        DiskFolder = diskFolder;
        this.log = log ?? (line => Console.Error.WriteLine(line));
    }

    /// <summary>The versioned cache folder inside a data folder.</summary>
    public static string FolderIn(string dataDirectory) => Path.Combine(dataDirectory, "cache", "audio", $"v{Version}");

    public string? DiskFolder { get; }

    /// <summary>
    /// Deletes the cache folders of other recipe versions in a data folder (they can hold a few
    /// hundred megabytes of music nobody will read again). Returns how many were removed; a folder
    /// that cannot be removed is reported and left.
    /// </summary>
    public static int RemoveStaleVersions(string dataDirectory, Action<string>? log = null)
    {
        string root = Path.Combine(dataDirectory, "cache", "audio");
        if (!Directory.Exists(root))
        {
            return 0;
        }

        string current = $"v{Version}";
        int removed = 0;
        foreach (var folder in Directory.GetDirectories(root, "v*"))
        {
            string name = Path.GetFileName(folder);
            if (name == current || !int.TryParse(name.AsSpan(1), out _))
            {
                continue;
            }

            try
            {
                Directory.Delete(folder, recursive: true);
                removed++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                (log ?? (line => Console.Error.WriteLine(line)))($"AudioCache: cannot remove the old cache '{folder}' ({e.Message})");
            }
        }

        return removed;
    }

    /// <summary>Clips synthesised by this cache (not found in memory or on disk).</summary>
    public int Generated => Volatile.Read(ref generated);

    /// <summary>Clips read back from the disk cache.</summary>
    public int LoadedFromDisk => Volatile.Read(ref loadedFromDisk);

    public bool IsLoaded(string name) => clips.TryGetValue(name, out var lazy) && lazy.IsValueCreated;

    /// <summary>The clip called <paramref name="name"/>: from memory, else from disk, else made by <paramref name="generate"/> (once, even when asked from several threads).</summary>
    public GeneratedClip GetOrCreate(string name, bool loops, Func<GeneratedClip> generate)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(generate);
        var lazy = clips.GetOrAdd(name, key => new Lazy<GeneratedClip>(() => Load(key, loops, generate), LazyThreadSafetyMode.ExecutionAndPublication));
        return lazy.Value;
    }

    /// <summary>Forgets one clip from memory (the disk copy stays); for scene changes.</summary>
    public bool Release(string name) => clips.TryRemove(name, out _);

    public void Clear() => clips.Clear();

    private GeneratedClip Load(string name, bool loops, Func<GeneratedClip> generate)
    {
        string? path = PathFor(name);
        if (path is not null && File.Exists(path))
        {
            try
            {
                if (WavFormat.TryDecode(File.ReadAllBytes(path), name, loops, out var cached, out string? fault))
                {
                    Interlocked.Increment(ref loadedFromDisk);
                    return cached!;
                }

                log($"AudioCache: '{path}' is damaged ({fault}); making '{name}' again");
            }
            catch (IOException e)
            {
                log($"AudioCache: cannot read '{path}' ({e.Message}); making '{name}' again");
            }
            catch (UnauthorizedAccessException e)
            {
                log($"AudioCache: cannot read '{path}' ({e.Message}); making '{name}' again");
            }
        }

        var clip = generate();
        Interlocked.Increment(ref generated);
        if (path is not null)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                WavFormat.WriteFile(path, clip);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The game still has the clip in memory; only the next start is slower.
                log($"AudioCache: cannot write '{path}' ({e.Message}); '{name}' stays in memory only");
            }
        }

        return clip;
    }

    private string? PathFor(string name)
    {
        if (DiskFolder is null)
        {
            return null;
        }

        foreach (char c in name)
        {
            if (!(char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_'))
            {
                throw new ArgumentException($"clip name '{name}' has a character that cannot be a cache file name", nameof(name));
            }
        }

        return Path.Combine(DiskFolder, name + ".wav");
    }
}
