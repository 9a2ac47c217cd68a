/*
 * Checks where Play leads from the main menu and what the difficulty screen remembers. Without a
 * save it leads to the difficulty choice, with one to the load list, whose own new-game button
 * asks for confirmation. The tests that span two runs let a first driver write a data folder, keep
 * it, and build a second driver on it. The chosen values are read from the toggles before the
 * start and from the world state after it.
 */
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Menu;

public class NewGameMenuTests
{
    [Theory]
    [InlineData("Ghost", "Hard")]
    [InlineData("Extreme", "Easy")]
    [InlineData("Normal", "Hard")]
    [InlineData("Easy", "Easy")]
    public void PlayWithoutASaveLeadsToTheDifficultiesAndStartsTheChosenGame(string difficulty, string puzzles)
    {
        using var driver = new GameDriver();
        MenuTestSteps.ToMainMenu(driver);
        driver.Click("Play");
        driver.WaitForRoute(RouteTables.MainNewGame);

        Assert.Equal(1, driver.Events.Count("NewGameSelected"));
        // These checks come before any toggle is clicked, so they show the screen's own starting
        // choice whatever the row asks for.
        Assert.True(MenuTestSteps.IsOn(driver, "Difficulty Easy"));
        Assert.True(MenuTestSteps.IsOn(driver, "Puzzle Easy"));
        Assert.Equal("Weak monsters, plenty of ammunition and hints.", driver.Widget<Label>("Difficulty Description").Text);

        driver.Click("Difficulty " + difficulty);
        driver.Click("Puzzle " + puzzles);
        Assert.True(MenuTestSteps.IsOn(driver, "Difficulty " + difficulty));
        // The label is compared by its term, not its text; for the row "Ghost" that is
        // "Difficulty/GhostDescription".
        Assert.Equal("Difficulty/" + difficulty + "Description", driver.Widget<Label>("Difficulty Description").Term);
        Assert.Equal("PuzzleDifficulty/" + puzzles + "Description", driver.Widget<Label>("Puzzle Description").Term);
        driver.Click("Start");
        driver.WaitForFlows();

        Assert.Equal(Skelvane.Levels.SceneType.Prologue, driver.CurrentScene);
        driver.WaitUntilPlayerFree(); // the brother wakes up first
        // The row's words serve as toggle names and enum names alike, so they must match both
        // exactly or Enum.Parse throws.
        Assert.Equal(Enum.Parse<Difficulty>(difficulty), WorldStateManager.Default.Difficulty);
        Assert.Equal(Enum.Parse<PuzzleDifficulty>(puzzles), WorldStateManager.Default.PuzzleDifficulty);
        Assert.Null(driver.CurrentRoute);
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void ReopeningTheScreenKeepsTheLastChoiceAndAFreshInstallationStartsAtEasy()
    {
        using var driver = new GameDriver();
        MenuTestSteps.ToMainMenu(driver);
        driver.Click("Play");
        driver.WaitForRoute(RouteTables.MainNewGame);
        Assert.True(MenuTestSteps.IsOn(driver, "Difficulty Easy"));
        Assert.True(MenuTestSteps.IsOn(driver, "Puzzle Easy"));
        driver.Click("Difficulty Hard");
        driver.Click("Puzzle Hard");
        // The screen is left with Back, so the choice has to be kept without a game having been
        // started.
        driver.Click("Back");
        driver.WaitForRoute(RouteTables.Main);
        driver.Click("Play");
        driver.WaitForRoute(RouteTables.MainNewGame);

        Assert.True(MenuTestSteps.IsOn(driver, "Difficulty Hard"));
        Assert.False(MenuTestSteps.IsOn(driver, "Difficulty Easy"));
        Assert.True(MenuTestSteps.IsOn(driver, "Puzzle Hard"));
        Assert.False(MenuTestSteps.IsOn(driver, "Puzzle Easy"));
    }

    [Fact]
    public void TheNextRunOpensTheScreenOnTheDifficultiesOfTheLastGameStarted()
    {
        string folder;
        using (var first = new GameDriver())
        {
            // The folder has to outlive the first driver because the second one is built on it;
            // the test deletes it itself at the end.
            folder = first.KeepDataFolder();
            MenuTestSteps.StartNewGame(first, "Normal", "Hard");
        }

        using var again = new GameDriver(existingDataFolder: folder);
        MenuTestSteps.ToMainMenu(again);
        again.Click("Play");
        // The first run saved no slot, so Play leads straight to the difficulties.
        again.WaitForRoute(RouteTables.MainNewGame);
        Assert.True(MenuTestSteps.IsOn(again, "Difficulty Normal"));
        Assert.True(MenuTestSteps.IsOn(again, "Puzzle Hard"));
        Assert.False(MenuTestSteps.IsOn(again, "Difficulty Easy"));
        // Start is pressed without touching a toggle, so the world state must receive the
        // remembered difficulty and not merely show it.
        again.Click("Start");
        again.WaitForFlows();
        Assert.Equal(Difficulty.Normal, WorldStateManager.Default.Difficulty);
        again.DeleteDataFolder();
    }

    [Fact]
    public void ASavedGameLeadsToTheLoadListWhoseNewGameAsksFirst()
    {
        string folder;
        using (var first = new GameDriver())
        {
            MenuTestSteps.StartNewGame(first);
            // The autosave is written directly through the state manager and is the only save, so
            // the list must show Slot 0 but no Slot 1.
            Vennarok.Skelvane.State.StateManager.Default.Save(StateManager.AutosaveKey);
            folder = first.KeepDataFolder();
        }

        using var driver = new GameDriver(existingDataFolder: folder);
        MenuTestSteps.ToMainMenu(driver);
        driver.Click("Play");
        driver.WaitForRoute(RouteTables.MainLoadGame);
        // Play went to the load list, so no new game has been announced at this point.
        Assert.Equal(0, driver.Events.Count("NewGameSelected"));
        Assert.True(driver.IsShown("Slot 0"));
        Assert.False(driver.IsShown("Slot 1"));
        Assert.True(driver.IsShown("Autosave"));
        Assert.Equal("Prologue", driver.Widget<Label>("Level").Text);

        driver.Click("NewGame");
        Assert.True(driver.IsShown("NewGameConfirmation"));
        driver.Click("No");
        Assert.False(driver.IsShown("NewGameConfirmation"));
        // Declining hides the question and stays on the load list; only Yes, below, moves on to
        // the difficulties.
        Assert.Equal(RouteTables.MainLoadGame, driver.CurrentRoute);
        driver.Click("NewGame");
        driver.Click("Yes");
        driver.WaitForRoute(RouteTables.MainNewGame);
        Assert.False(driver.IsShown("NewGameConfirmation"));
        driver.DeleteDataFolder();
    }
}
