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
/// a write cut off at any point leaves the previous file readable. A file that cannot be decoded reads
/// as absent, after the error line "Can't decode content"; it stays until the next write replaces it.
/// </summary>
public sealed class SecureFileManager : FileManager
{
    public const string EXTENSION = ".qvx";

    private static readonly Logger logger = Logger.Create<SecureFileManager>(true);
    private static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string basePath;

    public SecureFileManager(string basePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(basePath);
        this.basePath = basePath;
    }

    public string BasePath => basePath;

    public string PathOf(string key) => FilePath.Of(basePath, key, EXTENSION);

    public override bool Exists(string key) => File.Exists(PathOf(key));

    public override bool TryRead<T>(string key, [NotNullWhen(true)] out T? content) where T : class
    {
        var path = PathOf(key);
        if (!File.Exists(path) && !Directory.Exists(path))
        {
            content = null;
            return false;
        }

        return TryDecode(() => RecordDecoder.Decode<T>(Encryptor.DecryptToUtf8(File.ReadAllBytes(path)).Span), key, out content);
    }

    public override void Write<T>(string key, T content) where T : class
    {
        var path = PathOf(key);
        var json = RecordJson.Serialize(content);

        // The line names the key and the size, not the JSON: the log file sits next to the saves in the
        // same folder, and a plaintext copy there would undo the cipher.
        logger.Log("write", key, json.Length, "chars");
        AtomicFile.WriteAllBytes(path, Encryptor.Encrypt(json), ownerOnly: true);
        EventBus.Dispatch(new FileSaved(key, json));
    }

    public override void Restore<T>(string key, byte[] data) where T : class
    {
        if (!TryDecode(data, out T? content))
        {
            return;
        }

        var json = RecordJson.Serialize(content);
        AtomicFile.WriteAllBytes(PathOf(key), Encryptor.Encrypt(json), ownerOnly: true);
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

        EventBus.Dispatch(new FileDeleted(key));
    }

    public override bool TryDecode<T>(byte[] data, [NotNullWhen(true)] out T? content) where T : class =>
        TryDecode(() => RecordDecoder.Decode<T>(utf8.GetString(data)), "received data", out content);

    /// <summary>One clear line per failure: what was read and why it failed, without a stack trace.</summary>
    internal static string Describe(Exception e) => e.GetType().Name + ": " + e.Message;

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
