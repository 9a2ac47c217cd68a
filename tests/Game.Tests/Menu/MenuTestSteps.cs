using Vennarok.Engine.Input;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Menu;

/// <summary>Steps the menu tests share, each done the way a player does it.</summary>
public static class MenuTestSteps
{
    /// <summary>The main menu, past the start notices when this build has them.</summary>
    public static void ToMainMenu(GameDriver driver)
    {
        driver.RunFrames(2);
        if (driver.CurrentRoute != RouteTables.Main)
        {
            driver.Router!.Navigate(RouteTables.Main);
        }

        driver.WaitForRoute(RouteTables.Main);
    }

    /// <summary>From the main menu without a saved game: play, choose, start, until the player stands in the prologue.</summary>
    public static void StartNewGame(GameDriver driver, string difficulty = "Normal", string puzzles = "Easy")
    {
        ToMainMenu(driver);
        driver.Click("Play");
        driver.WaitForRoute(RouteTables.MainNewGame);
        driver.Click("Difficulty " + difficulty);
        driver.Click("Puzzle " + puzzles);
        driver.Click("Start");
        driver.WaitForFlows();
        driver.WaitUntil(() => driver.CurrentScene == SceneType.Prologue && driver.Players.IsActivePlayer(), 30, "the prologue with its player");
    }

    /// <summary>From a game: the pause menu's way back to the main menu, then Play and the manual save's slot on the load-game screen.</summary>
    public static void LeaveToTheMenuAndPickTheSave(GameDriver driver)
    {
        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("MainMenu");
        driver.Click("Yes");
        driver.WaitForFlows();
        driver.WaitForRoute(RouteTables.Main);
        driver.Click("Play");
        driver.WaitForRoute(RouteTables.MainLoadGame);
        var slot = Array.FindIndex(StateManager.GetAvailableStateInfos(), s => s.key == StateManager.SaveKey);
        driver.Click("Slot " + slot);
    }

    public static bool IsOn(GameDriver driver, string toggle) => driver.Widget<Toggle>(toggle).IsOn;
}
