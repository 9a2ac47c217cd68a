/*
 * Exercises the cloud back end that keeps each saved game as a file in a shared folder. Every test
 * works on a folder inside its own GameTestContext and plants files there by hand to imitate what
 * a sync tool, another machine or damage would leave. Results are then read back through the back
 * end. Apart from the test of the sign-in failure, each one calls AuthenticateAsync before it uses
 * the folder.
 */
using System.Text;
using Vennarok.Skelvane.CloudData;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.CloudData;

public sealed class FolderCloudBackEndTests : IDisposable
{
    /// <summary>
    /// A fixed time, so that which copy is newer depends on the offsets added in the tests and not
    /// on the clock.
    /// </summary>
    private static readonly DateTimeOffset noon = new(2026, 12, 30, 12, 0, 0, TimeSpan.Zero);
    private readonly GameTestContext context = new();
    private readonly string folder;
    private readonly FolderCloudBackEnd cloud;

    /// <summary>
    /// Nothing exists at this path yet, which lets the last test put a file there before signing
    /// in.
    /// </summary>
    public FolderCloudBackEndTests()
    {
        folder = Path.Combine(context.DataFolder, "shared");
        cloud = new FolderCloudBackEnd(folder);
    }

    public void Dispose() => context.Dispose();

    private static CloudSavedGame Game(string name, string text, DateTimeOffset at) => new(name, "Saved game at then", at, Encoding.UTF8.GetBytes(text));

    [Fact]
    public async Task TheNewestCopyWins_WhetherItIsTheFileOrASyncToolsConflictCopy()
    {
        await cloud.AuthenticateAsync();
        await cloud.SaveAsync(Game("profile", "{\"v\":1}", noon));

        // An older copy never replaces a newer one.
        await cloud.SaveAsync(Game("profile", "{\"v\":0}", noon.AddMinutes(-5)));
        Assert.Equal("{\"v\":1}", Encoding.UTF8.GetString((await cloud.LoadAsync("profile"))!.Data));

        // The sync tool kept the other machine's later copy beside ours.
        var other = new FolderCloudBackEnd(Path.Combine(context.DataFolder, "elsewhere"));
        // Written by a second back end in another folder, because saving into the shared one would
        // replace the file and leave no conflict.
        await other.SaveAsync(Game("profile", "{\"v\":2}", noon.AddMinutes(5)));
        File.Move(other.PathOf("profile"), Path.Combine(folder, "profile (conflicted copy 2026-12-30)" + FolderCloudBackEnd.Extension));
        // The folder now holds v1 from 12:00 under the plain name and v2 from 12:05 under the
        // conflict name; the saved time decides, not the file name.
        Assert.Equal("{\"v\":2}", Encoding.UTF8.GetString((await cloud.LoadAsync("profile"))!.Data));

        // "save" does not pick up "autosave" or "savegame": only the file itself and its conflict copies.
        await cloud.SaveAsync(Game("autosave", "{}", noon.AddHours(1)));
        Assert.Null(await cloud.LoadAsync("save"));

        // Must remove the conflict copy as well: if v2 stayed behind, the next load would bring
        // the deleted profile back.
        await cloud.DeleteAsync("profile");
        Assert.Null(await cloud.LoadAsync("profile"));
        Assert.NotNull(await cloud.LoadAsync("autosave"));
    }

    [Fact]
    public async Task ADamagedFileIsReportedOnceAndSkipped_TheOthersStillRead()
    {
        await cloud.AuthenticateAsync();
        await cloud.SaveAsync(Game("world", "{\"w\":1}", noon));
        // Broken JSON with its closing brace missing, lying beside a good copy of the same name.
        File.WriteAllText(Path.Combine(folder, "world (2)" + FolderCloudBackEnd.Extension), "{\"name\":\"world\",\"savedAt\":\"yesterday\"");
        // This one is well-formed JSON with a proper date, but its data is not valid Base64.
        File.WriteAllText(Path.Combine(folder, "save" + FolderCloudBackEnd.Extension), "{\"name\":\"save\",\"savedAt\":\"2026-12-30T13:00:00Z\",\"data\":\"%%%\"}");

        Assert.Equal("{\"w\":1}", Encoding.UTF8.GetString((await cloud.LoadAsync("world"))!.Data));
        Assert.Null(await cloud.LoadAsync("save"));
        Assert.Single(await cloud.ListAsync());
        // Meets the damaged copy again; the counts below must stay at two, one for each bad file.
        await cloud.LoadAsync("world");

        Assert.Equal(2, cloud.DamagedFiles.Count);
        Assert.Equal(2, context.Lines.Count(l => l.Contains("Cloud copy is damaged and skipped", StringComparison.Ordinal)));
        Assert.True(File.Exists(Path.Combine(folder, "save" + FolderCloudBackEnd.Extension)), "a damaged file is never deleted");
    }

    [Fact]
    public async Task AchievementsAccumulate_AndNamesThatLeaveTheFolderAreRefused()
    {
        await cloud.AuthenticateAsync();
        await cloud.UnlockAchievementAsync("Rambo");
        // A separate instance, as another machine would have, so the two unlocks can only come
        // together through the folder.
        await new FolderCloudBackEnd(folder).UnlockAchievementAsync("Legend");

        // Sorted because a set promises no order.
        Assert.Equal(["Legend", "Rambo"], (await cloud.LoadAchievementsAsync()).Order());
        Assert.Throws<ArgumentException>(() => cloud.PathOf("../profile"));
        Assert.Throws<ArgumentException>(() => cloud.PathOf("a/b"));
    }

    [Fact]
    public async Task AFileInTheFoldersPlace_FailsTheSignInWithAClearMessage()
    {
        // A file under the folder's name makes it impossible to create or use the directory.
        File.WriteAllText(folder, "not a folder");

        // ThrowsAsync accepts exactly IOException and not a type derived from it.
        var failure = await Assert.ThrowsAsync<IOException>(cloud.AuthenticateAsync);

        Assert.Contains("cannot be used", failure.Message);
    }
}
