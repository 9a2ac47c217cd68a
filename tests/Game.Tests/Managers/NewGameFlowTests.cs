/*
 * Follows one new game from the request to the player standing in the prologue, comparing scene
 * operations, events, files and pose. The two difficulties differ, Hard and Easy, so that swapped
 * values would show.
 */
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Managers;

public class NewGameFlowTests
{
    [Fact]
    public void NewGameAtHardAndEasyClearsTheSlotsLoadsThePrologueAndStartsAtTheStartPoint()
    {
        using var driver = new GameDriver();
        var operations = driver.SceneOperationMark;
        var events = driver.Events.Mark;

        driver.StartNewGame(Difficulty.Hard, PuzzleDifficulty.Easy);
        driver.WaitForFlows();

        Assert.Equal(
            ["unload unused assets", "load Loading single", "load PrologueLightReal additive", "load Prologue additive", "active Prologue", "unload Loading"],
            driver.SceneOperationsSince(operations));
        // The order matters: the old files are deleted before the new world record is saved, or
        // the deletion would take the fresh record with it. Setting each difficulty saves the
        // world once, hence two saves. Vibrations are left out of the comparison.
        Assert.Equal(
            [
                "FileDeleted autosave", "FileDeleted save", "FileDeleted world",
                "FileSaved world", "DifficultyChanged Hard", "FileSaved world", "PuzzleDifficultyChanged Easy",
                "SceneLoaded Prologue -", "PlayerCreated",
            ],
            driver.Events.Since(events).Where(e => !e.StartsWith("Haptic", StringComparison.Ordinal)));
        // Neither slot exists yet: starting a game writes only the world record, not an autosave.
        Assert.Equal(["profile", "settings", "world"], driver.FilesOnDisk());
        var world = driver.ReadFile<WorldState>("world")!;
        Assert.Equal("Hard", world.difficulty);
        Assert.Equal("Easy", world.puzzleDifficulty);

        var start = Vennarok.Engine.Scenes.SceneObject.Find("Prologue Respawn StartGame")!;
        Assert.Equal(start.Transform.Position, driver.PlayerPose.Position);
        Assert.Equal(start.Transform.Rotation, driver.PlayerPose.Rotation);
        Assert.Equal(SceneType.Prologue, driver.CurrentScene);
        Assert.Equal(WorldType.Real, driver.CurrentWorld);
        Assert.Equal(0f, driver.Fade.Alpha);
        Assert.Equal((SceneType.Prologue, WorldType.Real), driver.Game.musicManager!.CurrentPlace);
    }
}
