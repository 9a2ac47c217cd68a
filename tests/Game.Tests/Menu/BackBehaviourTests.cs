/*
 * Walks the routes of both route tables, presses Escape on each and compares the result with
 * Router.ParentOf: the parent opens if the router has it, otherwise the main menu screen stays and
 * the in-game menu closes. In the game, the time scale tells whether play is paused (0) or running
 * (1). Further tests cover the Back buttons, the gamepad, and Escape while a question or a closing
 * save is on screen.
 */
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Menu;

/// <summary>Escape (or the pad's B) on every route of the main menu and of the game, and the screens' own back buttons.</summary>
public class BackBehaviourTests
{
    /// <summary>
    /// Built from the route table, so a route added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> MainMenuPaths => [.. RouteTables.MainMenuScene.Select(r => r.Path)];

    public static TheoryData<string> GamePaths => [.. RouteTables.GameScene.Select(r => r.Path)];

    [Theory]
    [MemberData(nameof(MainMenuPaths))]
    public void EscapeInTheMainMenuGoesToTheParentScreenAndTheMainMenuStays(string path)
    {
        using var driver = new GameDriver();
        MenuTestSteps.ToMainMenu(driver);
        var router = driver.Router!;
        // The load screen is given the arguments its own helper builds; the other routes get an
        // empty set.
        router.Navigate(path, path == RouteTables.MainLoadGame ? LoadGameMenu.CreateArguments(true) : new Dictionary<string, object>());
        driver.RunFrames(2);
        if (!router.HasRoute(path))
        {
            // A screen this build lacks is refused, and the main menu stays.
            Assert.Equal(RouteTables.Main, driver.CurrentRoute);
            return;
        }

        Assert.Equal(path, driver.CurrentRoute);
        driver.PressKeyboard(Key.Escape);
        var parent = Router.ParentOf(path);
        // The top screens have no parent: clearing them would leave an empty window, so they stay.
        driver.WaitForRoute(router.HasRoute(parent) ? parent : path);
    }

    [Theory]
    [MemberData(nameof(GamePaths))]
    public void EscapeInTheGameGoesToTheParentScreenOrClosesAndResumes(string path)
    {
        using var driver = new GameDriver();
        MenuTestSteps.StartNewGame(driver);
        var controller = SceneObject.FindFirst<GameMenuController>()!;
        var router = driver.Router!;
        // Opened straight at the path, without passing through its parent, so the way back cannot
        // come from a history of visited screens.
        controller.ShowPauseMenu(path, true);
        driver.RunSeconds(0.5);
        if (!router.HasRoute(path))
        {
            // A route this build lacks must leave nothing open and must not leave the game frozen.
            Assert.Null(driver.CurrentRoute);
            Assert.Equal(1f, Time.TimeScale);
            return;
        }

        driver.WaitForRoute(path);
        Assert.Equal(0f, Time.TimeScale);
        driver.PressKeyboard(Key.Escape);
        var parent = Router.ParentOf(path);
        if (router.HasRoute(parent))
        {
            driver.WaitForRoute(parent);
            // Going up one level is not leaving the menu, so time has to stay stopped.
            Assert.Equal(0f, Time.TimeScale);
            return;
        }

        driver.WaitForRoute(null);
        // Escape is also the pause key: the screen it closed must not open again.
        driver.RunSeconds(0.5);
        Assert.Null(driver.CurrentRoute);
        Assert.Equal(1f, Time.TimeScale);
        // Opening the menu may log a pause of its own, so only the last such event tells whether
        // the music was resumed.
        Assert.Equal("PauseMusic False", driver.Events.Lines.Last(l => l.StartsWith("PauseMusic", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(RouteTables.MainSettings, RouteTables.Main)]
    [InlineData(RouteTables.MainNewGame, RouteTables.Main)]
    [InlineData(RouteTables.MainLoadGame, RouteTables.Main)]
    public void TheBackButtonsOfTheMainMenuScreens(string path, string expected)
    {
        using var driver = new GameDriver();
        MenuTestSteps.ToMainMenu(driver);
        driver.Router!.Navigate(path);
        driver.WaitForRoute(path);
        driver.Click("Back");
        driver.WaitForRoute(expected);
    }

    [Fact]
    public void ThePadMovesTheFocusPressesWithAAndGoesBackWithB()
    {
        using var driver = new GameDriver();
        MenuTestSteps.ToMainMenu(driver);
        var raw = driver.Host.Context.InputSystem.Raw;
        raw.GamepadConnected = true;
        // Holds the button for one frame and releases it for another, so each call counts as a new
        // press; a button left down would not be pressed again.
        void Pad(GamepadButton button)
        {
            raw.GamepadButtons[(int)button] = true;
            driver.RunFrames(1);
            raw.GamepadButtons[(int)button] = false;
            driver.RunFrames(1);
        }

        // The menu opens with the focus on its top button; one move down reaches the settings.
        Assert.Equal("Play", driver.Ui.Selected?.Name);
        Pad(GamepadButton.DpadDown);
        Assert.Equal("Settings", driver.Ui.Selected?.Name);
        Pad(GamepadButton.A);
        driver.WaitForRoute(RouteTables.MainSettings);
        Pad(GamepadButton.B);
        driver.WaitForRoute(RouteTables.Main);
    }

    [Fact]
    public void EscapeClosesAnOpenQuestionFirstAndWaitsForASaveToClose()
    {
        using var driver = new GameDriver();
        MenuTestSteps.StartNewGame(driver);
        driver.PressKeyboard(Key.Escape);
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("MainMenu");
        Assert.True(driver.IsShown("ExitConfirmation"));
        // The first Escape may only take away the question; the pause screen beneath it must
        // remain the current route.
        driver.PressKeyboard(Key.Escape);
        driver.RunSeconds(0.5);
        Assert.False(driver.IsShown("ExitConfirmation"));
        Assert.Equal(RouteTables.Pause, driver.CurrentRoute);
        driver.Click("Resume");
        driver.WaitForRoute(null);

        // Dispatched directly, which opens the save question without the player having to reach a
        // place to save.
        EventBus.Dispatch(new SaveConfirmationRequested());
        driver.WaitForRoute(RouteTables.SaveConfirmation);
        driver.Click("Yes");
        // Pressed after Yes, while the save is already under way and the screen has not closed
        // yet.
        driver.PressKeyboard(Key.Escape);
        driver.RunSeconds(1);
        // Still closing the save: Escape waits like the buttons do, then the screen closes by itself.
        Assert.Equal(RouteTables.SaveConfirmation, driver.CurrentRoute);
        driver.WaitForRoute(null);
        // Exactly one save: the Escape neither cancelled it nor set off a second.
        Assert.Equal(1, driver.Events.Count("StateSaved save"));
    }
}
