/*
 * Asks the game for flows it cannot complete as requested and checks what is left behind: the
 * recorded fault or log line, the load state, the fade, and whether a later flow still runs. Each
 * test owns its GameDriver; three of them take one already standing in the prologue from
 * LevelChangeFlowTests.StartedGame. Log lines a test provokes are allowed before the step that
 * writes them, and CaptureFaults comes before the step that faults. The last test covers the
 * developer start, where test mode picks level, arrival point and difficulties.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Managers;

public class FlowFaultTests
{
    [Fact]
    public void AFaultInsideALoadRoutineReleasesLoadingSoTheNextFlowStillRuns()
    {
        // The menu is no location: asking the level manager to enter it fails after loading has begun.
        using var driver = new GameDriver(
            game =>
            {
                game.testMode = true;
                game.needLevel = SceneType.Menu;
            },
            allowLog: ["LoadLevel ended before its last step"]);
        driver.CaptureFaults();
        driver.RunSeconds(1.5);

        // One fault must leave nothing held: the load state is back at Completed and no flow
        // counts as running, although the load routine never reached its last step.
        Assert.Single(driver.Faults);
        Assert.Equal(LoadLevelState.Completed, driver.Levels.LoadState);
        Assert.False(driver.Game.IsFlowRunning);
        Assert.Contains(driver.ErrorLines, l => l.Contains("LoadLevel ended before its last step"));

        // A flow asked for while another runs is dropped, so the prologue becomes active here only
        // if the failed load has really let go.
        driver.StartNewGame(Difficulty.Easy, Vennarok.Skelvane.Puzzles.PuzzleDifficulty.Easy);
        driver.WaitForFlows();
        Assert.Equal("Prologue", driver.ActiveScene);
        Assert.Equal(0f, driver.Fade.Alpha);
    }

    [Fact]
    public void AWorldChangeWhereNoSaverStandsIsRefusedBeforeAnythingFades()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        driver.Game.LoadEndings();
        driver.WaitForFlows();
        // Both marks are taken after the endings have loaded, so that their own scene load is not
        // counted against the refused change.
        var operations = driver.SceneOperationMark;
        var events = driver.Events.Mark;

        driver.AllowLog("ChangeWorld: no world-state saver in Endings");
        driver.Game.ChangeWorld(SceneType.Endings);
        // Two seconds of play give a fade, scene load or save that was wrongly started time to
        // show.
        driver.RunSeconds(2);

        Assert.Empty(driver.SceneOperationsSince(operations));
        Assert.DoesNotContain(driver.Events.Since(events), e => e.StartsWith("FileSaved", StringComparison.Ordinal));
        Assert.Contains(driver.ErrorLines, l => l.Contains("ChangeWorld: no world-state saver in Endings"));
        Assert.Equal(0f, driver.Fade.Alpha);
        Assert.Equal(WorldType.Real, driver.CurrentWorld);
    }

    [Fact]
    public void AWorldChangeIntoASceneWithAnotherDoorCountLogsItLeavesTheDoorsAsAuthoredAndStillBringsThePlayer()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        var door = SceneObject.Find("Prologue Door 1")!.GetComponent<Switch>()!;
        // One open door makes the snapshot differ from a house whose doors are all closed. If the
        // three saved states were applied to the first three of its five doors, a door would stand
        // OPENED and the check on the switches would fail.
        door.OpenQuietly();
        var place = driver.PlayerPose;

        // The prologue has three doors, the house five.
        driver.AllowLog("the snapshot has 3 doors, this location has 5");
        driver.Game.ChangeWorld(SceneType.House);
        driver.WaitForFlows();

        Assert.Contains(driver.ErrorLines, l => l.Contains("the snapshot has 3 doors, this location has 5"));
        Assert.All(SceneObject.FindAll<Switch>(), s => Assert.Equal(SwitchState.CLOSED, s.state));
        // A world change carries the player's pose over instead of moving him to a respawn point.
        Assert.Equal(place, driver.PlayerPose);
        Assert.Equal(LoadLevelState.Completed, driver.Levels.LoadState);
        Assert.Equal("House", driver.ReadFile<Vennarok.Skelvane.State.State>("autosave")!.player.scene);
    }

    [Fact]
    public void ALevelWithoutTheArrivalPointFailsInThePlayerManagerAndLeavesTheGameAbleToGoOn()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        driver.CaptureFaults();

        // Nothing leads from the prologue straight into the park.
        driver.Game.ChangeLevelAsync(SceneType.Park);
        driver.RunSeconds(5);

        // The point is looked up by the kind of arrival and the scene being left, here ChangeLevel
        // and Prologue.
        Assert.Contains("no respawn point ChangeLevel from Prologue", Assert.Single(driver.Faults).Message);
        // The failed arrival must not be autosaved.
        Assert.False(driver.FileExists(StateManager.AutosaveKey));
        Assert.False(driver.Game.IsFlowRunning);

        driver.Game.LoadMenu();
        driver.WaitForFlows();
        Assert.Equal("Menu", driver.ActiveScene);
    }

    /// <summary>
    /// Both rows set levelFrom to House, but only ChangeLevel uses it to choose the point; Test
    /// goes to the level's own test point.
    /// </summary>
    [Theory]
    [InlineData(PlayerRespawnType.ChangeLevel, "Town1 Respawn From House")]
    [InlineData(PlayerRespawnType.Test, "Town1 Respawn Test")]
    public void TheDeveloperStartEntersTheChosenLevelAtTheChosenPoint(PlayerRespawnType kind, string point)
    {
        using var driver = new GameDriver(game =>
        {
            game.testMode = true;
            game.needLevel = SceneType.Town1;
            game.respawnType = kind;
            game.levelFrom = SceneType.House;
            game.difficulty = Difficulty.Hard;
            game.puzzleDifficulty = Vennarok.Skelvane.Puzzles.PuzzleDifficulty.Hard;
        });

        driver.RunSeconds(1.1);
        driver.WaitForFlows();

        Assert.Equal("Town1", driver.ActiveScene);
        Assert.Equal(SceneObject.Find(point)!.Transform.Position, driver.PlayerPose.Position);
        var world = driver.ReadFile<WorldState>("world")!;
        Assert.Equal(("Hard", "Hard", "InGameText/Name7"), (world.difficulty, world.puzzleDifficulty, world.nameHeadDoctor));
    }
}
