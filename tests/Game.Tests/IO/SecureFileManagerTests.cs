/*
 * Checks how records are stored, read, restored and deleted, through FileManager.Default for
 * enciphered files and a directly built JsonFileManager for plain ones. Tests look at both sides
 * of each operation: the file in the data folder and the events gathered by a Recorder, which has
 * to exist before the action it observes. Decipher opens the stored bytes with the key material
 * from KeyValueStore.Default, so the content is checked without relying on the manager's own
 * reading.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Vennarok.Engine.Serialization;
using Vennarok.Engine.Storage;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Tests.State;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Utils;
using SaveState = Vennarok.Skelvane.State.State;

namespace Vennarok.Skelvane.Tests.IO;

public sealed class SecureFileManagerTests : IDisposable
{
    private readonly GameTestContext context = new();

    public void Dispose() => context.Dispose();

    [Fact]
    public void WrittenRecord_ReadsBackEqual_FromEncipheredBytesInBlocksOf16()
    {
        var saved = new Recorder<FileSaved>();
        var state = SampleStates.Populated();

        FileManager.Default.Write("save", state);

        var bytes = File.ReadAllBytes(context.PathOf("save.qvx"));
        // PKCS7 padding fills up to a whole 16-byte AES block and adds a full block when the text
        // already fits: 20 bytes become 32, and 32 become 48.
        Assert.Equal(0, bytes.Length % 16);
        Assert.ThrowsAny<JsonException>(() => JsonDocument.Parse(bytes));
        Assert.DoesNotContain("KeyOnTable", Encoding.UTF8.GetString(bytes));

        Assert.True(FileManager.Default.TryRead("save", out SaveState? read));
        // Comparing the serialised text covers every field that RecordJson writes, without needing
        // equality on the state type.
        Assert.Equal(RecordJson.Serialize(state), RecordJson.Serialize(read));

        // The file is the plain JSON of the event, enciphered with the key material of the key/value store.
        var json = Assert.Single(saved.Seen).content;
        Assert.Equal("save", saved.Seen[0].key);
        Assert.Equal(json, Decipher(bytes));
    }

    [Fact]
    public void MissingFile_ReadsAsAbsentWithoutALine()
    {
        Assert.False(FileManager.Default.Exists("save"));
        Assert.False(FileManager.Default.TryRead("save", out SaveState? _));
        // A missing file is an ordinary answer, not a failure, so it must leave the error log
        // empty.
        Assert.Empty(context.ErrorLines);
    }

    [Fact]
    public void Restore_OfPlainJsonFromAnotherDevice_StoresOurOwnSerialisation()
    {
        var restored = new Recorder<FileRestored>();
        // The cloudOnly property stands for data the state type does not keep; it shows whether
        // the incoming bytes were stored as they came.
        var json = """{"timestamp":"02/02/2024 10:00:00","player":{"health":20,"scene":"Park"},"cloudOnly":true}""";

        FileManager.Default.Restore<SaveState>("autosave", Encoding.UTF8.GetBytes(json));

        Assert.Equal("autosave", Assert.Single(restored.Seen).key);
        Assert.True(FileManager.Default.TryRead("autosave", out SaveState? read));
        Assert.Equal("Park", read.player.scene);
        var stored = Decipher(File.ReadAllBytes(context.PathOf("autosave.qvx")));
        Assert.DoesNotContain("cloudOnly", stored);
        // The stored text must equal a serialisation of the record just read, so the restore goes
        // through decoding and encoding again.
        Assert.Equal(RecordJson.Serialize(read), stored);
    }

    [Fact]
    public void Restore_OfDataThatDoesNotDecode_StoresAndAnnouncesNothing()
    {
        var restored = new Recorder<FileRestored>();

        FileManager.Default.Restore<SaveState>("save", Encoding.UTF8.GetBytes("{not json"));

        Assert.Empty(restored.Seen);
        // Decoding has to come before storing: a failure leaves neither a file nor an event
        // behind.
        Assert.False(File.Exists(context.PathOf("save.qvx")));
        Assert.Contains(context.ErrorLines, l => l.StartsWith("SecureFileManager: Can't decode content", StringComparison.Ordinal));
    }

    [Fact]
    public void DeleteTwice_AnnouncesTwice_LogsOnce()
    {
        var deleted = new Recorder<FileDeleted>();
        FileManager.Default.Write("world", new Skelvane.State.WorldState());

        FileManager.Default.Delete("world");
        // The file is already gone here. The event is still raised, but the log line belongs only
        // to a deletion that removed something.
        FileManager.Default.Delete("world");

        Assert.Equal(["world", "world"], deleted.Seen.Select(d => d.key));
        Assert.Single(context.Lines, l => l == "SecureFileManager: delete world");
        Assert.False(File.Exists(context.PathOf("world.qvx")));
    }

    [Fact]
    public void KeyEntriesRemoved_TheKeyComesBackFromItsCopy_AndTheFilesStillRead()
    {
        FileManager.Default.Write("profile", new Skelvane.Profile.Profile());
        var oldKey = KeyValueStore.Default.GetString(Encryptor.KeyEntry);
        KeyValueStore.Default.DeleteKey(Encryptor.KeyEntry);
        KeyValueStore.Default.DeleteKey(Encryptor.VectorEntry);
        // The removal must reach the disk, because the restart loads the store from there; without
        // a successful save the old entries would come back by themselves and the copy would go
        // untested.
        Assert.True(KeyValueStore.Default.Save());

        context.Restart();
        Assert.True(FileManager.Default.TryRead("profile", out Skelvane.Profile.Profile? _));

        // Equality with the old key rules out a newly made one.
        Assert.Equal(oldKey, KeyValueStore.Default.GetString(Encryptor.KeyEntry));
        Assert.Contains(context.Lines, l => l.Contains("File key taken back from its copy", StringComparison.Ordinal));
    }

    [Fact]
    public void KeyMaterial_SurvivesARestart_AndItsStoreAndTheSavesAreOwnerOnly()
    {
        FileManager.Default.Write("settings", new Skelvane.Settings.Settings());
        context.Restart();

        Assert.True(FileManager.Default.TryRead("settings", out Skelvane.Settings.Settings? _));
        // Unix file modes are not supported on Windows. Elsewhere the comparison is exact, so any
        // group, other or execute bit fails it.
        if (!OperatingSystem.IsWindows())
        {
            var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            Assert.Equal(ownerOnly, File.GetUnixFileMode(context.PathOf(KeyValueStore.DefaultFileName)));
            Assert.Equal(ownerOnly, File.GetUnixFileMode(context.PathOf("settings.qvx")));
        }
    }

    [Fact]
    public void Keys_ThatCouldLeaveTheDataFolder_AreRefused()
    {
        Assert.Throws<ArgumentException>(() => FileManager.Default.Write("../save", new SaveState()));
        // Even a mere query throws for such a key instead of answering false.
        Assert.Throws<ArgumentException>(() => FileManager.Default.Exists("a/b"));
    }

    [Fact]
    public void PlainStore_WritesIndentedJsonItReadsBack_AndRaisesOnAMalformedFile()
    {
        var store = new JsonFileManager(context.DataFolder);
        var saved = new Recorder<FileSaved>();
        store.Write("save", SampleStates.Populated());

        var text = File.ReadAllText(context.PathOf("save.json"));
        Assert.Contains("\n", text);
        Assert.Equal(text, Assert.Single(saved.Seen).content);
        Assert.True(store.TryRead("save", out SaveState? read));
        Assert.Equal("Town2", read.player.scene);

        File.WriteAllText(context.PathOf("save.json"), "{broken");
        // Unlike a missing file, a malformed one makes the plain store's TryRead throw rather than
        // return false.
        Assert.ThrowsAny<JsonException>(() => store.TryRead("save", out SaveState? _));
    }

    /// <summary>
    /// Call it while KeyValueStore.Default still holds the key the file was written with; a wrong
    /// key normally ends in a CryptographicException over the padding.
    /// </summary>
    private static string Decipher(byte[] bytes)
    {
        using var aes = Aes.Create();
        aes.Key = Convert.FromBase64String(KeyValueStore.Default.GetString(Encryptor.KeyEntry));
        var iv = Convert.FromBase64String(KeyValueStore.Default.GetString(Encryptor.VectorEntry));
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes, iv, PaddingMode.PKCS7));
    }
}
