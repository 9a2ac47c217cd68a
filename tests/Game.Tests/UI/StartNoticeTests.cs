/*
 * Starts the game and follows the menu's route over time: the headphones notice first, then the
 * main menu, and after a game has been played the main menu directly.
 */
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Session;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.UI;

public class StartNoticeTests
{
    [Fact]
    public void TheHeadphonesNoticeComesFirstHoldsTwoSecondsThenTheMainMenuAndALaterReturnSkipsIt()
    {
        using var driver = new GameDriver();
        driver.RunFrames(2);

        Assert.Equal(RouteTables.Headphones, driver.RouterPath("Main Menu"));
        Assert.True(driver.IsShown("HeadphonesIcon"));
        Assert.Equal("Put on your headphones", driver.Text("Title"));
        Assert.False(driver.IsShown("MainMenu"));

        // Two frames and 1.5 s fall short of the two seconds, and the session must not have
        // started yet. A further 0.7 s makes about 2.2 and passes them.
        driver.RunSeconds(1.5);
        Assert.Equal(RouteTables.Headphones, driver.RouterPath("Main Menu"));
        Assert.False(SessionManager.IsStarted);

        driver.RunSeconds(0.7);
        Assert.Equal(RouteTables.Main, driver.RouterPath("Main Menu"));
        Assert.True(driver.IsShown("MainMenu"));
        Assert.False(driver.IsShown("HeadphonesIcon"));
        Assert.True(SessionManager.IsStarted);

        // Goes through a real game and back, since the notice is skipped on a return to the menu
        // within the same run.
        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        driver.WaitForFlows();
        driver.Game.LoadMenu();
        driver.WaitForFlows();
        driver.RunFrames(2);

        Assert.Equal(RouteTables.Main, driver.RouterPath("Main Menu"));
        Assert.False(driver.IsShown("HeadphonesIcon"));
    }
}
