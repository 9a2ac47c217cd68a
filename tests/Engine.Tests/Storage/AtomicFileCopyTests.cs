/*
 * Checks AtomicFile.CopyOver, which puts a copy of a file in place of an older copy. The tests
 * change, replace or delete the source after the copy and then read the copy, because one that
 * shared later writes with its source would be worthless as a backup. They also list the folder to
 * show that no temporary file stays behind.
 */
using Vennarok.Engine.Storage;
using Vennarok.Engine.Tests.Support;

namespace Vennarok.Engine.Tests.Storage;

/// <summary>The last good copy kept beside a record: a copy of that moment, whatever happens to the file after.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class AtomicFileCopyTests
{
    private readonly string folder = TestDataFolder.NewFolder();

    public static TheoryData<string, UnixFileMode> Sources => new()
    {
        // A record as the game writes it, owner-only: given a second name.
        { "private", UnixFileMode.UserRead | UnixFileMode.UserWrite },
        // A file others may read: its bytes are copied into an owner-only file instead.
        { "shared", UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead },
    };

    [Theory]
    [MemberData(nameof(Sources))]
    public void TheCopyKeepsTheBytesOfItsMomentWhenTheFileIsReplacedOrDeletedLater(string kind, UnixFileMode mode)
    {
        var path = Path.Combine(folder, kind + ".qvx");
        var copy = path + ".bak";
        AtomicFile.WriteAllText(copy, "an older copy");
        AtomicFile.WriteAllText(path, "first");
        // Set explicitly after the write, so the case does not depend on the mode that AtomicFile
        // or the process umask gave the file.
        File.SetUnixFileMode(path, mode);

        AtomicFile.CopyOver(path, copy, 1024);
        // A replacing write puts a new file under this name, so a second name for the old file
        // still leads to "first". Writing in place would change both.
        AtomicFile.WriteAllText(path, "second, longer", ownerOnly: true);

        Assert.Equal("first", File.ReadAllText(copy));
        Assert.Equal("second, longer", File.ReadAllText(path));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(copy));
        File.Delete(path);
        Assert.Equal("first", File.ReadAllText(copy));
        Assert.Equal([copy], Directory.GetFiles(folder));
    }

    [Fact]
    public void ALinkInTheFilesPlaceIsCopiedAsBytesNeverAsTheLink()
    {
        var target = Path.Combine(folder, "elsewhere.txt");
        File.WriteAllText(target, "outside");
        var path = Path.Combine(folder, "slot.qvx");
        File.CreateSymbolicLink(path, target);

        AtomicFile.CopyOver(path, path + ".bak", 1024);
        // This writes into the target itself, so a copy that was a link to it would now read
        // "changed outside".
        File.WriteAllText(target, "changed outside");

        Assert.Null(new FileInfo(path + ".bak").LinkTarget);
        Assert.Equal("outside", File.ReadAllText(path + ".bak"));
    }

    [Fact]
    public void AMissingFileFailsAndLeavesTheOldCopy()
    {
        var copy = Path.Combine(folder, "slot.qvx.bak");
        AtomicFile.WriteAllText(copy, "older");

        Assert.Throws<FileNotFoundException>(() => AtomicFile.CopyOver(Path.Combine(folder, "slot.qvx"), copy, 1024));

        // The failure has to come before the old copy is touched, or a missing record would cost
        // its backup too.
        Assert.Equal("older", File.ReadAllText(copy));
        Assert.Equal([copy], Directory.GetFiles(folder));
    }
}
