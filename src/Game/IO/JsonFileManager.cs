/*
 * Keeps each record as an indented JSON file of its own, at a path built from the base folder and
 * the key. Writing, restoring and deleting touch the disk first and then announce the change on
 * the event bus, so a failed disk step sends no event. Decoding goes through RecordDecoder, which
 * also refuses a record that parses but reports a fault. For stored files that failure reaches the
 * caller; for received bytes it becomes a false result.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Vennarok.Engine.Serialization;
using Vennarok.Engine.Storage;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.IO;

/// <summary>
/// A plain-text store with the same keys, for looking at records by eye while developing. The game never
/// selects it. Unlike the default store it does not hide decoding errors of its own files.
/// </summary>
public sealed class JsonFileManager : FileManager
{
    public const string EXTENSION = ".json";

    private static readonly Logger logger = Logger.Create<JsonFileManager>(true);
    /// <summary>
    /// Strict decoding: invalid bytes raise instead of turning into replacement characters, which
    /// could otherwise enter a record unnoticed.
    /// </summary>
    private static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string basePath;

    public JsonFileManager(string basePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(basePath);
        this.basePath = basePath;
    }

    public string PathOf(string key) => FilePath.Of(basePath, key, EXTENSION);

    public override bool Exists(string key) => File.Exists(PathOf(key));

    /// <summary>A malformed file raises: this store is for development, where a loud failure helps.</summary>
    public override bool TryRead<T>(string key, [NotNullWhen(true)] out T? content) where T : class
    {
        var path = PathOf(key);
        if (!File.Exists(path))
        {
            content = null;
            return false;
        }

        var text = File.ReadAllText(path, utf8);
        logger.Log("read", key, text);
        content = RecordDecoder.Decode<T>(text);
        return true;
    }

    public override void Write<T>(string key, T content) where T : class
    {
        var json = RecordJson.Serialize(content, writeIndented: true);
        logger.Log("write", key, json);
        AtomicFile.WriteAllText(PathOf(key), json);
        EventBus.Dispatch(new FileSaved(key, json));
    }

    public override void Restore<T>(string key, byte[] data) where T : class
    {
        // The decoded record is discarded, as it only shows that the bytes are usable as T. Bad
        // data leaves the present file untouched.
        if (!TryDecode(data, out T? _))
        {
            return;
        }

        // Stores the bytes as they came instead of serialising them again, so the file keeps the
        // layout it was received in.
        AtomicFile.WriteAllBytes(PathOf(key), data);
        logger.Log("restore", key);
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

        // Sent even when there was no file, so it does not prove that one existed.
        EventBus.Dispatch(new FileDeleted(key));
    }

    public override bool TryDecode<T>(byte[] data, [NotNullWhen(true)] out T? content) where T : class
    {
        try
        {
            content = RecordDecoder.Decode<T>(utf8.GetString(data));
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            logger.Error("Can't decode content", "received data", SecureFileManager.Describe(e));
            content = null;
            return false;
        }
    }
}
