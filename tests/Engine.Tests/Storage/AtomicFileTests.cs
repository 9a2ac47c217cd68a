/*
 * Checks that AtomicFile replaces a file as a whole or leaves it as it was. The new bytes go to a
 * temporary file in the same folder, which is then renamed over the target; the tests look at the
 * content, the Unix mode and the files left in the folder after success and after failure. One
 * test passes its own swap step to Write to make the rename fail at a known moment. The last one
 * covers the clean-up of temporary files that a crash left behind.
 */
using System.Text;
using Vennarok.Engine.Storage;
using Vennarok.Engine.Tests.Support;

namespace Vennarok.Engine.Tests.Storage;

public sealed class AtomicFileTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the folder listings below see
    /// just the files of their own test.
    /// </summary>
    private readonly string folder = TestDataFolder.NewFolder();

    [Fact]
    public void WriteCreatesAndReplacesTheFileWithoutLeavingTemporaryFiles()
    {
        var path = Path.Combine(folder, "slot.dat");

        AtomicFile.WriteAllText(path, "first");
        AtomicFile.WriteAllBytes(path, "second, longer"u8);

        Assert.Equal("second, longer", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(folder));
    }

    [Fact]
    public void TextIsWrittenAsUtf8WithoutByteOrderMark()
    {
        var path = Path.Combine(folder, "text.json");

        AtomicFile.WriteAllText(path, "палата");

        // Compared as bytes because ReadAllText drops a byte order mark and would hide it.
        // Encoding.UTF8.GetBytes does not add one.
        Assert.Equal(Encoding.UTF8.GetBytes("палата"), File.ReadAllBytes(path));
    }

    [Fact]
    public void MissingFolderIsCreated()
    {
        var path = Path.Combine(folder, "new", "deeper", "file.txt");

        AtomicFile.WriteAllText(path, "x");

        Assert.Equal("x", File.ReadAllText(path));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OwnerOnlyFilesAreMode0600(bool ownerOnly)
    {
        if (OperatingSystem.IsWindows())
            return;
        var path = Path.Combine(folder, "secret.json");

        AtomicFile.WriteAllText(path, "{}", ownerOnly);

        var mode = File.GetUnixFileMode(path);
        if (ownerOnly)
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        else
            Assert.True(mode.HasFlag(UnixFileMode.UserRead | UnixFileMode.UserWrite));
    }

    [Fact]
    public void ReplacedFileKeepsItsOwnerOnlyMode()
    {
        if (OperatingSystem.IsWindows())
            return;
        var path = Path.Combine(folder, "prefs.json");
        AtomicFile.WriteAllText(path, "{}", ownerOnly: true);

        // This write does not ask for ownerOnly. The rename brings in a new file, so the narrow
        // mode has to be carried over from the one it replaces.
        AtomicFile.WriteAllText(path, "{\"a\":\"1\"}");

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void FailedRenameLeavesTheOldFileAndRemovesTheTemporaryFile()
    {
        var path = Path.Combine(folder, "save.dat");
        AtomicFile.WriteAllText(path, "old save");
        string? seenTemp = null;

        // The last argument takes the place of the rename and is handed the temporary path first.
        // Throwing from it stops the write when the new bytes are complete but not yet in place.
        var error = Assert.Throws<IOException>(() => AtomicFile.Write(path, "new save"u8, ownerOnly: true, (temp, _) =>
        {
            seenTemp = temp;
            Assert.Equal("new save", File.ReadAllText(temp)); // the new bytes were complete before the swap
            throw new IOException("disk unplugged");
        }));

        Assert.Equal("disk unplugged", error.Message);
        Assert.Equal("old save", File.ReadAllText(path));
        Assert.NotNull(seenTemp);
        // The temporary file must share the target's folder, since a rename is atomic only within
        // one file system.
        Assert.Equal(folder, Path.GetDirectoryName(seenTemp));
        Assert.False(File.Exists(seenTemp));
        Assert.Equal([path], Directory.GetFiles(folder));
    }

    [Fact]
    public void RealRenameFailureOntoAFolderLeavesItAndNoTemporaryFile()
    {
        var path = Path.Combine(folder, "blocked");
        // A folder with content at the target path makes the real rename fail. GetFiles does not
        // list folders, so the empty listing below speaks of temporary files alone.
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "inside.txt"), "keep me");

        Assert.ThrowsAny<Exception>(() => AtomicFile.WriteAllText(path, "data"));

        Assert.Equal("keep me", File.ReadAllText(Path.Combine(path, "inside.txt")));
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void LinkInTheFilesPlace_IsReplacedByTheFile_ItsTargetAndTheTargetsModeUntouched()
    {
        if (OperatingSystem.IsWindows())
            return;
        var folder = TestDataFolder.NewFolder();
        var target = Path.Combine(folder, "elsewhere.txt");
        File.WriteAllText(target, "theirs");
        // The target gets execute bits so that the last assertion can tell whether the mode was
        // wrongly taken through the link: the new file must have none.
        File.SetUnixFileMode(target, (UnixFileMode)0x1ED); // 0755
        var path = Path.Combine(folder, "shot.png");
        File.CreateSymbolicLink(path, target);

        AtomicFile.WriteAllBytes(path, [1, 2, 3]);

        Assert.Equal("theirs", File.ReadAllText(target));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(path) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute));
    }

    [Fact]
    public void StaleTemporaryFilesOfACrashAreRemoved_OthersKept()
    {
        var folder = TestDataFolder.NewFolder();
        // Four cases around the rule: stale has the temporary name pattern and is old, fresh has
        // the pattern but is new, foreign is old but lacks the eight hex digits, and save is an
        // ordinary file.
        var stale = Path.Combine(folder, ".save.qvx.0a1b2c3d.tmp");
        var fresh = Path.Combine(folder, ".save.qvx.deadbeef.tmp");
        var foreign = Path.Combine(folder, ".notes.tmp");
        var save = Path.Combine(folder, "save.qvx");
        foreach (var file in new[] { stale, fresh, foreign, save })
            File.WriteAllText(file, "x");
        // Fresh keeps its present time, as a temporary file may belong to a write still under way.
        // The others are set back an hour, so for them the name decides.
        foreach (var file in new[] { stale, foreign, save })
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddHours(-1));

        Assert.Equal(1, AtomicFile.RemoveStaleTemporaryFiles(folder));

        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(fresh) && File.Exists(foreign) && File.Exists(save));
    }
}
