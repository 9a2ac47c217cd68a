using Vennarok.Engine.Serialization;
using Vennarok.Engine.Storage;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.IO;

/// <summary>
/// Reads one enciphered record file: only a regular file under the size cap, deciphered, decoded and,
/// when a field holds a bad value, mended field by field. It says whether the file was read, is damaged,
/// or could not be judged because the file key is not available.
/// </summary>
internal sealed class RecordFileReader
{
    private static readonly Logger logger = Logger.Create<SecureFileManager>(true);

    /// <summary>Why the last read failed, in one line.</summary>
    public string LastFailure { get; private set; } = "";

    public RecordReadOutcome TryRead<T>(string path, string what, out T? content) where T : class
    {
        content = null;
        byte[] bytes;
        ReadOnlyMemory<byte> plain;
        try
        {
            if (!SafeFileRead.TryReadAllBytes(path, SafeFileRead.RecordLimit, out bytes, out var failure))
            {
                return Fail(what, failure);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail(what, SecureFileManager.Describe(e));
        }

        try
        {
            plain = Encryptor.DecryptToUtf8(bytes);
        }
        catch (IOException e)
        {
            logger.Error("Can't decode content", what, "the file key is not available:", e.Message);
            return RecordReadOutcome.NoCipher;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return Fail(what, SecureFileManager.Describe(e));
        }

        try
        {
            content = RecordDecoder.Decode<T>(plain.Span);
            return RecordReadOutcome.Read;
        }
        catch (Exception e) when (e is InvalidDataException or RecordJsonException)
        {
            // A record that parsed as an object but holds a bad value loses only that field.
            if (RecordMender.TryMend(plain.Span, out content, out var dropped) && dropped.Count > 0)
            {
                logger.Warn("Damaged fields of", what, "take their defaults:", string.Join(", ", dropped), "(" + e.Message + ")");
                return RecordReadOutcome.Read;
            }

            content = null;
            return Fail(what, SecureFileManager.Describe(e));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return Fail(what, SecureFileManager.Describe(e));
        }
    }

    private RecordReadOutcome Fail(string what, string reason)
    {
        LastFailure = reason;
        logger.Error("Can't decode content", what, reason);
        return RecordReadOutcome.Damaged;
    }

    /// <summary>Whether the file reads as a sound record, without a word in the log.</summary>
    public static bool IsSound<T>(string path) where T : class
    {
        try
        {
            var plain = Encryptor.DecryptToUtf8(SafeFileRead.ReadAllBytes(path, SafeFileRead.RecordLimit));
            RecordDecoder.Decode<T>(plain.Span);
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return false;
        }
    }
}
