using System.Security.Cryptography;
using System.Text;
using Vennarok.Engine.Storage;
using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.Utils;

/// <summary>
/// The cipher of the game's data files: AES-256 in CBC mode with PKCS#7 padding, one random key and one
/// random vector per installation. They are made once and kept Base64 in the key/value store (owner-only
/// file), so files moved to another installation, or left after the store is cleared, cannot be read.
/// A second copy of the key material sits beside the store in a file of its own; a store that lost or
/// damaged its copy takes it back from there instead of making a key that no saved file was written with.
/// </summary>
public static class Encryptor
{
    /// <summary>Entry of the key/value store holding the Base64 key.</summary>
    public const string KeyEntry = "skelvane.files.key";

    /// <summary>Entry of the key/value store holding the Base64 initialisation vector.</summary>
    public const string VectorEntry = "skelvane.files.vector";

    /// <summary>File beside the key/value store that holds the copy of the key material.</summary>
    public const string CopyFileName = "prefs.key-copy.json";

    private const int KeySize = 32;
    private const int VectorSize = 16;

    private static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly Logger logger = Logger.Create(typeof(Encryptor), true);

    private static KeyValueStore? store;
    private static KeyValueStore? copyStore;
    private static Aes? aes;
    private static byte[] vector = [];

    /// <summary>The store that keeps the key material; the engine's process store unless a test sets one.</summary>
    public static KeyValueStore Store
    {
        get => store ?? KeyValueStore.Default;
        set
        {
            store = value;
            Forget();
        }
    }

    public static byte[] Encrypt(string text)
    {
        var cipher = Cipher();
        return cipher.EncryptCbc(utf8.GetBytes(text), vector, PaddingMode.PKCS7);
    }

    /// <summary>Deciphers and decodes; wrong padding, a wrong key or bytes that are not UTF-8 raise.</summary>
    public static string Decrypt(ReadOnlySpan<byte> bytes) => utf8.GetString(DecryptToUtf8(bytes).Span);

    /// <summary>Deciphers to the UTF-8 text, without a byte order mark; wrong padding or a wrong key raise.</summary>
    public static ReadOnlyMemory<byte> DecryptToUtf8(ReadOnlySpan<byte> bytes)
    {
        var cipher = Cipher();
        ReadOnlyMemory<byte> plain = cipher.DecryptCbc(bytes, vector, PaddingMode.PKCS7);
        return plain.Span.StartsWith(utf8.Preamble) ? plain[utf8.Preamble.Length..] : plain;
    }

    /// <summary>Drops the key material held in memory; the next use reads (or makes) it again.</summary>
    internal static void Forget()
    {
        copyStore = null;
        aes?.Dispose();
        aes = null;
        vector = [];
    }

    internal static void Reset()
    {
        store = null;
        Forget();
    }

    private static Aes Cipher()
    {
        if (aes is not null)
        {
            return aes;
        }

        var keyValues = Store;
        var copy = CopyStore(keyValues);
        if (keyValues.LoadOutcome == KeyValueLoad.MovedAside && keyValues.FilePath is { } storePath)
        {
            StorageNotices.Add(new StorageNotice(StorageNoticeKind.MovedAside, storePath, keyValues.MovedAsidePath, "damaged"));
        }

        if (TryDecodePair(keyValues, out var key, out var iv, warn: true))
        {
            if (copy is not null && !HoldsPair(copy, key, iv))
            {
                KeepCopy(copy, key, iv);
            }
        }
        else if (copy is not null && TryDecodePair(copy, out key, out iv, warn: false))
        {
            logger.Warn("File key taken back from its copy", CopyFileName);
            keyValues.SetString(KeyEntry, Convert.ToBase64String(key));
            keyValues.SetString(VectorEntry, Convert.ToBase64String(iv));
            keyValues.Save();
        }
        else
        {
            // A store that exists but could not be read may still hold the key every file was written with;
            // a new key now would make them all unreadable, so nothing is enciphered this run instead.
            if (keyValues.LoadOutcome == KeyValueLoad.Unreadable)
            {
                throw new IOException("The file key cannot be read; nothing is enciphered until it can be.");
            }

            key = RandomNumberGenerator.GetBytes(KeySize);
            iv = RandomNumberGenerator.GetBytes(VectorSize);
            keyValues.SetString(KeyEntry, Convert.ToBase64String(key));
            keyValues.SetString(VectorEntry, Convert.ToBase64String(iv));

            // Files written with key material that was never kept could not be read after a restart, so a
            // store that cannot be saved stops the cipher instead.
            if (!keyValues.Save())
            {
                keyValues.DeleteKey(KeyEntry);
                keyValues.DeleteKey(VectorEntry);
                throw new IOException("The file key could not be stored; nothing is enciphered until it can be.");
            }

            if (copy is not null)
            {
                KeepCopy(copy, key, iv);
            }

            logger.Log("New file key made");
        }

        var made = Aes.Create();
        made.KeySize = KeySize * 8;
        made.Key = key;
        vector = iv;
        aes = made;
        return made;
    }

    private static KeyValueStore? CopyStore(KeyValueStore keyValues)
    {
        if (keyValues.FilePath is not { } path || Path.GetDirectoryName(path) is not { } folder)
        {
            return null;
        }

        var copyPath = Path.Combine(folder, CopyFileName);
        if (copyStore?.FilePath != copyPath)
        {
            copyStore = new KeyValueStore(copyPath);
        }

        return copyStore;
    }

    private static bool HoldsPair(KeyValueStore keyValues, byte[] key, byte[] iv) =>
        TryDecodePair(keyValues, out var heldKey, out var heldVector, warn: false) && heldKey.AsSpan().SequenceEqual(key) && heldVector.AsSpan().SequenceEqual(iv);

    private static void KeepCopy(KeyValueStore copy, byte[] key, byte[] iv)
    {
        copy.SetString(KeyEntry, Convert.ToBase64String(key));
        copy.SetString(VectorEntry, Convert.ToBase64String(iv));
        if (!copy.Save())
        {
            logger.Warn("The copy of the file key could not be kept", CopyFileName);
        }
    }

    private static bool TryDecodePair(KeyValueStore keyValues, out byte[] key, out byte[] iv, bool warn)
    {
        iv = [];
        return TryDecode(keyValues, KeyEntry, KeySize, out key, warn) && TryDecode(keyValues, VectorEntry, VectorSize, out iv, warn);
    }

    private static bool TryDecode(KeyValueStore keyValues, string entry, int size, out byte[] bytes, bool warn)
    {
        bytes = [];
        if (!keyValues.HasKey(entry))
        {
            return false;
        }

        var decoded = new byte[size];
        if (Convert.TryFromBase64String(keyValues.GetString(entry).Trim(), decoded, out var written) && written == size)
        {
            bytes = decoded;
            return true;
        }

        if (warn)
        {
            logger.Warn("Stored file key is damaged:", entry);
        }

        return false;
    }
}
