/*
 * Checks where the engine keeps its files and how the default key-value store follows that place.
 * Each test points the static data folder at a scratch directory, or changes XDG_DATA_HOME, and
 * then reads the result back through AppDataFolder or KeyValueStore. Because this state is shared
 * by the whole process, the class joins the process-wide collection, and Dispose puts the shared
 * scratch root back after each test.
 */
using Vennarok.Engine.Storage;
using Vennarok.Engine.Tests.Support;

namespace Vennarok.Engine.Tests.Storage;

[Collection(ProcessWideCollection.Name)]
public sealed class ProcessWideStorageTests : IDisposable
{
    public void Dispose()
    {
        // The folder goes back before the store is reset, so a default store opened afterwards
        // finds its file under the shared root and not in the finished test's folder.
        AppDataFolder.Override(TestDataFolder.Root);
        KeyValueStore.ResetDefault();
    }

    [Fact]
    public void OverriddenDataFolderIsCreatedOnFirstUse()
    {
        var dir = Path.Combine(TestDataFolder.NewFolder(), "given", "by", "data-dir");

        AppDataFolder.Override(dir);

        Assert.False(Directory.Exists(dir));
        Assert.Equal(dir, AppDataFolder.Path);
        Assert.True(Directory.Exists(dir));
        Assert.Equal(Path.Combine(dir, "prefs.json"), AppDataFolder.Combine("prefs.json"));
    }

    [Fact]
    public void DataFolderThatCannotBeCreatedFailsWithItsName()
    {
        var blocker = Path.Combine(TestDataFolder.NewFolder(), "a-file");
        File.WriteAllText(blocker, "in the way");
        // A directory cannot be made below a regular file, so creation fails without relying on
        // permissions.
        var dir = Path.Combine(blocker, "skelvane");
        AppDataFolder.Override(dir);

        var error = Assert.Throws<IOException>(() => AppDataFolder.Path);

        Assert.Contains(dir, error.Message);
        Assert.Contains("data folder", error.Message);
    }

    [Theory]
    [InlineData("/srv/xdg", "/srv/xdg/skelvane")]
    [InlineData("relative/xdg", null)] // not absolute: ignored
    [InlineData("", null)]
    public void DefaultFolderFollowsXdgDataHome(string xdg, string? expected)
    {
        if (OperatingSystem.IsWindows())
            return;
        var before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

            Assert.Equal(expected ?? Path.Combine(home, ".local", "share", "skelvane"), AppDataFolder.DefaultPath());
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before);
        }
    }

    [Fact]
    public void DefaultStoreIsPrefsJsonInTheDataFolderAndResetReadsItAgain()
    {
        var dir = TestDataFolder.NewFolder();
        AppDataFolder.Override(dir);
        KeyValueStore.ResetDefault();

        KeyValueStore.Default.SetString("first.start", "done");
        KeyValueStore.Default.Save();
        Assert.Same(KeyValueStore.Default, KeyValueStore.Default);
        // Drops the instance held in memory, so the value read below has to come from the saved
        // file.
        KeyValueStore.ResetDefault();

        Assert.Equal(Path.Combine(dir, "prefs.json"), KeyValueStore.Default.FilePath);
        Assert.Equal("done", KeyValueStore.Default.GetString("first.start"));
    }
}
