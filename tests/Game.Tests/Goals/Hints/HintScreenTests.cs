/*
 * Walks the hint screen through the menu router and checks how hints are paid for. One hint is
 * bought and the screen reopened, then the story moves on with no hints left; the count, button
 * and text are read after each step.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Managers;

namespace Vennarok.Skelvane.Tests.Goals.Hints;

public class HintScreenTests
{
    [Fact]
    public void AHintPaidForIsShownAgainForFreeUntilTheStoryMovesOnAndNoneIsSoldAtZero()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        EventBus.Dispatch(new GoalDoneEvent(GoalName.CheckSister));
        var state = driver.Players.State;
        state.hintCount = 2;
        var router = SceneObject.Find("Game Menu")!.GetComponent<Router>()!;

        Open(driver, router);
        Assert.Equal("Find your mother", driver.Text("CurrentGoal"));
        Assert.Equal("Hints left: 2", driver.Text("HintLeft"));
        Assert.True(driver.IsShown("GetHint"));
        Assert.False(driver.IsShown("HintText"));

        driver.Click("GetHint");
        Assert.Equal(1, state.hintCount);
        // The text shown must be that of the current hint, and exactly one hint is charged for it.
        Assert.Equal(driver.Goals.GetCurrentHint()!.Text, driver.Text("HintText"));
        Assert.Equal("Hints left: 1", driver.Text("HintLeft"));

        driver.Click("Resume");
        driver.RunSeconds(0.7);
        Assert.Null(router.CurrentPath);
        Open(driver, router);
        Assert.False(driver.IsShown("GetHint"));
        Assert.True(driver.IsShown("HintText"));
        Assert.Equal(1, state.hintCount);

        // Completing the hint makes another one current, which has not been paid for, so the
        // button returns. With a count of zero it is visible but cannot be pressed.
        EventBus.Dispatch(new HintDoneEvent(GoalName.CheckMother, HintName.OpenDoorBedroomPrologue));
        state.hintCount = 0;
        Open(driver, router);
        Assert.True(driver.IsShown("GetHint"));
        Assert.False(driver.Widget<Button>("GetHint").Interactable);
        Assert.Equal("Hints left: 0", driver.Text("HintLeft"));
    }

    /// <summary>
    /// Also used while the hint screen is already open, so navigating to the current route must
    /// refresh its contents. The 0.7 s gives the menu time to settle before the path is checked.
    /// </summary>
    private static void Open(GameDriver driver, Router router)
    {
        router.Navigate(RouteTables.Hint);
        driver.RunSeconds(0.7);
        Assert.Equal(RouteTables.Hint, router.CurrentPath);
    }
}
