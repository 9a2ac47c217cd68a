/*
 * Checks that game flows run one at a time: a request made while a level change is running is
 * dropped, not queued, and the change that does run autosaves the arrival. The tests mark the
 * driver's scene operations, and where needed its events, then compare what was recorded since, so
 * loading the first game is not counted. StartedGame gives them their starting point in the
 * prologue and also serves other test classes.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Managers;

public class LevelChangeFlowTests
{
    [Fact]
    public void ALevelExitPressedTwiceInOneFrameChangesLevelOnceAndAutosavesTheArrivalPose()
    {
        using var driver = StartedGame();
        var operations = driver.SceneOperationMark;
        var events = driver.Events.Mark;

        driver.Game.ChangeLevelAsync(SceneType.House);
        driver.Game.ChangeLevelAsync(SceneType.House);
        driver.WaitForFlows();

        // The whole list is compared in order, so a second change would show as repeated entries.
        // The lighting scene loads before the location, and the loading screen goes only after the
        // location is active.
        Assert.Equal(
            ["unload unused assets", "load Loading single", "load HouseLightReal additive", "load House additive", "active House", "unload Loading"],
            driver.SceneOperationsSince(operations));
        var seen = driver.Events.Since(events);
        // Both presses give their vibration, yet only one of them leads to a load and a save.
        Assert.Equal(2, seen.Count(e => e == "HapticVibration LightImpact"));
        Assert.Equal(1, seen.Count(e => e == "SceneLoaded House -"));
        Assert.Equal(1, seen.Count(e => e == "StateSaved autosave"));

        var arrival = SceneObject.Find("House Respawn From Prologue")!;
        var saved = driver.ReadFile<Vennarok.Skelvane.State.State>("autosave")!;
        Assert.Equal("House", saved.player.scene);
        Assert.Equal("Real", saved.player.world);
        Assert.Equal(arrival.Transform.Position, saved.player.position);
        Assert.Equal(arrival.Transform.Rotation, saved.player.rotation);
        Assert.Equal(arrival.Transform.Position, driver.PlayerPose.Position);
    }

    [Fact]
    public void AReturnToTheMenuAskedForDuringTheFadeInOfALevelChangeIsDroppedAndTheAutosaveKeepsTheLevel()
    {
        using var driver = StartedGame();

        driver.Game.ChangeLevelAsync(SceneType.House);
        // The loading screen has gone and the player stands in the House: the picture is fading in.
        driver.WaitUntil(() => driver.Players.IsExistsPlayer() && driver.CurrentScene == SceneType.House && driver.Fade.IsFadeProcessing(), what: "the fade-in after the level change");
        // Marked once the House is already loaded, so a menu load in the list could only come from
        // the request below.
        var operations = driver.SceneOperationMark;
        driver.Game.LoadMenu();
        driver.WaitForFlows();
        // A request that had been queued instead of dropped would start after the running flow
        // ends; the extra time lets it show.
        driver.RunSeconds(2);

        Assert.DoesNotContain("load Menu single", driver.SceneOperationsSince(operations));
        Assert.Equal(SceneType.House, driver.CurrentScene);
        var saved = driver.ReadFile<Vennarok.Skelvane.State.State>("autosave")!;
        Assert.Equal("House", saved.player.scene);
        Assert.Equal(SceneObject.Find("House Respawn From Prologue")!.Transform.Position, saved.player.position);
    }

    [Fact]
    public void EveryFlowIsDroppedWhileAnotherRunsFromItsFirstStepToItsLast()
    {
        using var driver = StartedGame();
        var operations = driver.SceneOperationMark;
        driver.Game.ChangeLevelAsync(SceneType.House);

        // Each request comes at a different stage of the running level change.
        driver.Game.StartNewGame(Difficulty.Easy, PuzzleDifficulty.Hard);
        // The requests fall at 0, 0.5 and 1.5 seconds into the level change, and each asks for a
        // different flow.
        driver.RunSeconds(0.5);
        driver.Game.LoadEndings();
        driver.RunSeconds(1);
        driver.Game.ChangeWorld(SceneType.House);
        driver.WaitForFlows();

        Assert.Equal(
            ["unload unused assets", "load Loading single", "load HouseLightReal additive", "load House additive", "active House", "unload Loading"],
            driver.SceneOperationsSince(operations));
        // The game was started on Normal. Had the dropped new game got as far as setting its
        // difficulty, this would read Easy.
        Assert.Equal(Difficulty.Normal, WorldStateManager.Default.Difficulty);
    }

    /// <summary>
    /// The caller owns the returned driver and disposes it. Waiting for the flows matters: a
    /// request made while the new game is still loading would be dropped.
    /// </summary>
    internal static GameDriver StartedGame()
    {
        var driver = new GameDriver().WithoutStorePrompts();
        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        driver.WaitForFlows();
        return driver;
    }
}
