/*
 * Checks a store of text entries held in memory and written to one JSON file by Save. A second
 * KeyValueStore on the same path plays the part of a restart, since it knows just what the file
 * holds. Many tests first put something damaged, flawed or unreadable at the path, then check
 * three things: what was loaded, what was logged, and whether the user's bytes survived.
 * LoadOutcome tells how the load went, and it bears on whether a later Save may write.
 */
using System.Text.Json;
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Storage;
using Vennarok.Engine.Tests.Support;

namespace Vennarok.Engine.Tests.Storage;

public sealed class KeyValueStoreTests
{
    /// <summary>
    /// The folder is made here but the file is not, so each test begins with no saved settings
    /// unless it puts something at the path.
    /// </summary>
    private readonly string path = Path.Combine(TestDataFolder.NewFolder(), KeyValueStore.DefaultFileName);

    [Fact]
    public void SavedEntriesSurviveARestartAndUnsavedOnesDoNot()
    {
        var store = new KeyValueStore(path);
        store.SetString("cipher.key", "c2VjcmV0");
        store.SetString("language", "en");
        store.SetString("gone", "x");
        store.DeleteKey("gone");
        Assert.True(store.Save());
        // Set after the save, so it exists in this store's memory alone and the restarted one must
        // not know it.
        store.SetString("unsaved", "lost on restart");

        var restarted = new KeyValueStore(path);

        Assert.True(restarted.HasKey("cipher.key"));
        Assert.Equal("c2VjcmV0", restarted.GetString("cipher.key"));
        Assert.Equal("en", restarted.GetString("language", "ru"));
        Assert.False(restarted.HasKey("gone"));
        Assert.False(restarted.HasKey("unsaved"));
        Assert.Equal("fallback", restarted.GetString("unsaved", "fallback"));
        Assert.Equal("", restarted.GetString("unsaved"));
    }

    [Fact]
    public void FileIsOneSortedReadableJsonObjectForTheOwnerOnly()
    {
        var store = new KeyValueStore(path);
        store.SetString("zeta", "last");
        store.SetString("alpha", "Доктор \"Ш\"");
        store.SetString("Mid", "");
        store.Save();

        var text = File.ReadAllText(path);
        using var document = JsonDocument.Parse(text);

        // The order is by character code, not by language: "M" is 77 and "a" is 97, so "Mid" comes
        // before "alpha".
        Assert.Equal(["Mid", "alpha", "zeta"], document.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal("Доктор \"Ш\"", document.RootElement.GetProperty("alpha").GetString());
        Assert.Contains("Доктор", text); // not escaped: people can read it
        // The final line break is trimmed first, so the one found lies inside the object: entries
        // are spread over lines.
        Assert.Contains('\n', text.TrimEnd());
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    /// <summary>
    /// Each case puts its damage at the path given. The array and the text are valid JSON but not
    /// an object, so parsing alone does not make a file acceptable.
    /// </summary>
    public static TheoryData<string, Action<string>> DamagedFiles => new()
    {
        { "garbage", p => File.WriteAllBytes(p, [0xFF, 0x00, 0x13, 0x37, 0x80]) },
        { "array", p => File.WriteAllText(p, "[\"a\",\"b\"]") },
        { "text", p => File.WriteAllText(p, "\"just text\"") },
        { "truncated", p => File.WriteAllText(p, "{\"language\":\"en\",\"cipher.key\":\"c2Vj") },
        { "empty folder", p => Directory.CreateDirectory(p) },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamagedFileIsLoggedReadAsEmptyAndReplacedByTheNextSave(string damage, Action<string> makeDamage)
    {
        makeDamage(path);
        // Opened before the store is built, because the warning is written while the constructor
        // loads the file.
        using var log = new LogCapture(path);

        var store = new KeyValueStore(path);

        Assert.Empty(store.Keys);
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("empty settings", line.Line);
        // An empty folder holds no bytes worth keeping, so it is exempt from being moved aside;
        // the save below must still succeed in its place.
        if (damage != "empty folder")
        {
            // The damaged file is kept aside byte for byte, never written over.
            Assert.Equal(KeyValueLoad.MovedAside, store.LoadOutcome);
            Assert.True(File.Exists(store.MovedAsidePath));
        }

        store.SetString("language", "en");
        Assert.True(store.Save(), damage);
        Assert.Equal("en", new KeyValueStore(path).GetString("language"));
    }

    /// <summary>
    /// Small flaws around content that is otherwise whole. Moving such a file aside would lose the
    /// player's settings for a stray byte, so the load has to look past the mark, the trailing byte
    /// or the white space.
    /// </summary>
    public static TheoryData<string, byte[]> PlainButFlawedFiles => new()
    {
        { "byte order mark", [0xEF, 0xBB, 0xBF, .. "{\"language\":\"ru\"}"u8] },
        { "stray byte after it", [.. "{\"language\":\"ru\"}"u8, (byte)'x'] },
        { "white space and a NUL after it", [.. "{\"language\":\"ru\"}\r\n"u8, 0] },
        { "nothing but white space", [.. " \n\t"u8] },
    };

    [Theory]
    [MemberData(nameof(PlainButFlawedFiles))]
    public void FileStillPlainUnderneath_IsReadWithoutMovingIt(string flaw, byte[] bytes)
    {
        File.WriteAllBytes(path, bytes);

        var store = new KeyValueStore(path);

        Assert.True(flaw == "nothing but white space" ? store.Keys.Count == 0 : store.GetString("language") == "ru", flaw);
        Assert.NotEqual(KeyValueLoad.MovedAside, store.LoadOutcome);
        Assert.Null(store.MovedAsidePath);
        // A single file in the folder shows that no second copy was put aside.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    [Fact]
    public void FileThatCannotBeRead_IsNeverWrittenOver()
    {
        // A pipe cannot be read as a file; an ordinary open of one waits for ever for a writer.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", path))
            mkfifo.WaitForExit();
        using var log = new LogCapture(path);

        var store = new KeyValueStore(path);
        store.SetString("a", "1");

        Assert.Equal(KeyValueLoad.Unreadable, store.LoadOutcome);
        // The entry set above is in memory, yet Save must refuse: after an unreadable load the
        // store can't know what it would replace.
        Assert.False(store.Save());
        // A pipe has length 0, while a settings file holding "a" would be longer, so this shows
        // that nothing took the pipe's place.
        Assert.Equal(0, new FileInfo(path).Length);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Line.Contains("left as it is"));
    }

    [Fact]
    public void FolderWithFilesInItIsNeverDeletedAndTheSaveFailsWithALogLine()
    {
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "someone's.txt"), "keep");
        using var log = new LogCapture(path);
        var store = new KeyValueStore(path);
        store.SetString("a", "1");

        Assert.False(store.Save());

        Assert.Equal("keep", File.ReadAllText(Path.Combine(path, "someone's.txt")));
        // A failed save leaves the entries in memory, so the session goes on with them.
        Assert.Equal("1", store.GetString("a"));
        // The warning comes from the load, which finds a folder instead of a file, and the error
        // from the save that could not replace it.
        Assert.Equal([LogLevel.Warning, LogLevel.Error], log.Lines.Select(l => l.Level));
    }

    [Fact]
    public void EntriesThatAreNotTextAreSkippedOneByOneAndTheRestKept()
    {
        File.WriteAllText(path, "{\"language\":\"en\",\"volume\":0.5,\"nested\":{\"a\":\"b\"},\"name\":\"Ann\"}");
        using var log = new LogCapture(path);

        var store = new KeyValueStore(path);

        Assert.Equal(["language", "name"], store.Keys);
        // One line for each entry skipped: the number "volume" and the object "nested". The two
        // text entries around them are kept.
        Assert.Equal(2, log.Lines.Count);
        Assert.Contains(log.Lines, l => l.Line.Contains("'volume'"));
    }

    [Fact]
    public void InMemoryStoreWorksAndSavesNothing()
    {
        var store = KeyValueStore.InMemory();
        store.SetString("a", "1");

        // With no file behind it, Save still reports success, so callers need no special case for
        // a store in memory.
        Assert.True(store.Save());
        Assert.Null(store.FilePath);
        Assert.Equal("1", store.GetString("a"));
        store.DeleteAll();
        Assert.False(store.HasKey("a"));
    }

    [Fact]
    public void ConcurrentWritersAndSavesLoseNoEntry()
    {
        var store = new KeyValueStore(path);

        // Eight workers write 50 keys each, and no two share a key, so 400 entries must remain.
        // Each worker also saves at i = 0, 10, 20, 30 and 40, which makes saves run against writes
        // and against each other.
        Parallel.For(0, 8, worker =>
        {
            for (var i = 0; i < 50; i++)
            {
                store.SetString($"w{worker}.{i}", i.ToString(System.Globalization.CultureInfo.InvariantCulture));
                if (i % 10 == 0)
                    store.Save();
            }
        });
        // Needed because a worker's last save is at i = 40; its entries 41 to 49 might otherwise
        // never reach the file.
        store.Save();

        Assert.Equal(400, new KeyValueStore(path).Keys.Count);
    }
}
