using System.Diagnostics;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Tests.State;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.IO;

/// <summary>
/// Things that are not save files standing where a save belongs: a pipe (an ordinary open waits for ever),
/// a link to an endless device, a huge file. The load menu lists the good slots at once, each bad one is
/// moved aside, and nothing is read whole into memory.
/// </summary>
public sealed class PipesDevicesAndHugeFilesTests : IDisposable
{
    private readonly GameTestContext context = new();

    public void Dispose() => context.Dispose();

    [Fact]
    public async Task PipeDeviceAndHugeFile_InASlotsPlace_NeitherHangNorSwallowMemory()
    {
        StateManager.Default.State.player.scene = "House";
        StateManager.Default.Save("autosave");
        Make("mkfifo", context.PathOf("save.qvx"));
        File.CreateSymbolicLink(context.PathOf("world.qvx"), "/dev/zero");
        using (var huge = File.Create(context.PathOf("profile.qvx")))
        {
            huge.SetLength(1_900_000_000); // sparse: no disk is used
        }

        context.Restart();
        var memoryBefore = GC.GetTotalMemory(forceFullCollection: true);
        var listing = Task.Run(() =>
        {
            var slots = StateManager.GetAvailableStateInfos();
            var world = FileManager.Default.TryRead("world", out WorldState? _);
            var profile = FileManager.Default.TryRead("profile", out Skelvane.Profile.Profile? _);
            return (slots, world, profile);
        });

        var finished = await Task.WhenAny(listing, Task.Delay(TimeSpan.FromSeconds(20)));
        Assert.True(finished == listing, "reading the slots hung");
        var (slots, worldRead, profileRead) = await listing;
        Assert.Equal(["autosave"], slots.Select(s => s.key));
        Assert.False(worldRead);
        Assert.False(profileRead);
        Assert.True(GC.GetTotalMemory(forceFullCollection: false) - memoryBefore < 256L * 1024 * 1024, "a huge file was read into memory");
        foreach (var key in new[] { "save", "world", "profile" })
        {
            Assert.False(File.Exists(context.PathOf(key + ".qvx")) || Directory.Exists(context.PathOf(key + ".qvx")), key + " is moved aside");
            Assert.Single(Directory.GetFiles(context.DataFolder, key + ".qvx.damaged-*"));
        }

        Assert.Equal(3, StorageNotices.TakePending().Count(n => n.Kind == StorageNoticeKind.MovedAside));
    }

    private static void Make(string program, string path)
    {
        using var process = Process.Start(program, path);
        process.WaitForExit();
    }
}
