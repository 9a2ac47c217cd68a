using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Player.Events;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Managers;

/// <summary>
/// The player is built while the loading screen and the black fade still cover the location and has frames of
/// his own there (the heavy first building, start and drawing of his body and HUD land under the screen); no
/// frame of play passes without him, and the story's scenes begin only once the screen has gone.
/// </summary>
public class PlayerArrivalTests
{
    [Theory]
    [InlineData("new game")]
    [InlineData("level change")]
    public void ThePlayerArrivesUnderTheLoadingScreenAndTheStoryWaitsForItToGo(string way)
    {
        using var driver = way == "new game" ? new GameDriver().WithoutStorePrompts() : LevelChangeFlowTests.StartedGame();
        var atCreation = new List<(bool Loading, float Fade)>();
        EventBus.Subscribe<PlayerCreated>(_ =>
            atCreation.Add((SceneManager.GetSceneByName(LevelManager.LoadingSceneName) is not null, driver.Fade.Alpha)));

        if (way == "new game")
        {
            // The wake-up is left to play: it is the scene that begins as the player arrives.
            driver.Game.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        }
        else
        {
            driver.Game.ChangeLevelAsync(SceneType.House);
        }

        var framesWithPlayerUnderScreen = 0;
        var framesWithoutPlayerAfterScreen = 0;
        var screenSeen = false;
        var storyUnderScreen = 0;
        driver.WaitUntil(() =>
        {
            var loading = SceneManager.GetSceneByName(LevelManager.LoadingSceneName) is not null;
            screenSeen |= loading;
            if (loading && SceneObject.FindAll<TimelinePlayer>().Exists(t => t.IsPlaying))
            {
                storyUnderScreen++;
            }
            if (atCreation.Count > 0 && loading)
            {
                framesWithPlayerUnderScreen++;
            }

            if (screenSeen && !loading && atCreation.Count == 0)
            {
                framesWithoutPlayerAfterScreen++;
            }

            return screenSeen && !loading && atCreation.Count > 0 && !driver.Game.IsFlowRunning;
        }, what: "the player in the location and the loading screen gone");

        Assert.Equal([(true, 1f)], atCreation);
        Assert.True(framesWithPlayerUnderScreen >= 2, $"the player had {framesWithPlayerUnderScreen} frames under the loading screen");
        Assert.Equal(0, framesWithoutPlayerAfterScreen);
        Assert.Equal(0, storyUnderScreen);
        Assert.True(driver.Players.IsExistsPlayer(), "no player in the location once the screen has gone");
        if (way == "new game")
        {
            driver.RunFrames(2);
            Assert.True(SceneObject.Find("Prologue Wake Up Cutscene")!.GetComponentInChildren<TimelinePlayer>()!.IsPlaying, "the wake-up did not begin once the screen had gone");
        }
        Assert.Equal(way == "new game" ? SceneType.Prologue : SceneType.House, driver.CurrentScene);
    }
}
