using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Player.Events;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Managers;

/// <summary>
/// The player is built in the last frame of the loading screen, while it and the black fade still cover the
/// location: the heavy first building of his body and HUD lands under the screen, and no frame of play passes
/// without him.
/// </summary>
public class PlayerArrivalTests
{
    [Theory]
    [InlineData("new game")]
    [InlineData("level change")]
    public void ThePlayerArrivesInTheLastFrameOfTheLoadingScreen(string way)
    {
        using var driver = way == "new game" ? new GameDriver().WithoutStorePrompts() : LevelChangeFlowTests.StartedGame();
        var atCreation = new List<(bool Loading, float Fade)>();
        EventBus.Subscribe<PlayerCreated>(_ =>
            atCreation.Add((SceneManager.GetSceneByName(LevelManager.LoadingSceneName) is not null, driver.Fade.Alpha)));

        if (way == "new game")
        {
            driver.Game.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
            driver.TakeWakeUpAsSeen();
        }
        else
        {
            driver.Game.ChangeLevelAsync(SceneType.House);
        }

        var framesWithPlayerUnderScreen = 0;
        var framesWithoutPlayerAfterScreen = 0;
        var screenSeen = false;
        driver.WaitUntil(() =>
        {
            var loading = SceneManager.GetSceneByName(LevelManager.LoadingSceneName) is not null;
            screenSeen |= loading;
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
        Assert.Equal(1, framesWithPlayerUnderScreen);
        Assert.Equal(0, framesWithoutPlayerAfterScreen);
        Assert.True(driver.Players.IsActivePlayer(), "no player in the location once the screen has gone");
        Assert.Equal(way == "new game" ? SceneType.Prologue : SceneType.House, driver.CurrentScene);
    }
}
