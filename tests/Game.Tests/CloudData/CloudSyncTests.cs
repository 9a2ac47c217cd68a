/*
 * Covers cloud sync from sign-in to merge and upload, with two kinds of cloud. The tests with two
 * installations boot full game drivers, one after the other, against a shared temporary folder.
 * Those about timing and refused sign-in use a light GameTestContext and the in-memory
 * FakeCloudBackEnd, whose answers they control. The managers are reached through their static
 * Default instances, so a first machine is disposed before the second one is created.
 */
using System.Text;
using Vennarok.Engine.Serialization;
using Vennarok.Skelvane.CloudData;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.CloudData;

/// <summary>
/// The sync between two installations through one shared folder, and the two ways the sync could lose
/// progress: a profile this installation cannot read, and a late restore after a new game.
/// </summary>
public sealed class CloudSyncTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the machines of one test share
    /// this folder while different tests never meet in it.
    /// </summary>
    private readonly string cloudFolder = Path.Combine(Path.GetTempPath(), "skelvane-cloud-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The tests on the in-memory cloud never create the folder, and deleting a missing
        // directory would throw.
        if (Directory.Exists(cloudFolder))
        {
            Directory.Delete(cloudFolder, recursive: true);
        }
    }

    private GameDriver Machine()
    {
        // Boot is held back so that the folder is chosen before the game starts its sync; the wait
        // then covers the sign-in, which finishes some time after Boot.
        var driver = new GameDriver(boot: false);
        CloudDataManager.Default.UseFolderForThisRun(cloudFolder);
        driver.Boot();
        driver.WaitUntil(() => CloudDataManager.Default.IsEnabled, 5, "the cloud sync");
        return driver;
    }

    [Fact]
    public void ProgressOnOneMachine_AppearsOnAnother_AndTheSettingsStayLocal()
    {
        using (var first = Machine())
        {
            ProfileManager.Default.AddUnlockedAchievement("Legend");
            ProfileManager.Default.Save();
            StateManager.Default.State.player.scene = "House";
            StateManager.Default.Save(StateManager.SaveKey);
            WorldStateManager.Default.Save();
            // With the first machine's data gone, the shared folder is what carries the progress
            // to the second.
            first.DeleteDataFolder();
        }

        // Checked before the second machine starts, so the answer is about what the first one
        // uploaded.
        Assert.False(File.Exists(Path.Combine(cloudFolder, "settings" + FolderCloudBackEnd.Extension)));
        using var second = Machine();

        // Achievement, save slot and world file are separate cloud entries, so each is checked on
        // its own.
        Assert.True(ProfileManager.Default.IsAchievementUnlocked("Legend"));
        Assert.Contains(StateManager.GetAvailableStateInfos(), info => info.key == StateManager.SaveKey);
        Assert.True(second.FileExists(WorldStateManager.WorldKey));
    }

    [Fact]
    public void TheAchievementsScreenOpensTheCloudsOwnList_WithWhatTheFolderHolds()
    {
        using var driver = Machine();
        ProfileManager.Default.AddUnlockedAchievement("Legend");
        ProfileManager.Default.Save();
        Tests.Menu.MenuTestSteps.ToMainMenu(driver);
        driver.Click("Achievements");
        driver.WaitForRoute(Skelvane.Menu.Configs.RouteTables.MainAchievements);

        driver.Click("ServiceAchievements");
        driver.WaitForRoute(Skelvane.Menu.Configs.RouteTables.MainCloudList);
        // Lets the screen run for two frames after the route opens before its text is read.
        driver.RunFrames(2);

        var list = driver.Widget<Vennarok.Engine.UI.Label>("CloudList").Text;
        Assert.Contains("Profile — ", list);
        Assert.Contains(cloudFolder, driver.Widget<Vennarok.Engine.UI.Label>("CloudFolder").Text);
        driver.Click("Back");
        driver.WaitForRoute(Skelvane.Menu.Configs.RouteTables.MainAchievements);
    }

    [Fact]
    public async Task AProfileThisMachineCannotRead_IsNeverUploadedOverTheGoodCopy()
    {
        // Leaves a good profile in the shared folder and closes the first machine, so the second
        // meets it at sign-in.
        using (var first = Machine())
        {
            ProfileManager.Default.AddUnlockedAchievement("Legend");
            ProfileManager.Default.Save();
        }

        // A second installation whose profile was written with a key it has lost.
        var lost = Path.Combine(Path.GetTempPath(), "skelvane-driver", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(lost);
        // These 64 bytes can't be decoded as a profile, which is why the driver is told to accept
        // the two log lines about it.
        File.WriteAllBytes(Path.Combine(lost, "profile.qvx"), new byte[64]);
        using var second = new GameDriver(existingDataFolder: lost, boot: false, allowLog: ["Can't decode content profile", "Damaged file moved aside: profile"]);
        CloudDataManager.Default.UseFolderForThisRun(cloudFolder);
        second.Boot();
        second.WaitUntil(() => CloudDataManager.Default.IsEnabled, 5, "the cloud sync");

        Assert.True(ProfileManager.Default.IsAchievementUnlocked("Legend"), "the cloud copy was merged");
        // Reads the folder through a back end of its own, so the check is on the stored copy and
        // not on what the running game holds in memory.
        var cloudProfile = (await new FolderCloudBackEnd(cloudFolder).LoadAsync("profile"))!;
        Assert.Contains("Legend", Encoding.UTF8.GetString(cloudProfile.Data));
    }

    [Fact]
    public async Task ARestoreThatArrivesAfterANewGame_NeverOverwritesIt()
    {
        using var context = new GameTestContext();
        var cloud = new FakeCloudBackEnd();
        // The cloud holds an old game in two parts: a world on "Hard" and an autosave in the
        // House. Neither may come back.
        var oldWorld = new WorldState { difficulty = "Hard" };
        var oldSlot = new Skelvane.State.State();
        oldSlot.player.scene = "House";
        cloud.Put("world", Encoding.UTF8.GetBytes(RecordJson.Serialize(oldWorld)), DateTimeOffset.UtcNow);
        cloud.Put("autosave", Encoding.UTF8.GetBytes(RecordJson.Serialize(oldSlot)), DateTimeOffset.UtcNow);
        CloudServiceClient.Default.BackEnd = cloud;
        // Must come before TryEnable, so that its loads are caught waiting.
        cloud.Hold();

        // Kept as a task and not awaited yet: the loads wait for Release further down, so awaiting
        // here would never finish.
        var enabling = CloudDataManager.Default.TryEnable();
        // The player starts a new game while the cloud is still answering.
        EventBus.Dispatch(new NewGameSelected());
        // "Easy" against the cloud's "Hard" tells at the end which world won.
        WorldStateManager.Default.State.difficulty = "Easy";
        WorldStateManager.Default.Save();
        cloud.Release();

        Assert.True(await enabling);
        Assert.True(FileManager.Default.TryRead("world", out WorldState? world));
        Assert.Equal("Easy", world.difficulty);
        Assert.False(FileManager.Default.Exists("autosave"), "no old slot lands beside the new game");
        // The new game has to win in the cloud as well, or the old world could return at a later
        // sync. For the same reason the old autosave must be gone there too.
        Assert.Equal("Easy", RecordJson.Deserialize<WorldState>(Encoding.UTF8.GetString(cloud.Games["world"].Data)).difficulty);
        Assert.DoesNotContain("autosave", cloud.Games.Keys);
    }

    [Fact]
    public async Task ARefusedSignIn_LeavesTheSyncOffAndChangesNothing()
    {
        using var context = new GameTestContext();
        var cloud = new FakeCloudBackEnd { RefuseSignIn = true };
        CloudServiceClient.Default.BackEnd = cloud;

        // The refusal reaches the caller as false and a log line, not as an exception.
        Assert.False(await CloudDataManager.Default.TryEnable());

        Assert.False(CloudDataManager.Default.IsEnabled);
        Assert.Contains(context.ErrorLines, l => l == "CloudDataManager: Init sign-in refused");
        Assert.Empty(cloud.Games);
    }
}
