/*
 * Covers the ways into a saved game and out of a running one: loading a given slot, loading the
 * newest slot, returning to the menu and entering the endings. Tests that need particular saves
 * write them with WriteSlot before asking for the load; the others start from
 * LevelChangeFlowTests.StartedGame, which leaves no save slots behind. Each waits for the flows to
 * finish and then compares scene operations, events, files and manager state. When no slot gives a
 * location to load, the expected end is the menu, without a player.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using SaveState = Vennarok.Skelvane.State.State;

namespace Vennarok.Skelvane.Tests.Managers;

public class LoadAndMenuFlowTests
{
    [Fact]
    public void LoadingACemeteryDreamSaveLoadsItsDreamLightingAndPutsThePlayerAtTheSavedPose()
    {
        using var driver = new GameDriver();
        var pose = (new Vector3(3, 0, -2), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.1f)); // inside the first room, clear of its walls
        WriteSlot(StateManager.SaveKey, "Cemetery", "Dream", pose.Item1, pose.Item2, "01/01/2026 10:00:00");
        // The marks follow WriteSlot, so the test's own write stays outside the events checked
        // below.
        var operations = driver.SceneOperationMark;
        var events = driver.Events.Mark;

        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();

        // The saved world decides the lighting scene, CemeteryLightRed for Dream, while the
        // location scene is plain Cemetery.
        Assert.Equal(
            ["unload unused assets", "load Loading single", "load CemeteryLightRed additive", "load Cemetery additive", "active Cemetery", "unload Loading"],
            driver.SceneOperationsSince(operations));
        Assert.Contains("SceneLoaded Cemetery Dream", driver.Events.Since(events));
        // No slot is written by a load; the graveyard deals its names and signs on its first visit of a game,
        // and that deal goes into the world record at once.
        Assert.DoesNotContain(driver.Events.Since(events), e => e.StartsWith("FileSaved", StringComparison.Ordinal) && e != "FileSaved world");
        Assert.Equal(pose, driver.PlayerPose);
        Assert.Equal((SceneType.Cemetery, WorldType.Dream), (driver.CurrentScene, driver.CurrentWorld));
    }

    /// <summary>
    /// The rows cover a newer autosave, a newer manual save and equal times. With both at 12:00:00
    /// the autosave wins, so Town2 is expected.
    /// </summary>
    [Theory]
    [InlineData("03/01/2026 12:00:00", "03/01/2026 11:00:00", "autosave", "Town2")]
    [InlineData("03/01/2026 11:00:00", "03/01/2026 12:00:00", "save", "Town3")]
    [InlineData("03/01/2026 12:00:00", "03/01/2026 12:00:00", "autosave", "Town2")]
    public void LoadLastSaveLoadsTheNewestSlotAndAutosaveOnATie(string autosaveTime, string saveTime, string expectedKey, string expectedScene)
    {
        using var driver = new GameDriver();
        WriteSlot(StateManager.AutosaveKey, "Town2", "Real", Vector3.Zero, Quaternion.Identity, autosaveTime);
        // The two slots differ in scene and in position, so a mix of one slot's scene with the
        // other's pose would be caught.
        WriteSlot(StateManager.SaveKey, "Town3", "Real", Vector3.UnitX, Quaternion.Identity, saveTime);

        driver.Game.LoadLastSave();
        driver.WaitForFlows();

        Assert.Equal(expectedScene, driver.ActiveScene);
        Assert.Equal(expectedScene, StateManager.Default.State.player.scene);
        Assert.Equal(expectedKey == "save" ? Vector3.UnitX : Vector3.Zero, driver.PlayerPose.Position);
    }

    [Fact]
    public void LoadLastSaveSkipsAnUnreadableSlotAndFallsBackToTheMenuWhenNoneIsLeft()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        // A new game deletes its slots, so this damaged autosave is the only candidate; once it is
        // skipped nothing is left to load and the menu is the fallback.
        File.WriteAllText(driver.FilePath(StateManager.AutosaveKey), "not a save");
        driver.AllowLog("Can't decode content autosave").AllowLog("Damaged file moved aside: autosave");
        var events = driver.Events.Mark;

        driver.Game.LoadLastSave();
        driver.WaitForFlows();

        Assert.Equal("Menu", driver.ActiveScene);
        Assert.Contains("MainMenuLoaded", driver.Events.Since(events));
        Assert.Equal(SceneType.Menu, driver.CurrentScene);
        Assert.False(driver.Players.IsExistsPlayer());
    }

    [Fact]
    public void ReturningToTheMenuKeepsTheFirstGameManagerReadyWritesNothingAndBringsNoSecondManagers()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        var first = driver.Game;
        // Write times are kept beside the names, because a file rewritten with the same content
        // would not show in the names alone.
        var files = driver.FilesOnDisk().Select(k => (k, File.GetLastWriteTimeUtc(driver.FilePath(k)))).ToList();
        var operations = driver.SceneOperationMark;

        driver.Game.LoadMenu();
        driver.WaitForFlows();
        driver.RunFrames(2);

        Assert.Equal(["load Menu single"], driver.SceneOperationsSince(operations));
        Assert.Same(first, GameManager.Instance);
        Assert.True(first.IsReady);
        // Inactive objects are counted too, so a second manager that was merely switched off would
        // still fail the test.
        Assert.Single(SceneObject.FindAll<GameManager>(includeInactive: true));
        Assert.Single(SceneObject.FindAll<LevelManager>(includeInactive: true));
        Assert.Single(SceneObject.FindAll<Vennarok.Skelvane.Audio.Music.MusicManager>(includeInactive: true));
        // The state in memory moves to the menu, while the comparison of files below shows that
        // this is not written to disk.
        Assert.Equal("Menu", StateManager.Default.State.player.scene);
        Assert.Equal(files, driver.FilesOnDisk().Select(k => (k, File.GetLastWriteTimeUtc(driver.FilePath(k)))).ToList());
        Assert.Equal((SceneType.Menu, WorldType.Real), first.musicManager!.CurrentPlace);
        Assert.Equal(0f, driver.Fade.Alpha);
    }

    [Fact]
    public void TheEndingsLoadTheirSceneAloneAndCreateNoPlayer()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        var operations = driver.SceneOperationMark;
        var events = driver.Events.Mark;

        driver.Game.LoadEndings();
        driver.WaitForFlows();

        // Unlike a location, the endings load in a single step, with no loading screen and no
        // separate lighting scene.
        Assert.Equal(["load Endings single"], driver.SceneOperationsSince(operations));
        Assert.DoesNotContain("PlayerCreated", driver.Events.Since(events));
        Assert.False(driver.Players.IsExistsPlayer());
        Assert.Equal(SceneType.Endings, driver.CurrentScene);
        Assert.Equal(0f, driver.Fade.Alpha);
    }

    [Fact]
    public void LoadingASlotThatHoldsNoLocationGoesBackToTheMenuInsteadOfLoadingTheMenuAsALevel()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        var operations = driver.SceneOperationMark;
        driver.AllowLog("LoadGame: slot save holds no location");

        // The started game has never been saved by hand, so the slot asked for has no scene name
        // to load.
        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();

        Assert.Equal(["load Menu single"], driver.SceneOperationsSince(operations));
        Assert.False(driver.Players.IsExistsPlayer());
        Assert.Contains(driver.ErrorLines, l => l.Contains("slot save holds no location"));
    }

    [Fact]
    public void ReturningToTheMenuFromThePauseLiftsThePauseOnceTheMenuHasLoaded()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        var paused = new List<bool>();
        // Subscribed before the pause, so that the list holds both changes: true from the pause,
        // then false from the return to the menu.
        Vennarok.Skelvane.Events.EventBus.Subscribe<Vennarok.Skelvane.Pause.Events.Paused>(e => paused.Add(e.isPaused));
        Vennarok.Skelvane.Pause.PauseHandler.Pause();

        driver.Game.LoadMenu();
        driver.WaitForFlows();

        // The exact list also rules out a pause lifted twice or raised again on the way.
        Assert.Equal([true, false], paused);
        Assert.Equal(1f, Vennarok.Engine.Timing.Time.TimeScale);
        Assert.Equal("Menu", driver.ActiveScene);
    }

    /// <summary>
    /// Writes a slot straight to the file manager, without playing up to a save. The timestamp
    /// comes from the caller because LoadLastSave picks the slot by it; fields not set here keep
    /// the defaults of a new state.
    /// </summary>
    private static void WriteSlot(string key, string scene, string world, Vector3 position, Quaternion rotation, string timestamp)
    {
        var state = new SaveState();
        state.timestamp = timestamp;
        state.player.scene = scene;
        state.player.world = world;
        state.player.position = position;
        state.player.rotation = rotation;
        state.player.health = 80;
        Vennarok.Skelvane.IO.FileManager.Default.Write(key, state);
    }
}
