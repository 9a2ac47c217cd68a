using System.Diagnostics.CodeAnalysis;
using Vennarok.Engine.Storage;

namespace Vennarok.Skelvane.IO;

/// <summary>
/// The store all of the game's data files go through, keyed by a short name ("autosave", "save", "world",
/// "settings", "profile"). Every write, restore and delete is announced on the bus.
/// </summary>
public abstract class FileManager
{
    private static FileManager? defaultStore;

    /// <summary>The enciphered store in the data folder. Its first use also starts preparing the record contracts.</summary>
    public static FileManager Default
    {
        get
        {
            if (defaultStore is null)
            {
                defaultStore = new SecureFileManager(AppDataFolder.Path);
                RecordWarmup.StartOnce();
            }

            return defaultStore;
        }

        set => defaultStore = value;
    }

    public abstract bool Exists(string key);

    /// <summary>Reads and decodes the key's file; false when it is missing or cannot be decoded.</summary>
    public abstract bool TryRead<T>(string key, [NotNullWhen(true)] out T? content) where T : class;

    /// <summary>Stores the record; write errors (full disk, no permission) reach the caller.</summary>
    public abstract void Write<T>(string key, T content) where T : class;

    /// <summary>Stores a record received as plain JSON bytes (a cloud copy); undecodable data is ignored.</summary>
    public abstract void Restore<T>(string key, byte[] data) where T : class;

    public abstract void Delete(string key);

    /// <summary>Decodes plain JSON bytes without storing anything.</summary>
    public abstract bool TryDecode<T>(byte[] data, [NotNullWhen(true)] out T? content) where T : class;

    internal static void Reset() => defaultStore = null;
}
