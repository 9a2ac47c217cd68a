using Vennarok.Engine.Diagnostics;

namespace Vennarok.Engine.Storage;

/// <summary>
/// Persistent string settings kept as one JSON object (keys sorted) in a file readable by its owner only.
/// Changes stay in memory until <see cref="Save"/>, which rewrites the file atomically. A damaged file
/// is moved aside (see <see cref="SetAside"/>) and read as empty; a file that exists but cannot be read is
/// never written over during the run. Safe to use from several threads.
/// </summary>
public sealed class KeyValueStore
{
    /// <summary>File name of the process store inside the data folder.</summary>
    public const string DefaultFileName = "prefs.json";

    private static readonly object defaultGate = new();
    private static KeyValueStore? defaultStore;

    private readonly object gate = new();
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly string? filePath;

    /// <summary>A store backed by <paramref name="filePath"/>; the file is read now if it exists.</summary>
    public KeyValueStore(string filePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        this.filePath = Path.GetFullPath(filePath);
        LoadOutcome = KeyValueFile.Load(this.filePath, values, out var movedTo);
        MovedAsidePath = movedTo;
    }

    /// <summary>How the file was found when the store was opened.</summary>
    public KeyValueLoad LoadOutcome { get; }

    /// <summary>Where a damaged file was moved, when it was.</summary>
    public string? MovedAsidePath { get; }

    private KeyValueStore()
    {
    }

    /// <summary>
    /// The process store, <c>prefs.json</c> in the data folder, made on first use. Tests that change
    /// the data folder call <see cref="ResetDefault"/> so the next use reads the new folder's file.
    /// </summary>
    public static KeyValueStore Default
    {
        get
        {
            lock (defaultGate)
                return defaultStore ??= new KeyValueStore(AppDataFolder.Combine(DefaultFileName));
        }
    }

    /// <summary>Forgets the process store without saving it; the next <see cref="Default"/> reads the file again.</summary>
    public static void ResetDefault()
    {
        lock (defaultGate)
            defaultStore = null;
    }

    /// <summary>A store with no file, for tests; <see cref="Save"/> keeps nothing.</summary>
    public static KeyValueStore InMemory() => new();

    /// <summary>The backing file, or null for an in-memory store.</summary>
    public string? FilePath => filePath;

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
            return values.ContainsKey(key);
    }

    public string GetString(string key, string fallback = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
            return values.TryGetValue(key, out var value) ? value : fallback;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        lock (gate)
            values[key] = value;
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
            values.Remove(key);
    }

    public void DeleteAll()
    {
        lock (gate)
            values.Clear();
    }

    /// <summary>The keys, in sorted order (a copy).</summary>
    public IReadOnlyList<string> Keys
    {
        get
        {
            lock (gate)
                return [.. values.Keys];
        }
    }

    /// <summary>
    /// Writes every entry to the file. Returns false, after an error line in the log, when the file
    /// cannot be written; the entries stay in memory so a later save can try again.
    /// </summary>
    public bool Save()
    {
        if (filePath == null)
            return true;
        if (LoadOutcome == KeyValueLoad.Unreadable)
        {
            // Whatever it holds (the file key among it) would be lost under a new file.
            EngineLog.Error($"Settings file '{filePath}' is not saved: it could not be read at start, so it is left as it is.");
            return false;
        }
        byte[] bytes;
        lock (gate)
            bytes = KeyValueFile.Encode(values);
        try
        {
            KeyValueFile.ClearEmptyFolderInPlace(filePath);
            AtomicFile.WriteAllBytes(filePath, bytes, ownerOnly: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Settings file '{filePath}' could not be saved: {e.Message}");
            return false;
        }
    }
}
