using System.Diagnostics.CodeAnalysis;
using System.Text;
using Vennarok.Engine.Serialization;
using Vennarok.Engine.Storage;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.IO;

/// <summary>
/// The game's store: each record as compact JSON, enciphered by <see cref="Encryptor"/>, in
/// "&lt;key&gt;.qvx" in the base folder, with nothing else in the file. Files are replaced atomically, so
/// a write cut off at any point leaves the previous file readable. Before a sound file is replaced it is
/// kept as "&lt;key&gt;.qvx.bak", the last good copy. A file that cannot be decoded (error line "Can't
/// decode content") is moved aside under a time-stamped name, never written over, and its last good copy
/// takes its place when there is one; a record with one bad field keeps the rest of its fields.
/// </summary>
public sealed class SecureFileManager : FileManager
{
    public const string EXTENSION = ".qvx";

    /// <summary>Ending of the last good copy kept beside each file.</summary>
    public const string COPY_EXTENSION = ".bak";

    private static readonly Logger logger = Logger.Create<SecureFileManager>(true);
    private static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string basePath;
    private readonly HashSet<string> known = [];
    private readonly RecordFileReader reader = new();

    public SecureFileManager(string basePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(basePath);
        this.basePath = basePath;
    }

    public string BasePath => basePath;

    public string PathOf(string key) => FilePath.Of(basePath, key, EXTENSION);

    public override bool Exists(string key) => File.Exists(PathOf(key));

    public string CopyOf(string key) => PathOf(key) + COPY_EXTENSION;

    public override bool TryRead<T>(string key, [NotNullWhen(true)] out T? content) where T : class
    {
        var path = PathOf(key);
        content = null;
        if (!File.Exists(path) && !Directory.Exists(path))
        {
            return false;
        }

        var outcome = reader.TryRead(path, key, out content);
        if (outcome == RecordReadOutcome.Read && content is not null)
        {
            known.Add(key);
            return true;
        }

        if (outcome == RecordReadOutcome.NoCipher || Directory.Exists(path))
        {
            // Without the key nothing can be told about the file: it stays as it is. A folder in a file's
            // place holds somebody's things and is left alone too.
            return false;
        }

        var reason = reader.LastFailure;
        var movedTo = SetAside.Move(path, "damaged");
        if (movedTo is null)
        {
            return false;
        }

        var copy = CopyOf(key);
        if (File.Exists(copy) && reader.TryRead(copy, key + " (last good copy)", out content) == RecordReadOutcome.Read && content is not null)
        {
            // Put back whole through a temporary file, like every other write.
            AtomicFile.WriteAllBytes(path, SafeFileRead.ReadAllBytes(copy, SafeFileRead.RecordLimit), ownerOnly: true);
            known.Add(key);
            logger.Warn("Using the last good copy of", key, "; the damaged file is", movedTo);
            StorageNotices.Add(new StorageNotice(StorageNoticeKind.RestoredFromCopy, path, movedTo, reason));
            return true;
        }

        logger.Warn("Damaged file moved aside:", key, movedTo);
        StorageNotices.Add(new StorageNotice(StorageNoticeKind.MovedAside, path, movedTo, reason));
        content = null;
        return false;
    }

    public override void Write<T>(string key, T content) where T : class
    {
        var path = PathOf(key);
        var json = RecordJson.Serialize(content);

        // The line names the key and the size, not the JSON: the log file sits next to the saves in the
        // same folder, and a plaintext copy there would undo the cipher.
        logger.Log("write", key, json.Length, "chars");
        var bytes = Encryptor.Encrypt(json);
        KeepLastGoodCopy<T>(key, path);
        AtomicFile.WriteAllBytes(path, bytes, ownerOnly: true);
        known.Add(key);
        EventBus.Dispatch(new FileSaved(key, json));
    }

    public override void Restore<T>(string key, byte[] data) where T : class
    {
        if (!TryDecode(data, out T? content))
        {
            return;
        }

        var json = RecordJson.Serialize(content);
        var bytes = Encryptor.Encrypt(json);
        KeepLastGoodCopy<T>(key, PathOf(key));
        AtomicFile.WriteAllBytes(PathOf(key), bytes, ownerOnly: true);
        known.Add(key);
        logger.Log("restore", key, json.Length, "chars");
        EventBus.Dispatch(new FileRestored(key));
    }

    public override void Delete(string key)
    {
        var path = PathOf(key);
        if (File.Exists(path))
        {
            logger.Log("delete", key);
            File.Delete(path);
        }

        // A deleted slot must not come back from its copy.
        File.Delete(CopyOf(key));
        known.Remove(key);
        EventBus.Dispatch(new FileDeleted(key));
    }

    public override bool TryDecode<T>(byte[] data, [NotNullWhen(true)] out T? content) where T : class =>
        TryDecode(() => RecordDecoder.Decode<T>(utf8.GetString(data)), "received data", out content);

    /// <summary>One clear line per failure: what was read and why it failed, without a stack trace.</summary>
    internal static string Describe(Exception e) => e.GetType().Name + ": " + e.Message;

    /// <summary>
    /// The file about to be replaced becomes the last good copy, but only when it is sound: a damaged file
    /// must never push out the good copy it may need.
    /// </summary>
    private void KeepLastGoodCopy<T>(string key, string path) where T : class
    {
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            if (!known.Contains(key))
            {
                if (!RecordFileReader.IsSound<T>(path))
                {
                    return;
                }
            }

            AtomicFile.CopyOver(path, CopyOf(key), SafeFileRead.RecordLimit);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            logger.Warn("The last good copy of", key, "could not be kept:", e.Message);
        }
    }

    private static bool TryDecode<T>(Func<T> decode, string what, [NotNullWhen(true)] out T? content) where T : class
    {
        try
        {
            content = decode();
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            logger.Error("Can't decode content", what, Describe(e));
            content = null;
            return false;
        }
    }
}
