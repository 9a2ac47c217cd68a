using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Timing;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Menu;

public class PauseAndSaveTests
{
    [Fact]
    public void PauseSaveAtATerminalLeaveToTheMenuAndLoadTheSlot()
    {
        using var driver = new GameDriver();
        MenuTestSteps.StartNewGame(driver, "Hard", "Hard");

        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(["Paused True", "PauseMusic True"], driver.Events.Lines.Where(l => l.StartsWith("Pause", StringComparison.Ordinal)));
        // No slot holds a game yet: nothing to load.
        Assert.False(driver.Widget<Button>("LoadGame").Interactable);
        driver.Click("Resume");
        driver.WaitForRoute(null);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal("PauseMusic False", driver.Events.Lines[^1]);

        // Walk a little so the saved pose is not the start point.
        var player = driver.Players.Player!.Character.Transform;
        player.Position += new Vector3(1.5f, 0, -0.5f);
        driver.RunFrames(2);
        var saved = driver.PlayerPose;

        var mark = driver.Events.Mark;
        EventBus.Dispatch(new SaveConfirmationRequested());
        driver.WaitForRoute(RouteTables.SaveConfirmation);
        Assert.Equal(0f, Time.TimeScale);
        Assert.DoesNotContain("PauseMusic True", driver.Events.Since(mark));
        driver.Click("Yes");
        driver.Click("Yes");
        Assert.True(driver.IsShown("Alert SaveSuccess"));
        driver.WaitForRoute(null);

        // The second tap during the closing wait neither saved nor counted again.
        Assert.Equal(1, driver.Events.Since(mark).Count(l => l == "StateSaved save"));
        Assert.Equal(1, ProfileManager.Default.GetAchievementConditions().Single(c => c.name == SaveConfirmation.AchievementConditionKey).count);
        Assert.Equal(1f, Time.TimeScale);
        driver.RunSeconds(0.3);
        Assert.False(driver.IsShown("Alert SaveSuccess"));
        Assert.True(driver.FileExists(StateManager.SaveKey));

        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        Assert.True(driver.Widget<Button>("LoadGame").Interactable);
        driver.Click("MainMenu");
        Assert.True(driver.IsShown("ExitConfirmation"));
        mark = driver.Events.Mark;
        driver.Click("Yes");
        driver.WaitForFlows();
        // The pause music ends before the menu flow starts, or it would play over the main menu.
        Assert.Equal("PauseMusic False", driver.Events.Since(mark)[0]);
        Assert.Equal(SceneType.Menu, driver.CurrentScene);
        driver.WaitForRoute(RouteTables.Main);
        Assert.Equal(1f, Time.TimeScale);

        driver.Click("Play");
        driver.WaitForRoute(RouteTables.MainLoadGame);
        Assert.True(driver.IsShown("NewGame"));
        Assert.False(driver.IsShown("Autosave"));
        Assert.Equal("Prologue", driver.Widget<Label>("Level").Text);
        driver.Click("Slot 0");
        driver.WaitForFlows();
        driver.WaitUntil(() => driver.Players.IsActivePlayer(), 30, "the loaded player");

        Assert.Equal(SceneType.Prologue, driver.CurrentScene);
        Assert.True(Vector3.Distance(saved.Position, driver.PlayerPose.Position) < 0.01f);
        Assert.Equal(Difficulty.Hard, WorldStateManager.Default.Difficulty);
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void TheTenthSaveOverTheProfilesLifeEarnsItsAchievementASecondAfterClosingAndTheEleventhDoesNot()
    {
        using var driver = new GameDriver();
        MenuTestSteps.StartNewGame(driver);
        ProfileManager.Default.AddAchievementCondition(SaveConfirmation.AchievementConditionKey, 8);

        SaveAtTerminal(driver);
        Assert.DoesNotContain("AchievementUnlocked BetterToBeSafe", driver.Events.Lines);
        SaveAtTerminal(driver);
        // Closed, but the achievement waits one more second, counted on the game manager.
        Assert.DoesNotContain("AchievementUnlocked BetterToBeSafe", driver.Events.Lines);
        driver.RunSeconds(1.1);
        Assert.Equal(1, driver.Events.Count("AchievementUnlocked BetterToBeSafe"));
        SaveAtTerminal(driver);
        driver.RunSeconds(1.1);
        Assert.Equal(1, driver.Events.Count("AchievementUnlocked BetterToBeSafe"));
        Assert.Equal(11, ProfileManager.Default.GetAchievementConditions().Single(c => c.name == SaveConfirmation.AchievementConditionKey).count);
    }

    [Fact]
    public void NoAtTheTerminalClosesWithoutSavingAndThePauseKeyDoesNothingWhileTheHudIsHidden()
    {
        using var driver = new GameDriver();
        MenuTestSteps.StartNewGame(driver);
        EventBus.Dispatch(new SaveConfirmationRequested());
        driver.WaitForRoute(RouteTables.SaveConfirmation);
        driver.Click("No");
        driver.WaitForRoute(null);
        Assert.False(driver.FileExists(StateManager.SaveKey));
        Assert.Equal(1f, Time.TimeScale);

        var hud = new Vennarok.Engine.Scenes.SceneObject("Probe HUD");
        driver.Players.Player!.ui = [hud];
        hud.SetActive(false);
        driver.Tap(InputNames.Pause);
        driver.RunSeconds(0.5);
        Assert.Null(driver.CurrentRoute);
        Assert.Equal(1f, Time.TimeScale);
        hud.SetActive(true);
        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
    }

    [Fact]
    public void ThePauseMenusLoadListOffersNoNewGameAndLoadingFromItEndsThePauseMusic()
    {
        using var driver = new GameDriver();
        MenuTestSteps.StartNewGame(driver);
        SaveAtTerminal(driver);
        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("LoadGame");
        driver.WaitForRoute(RouteTables.PauseLoadGame);
        Assert.False(driver.IsShown("NewGame"));
        Assert.True(driver.IsShown("Slot 0"));
        driver.Click("Back");
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("LoadGame");
        driver.WaitForRoute(RouteTables.PauseLoadGame);

        var mark = driver.Events.Mark;
        driver.Click("Slot 0");
        Assert.Equal("PauseMusic False", driver.Events.Since(mark).First(l => l.StartsWith("PauseMusic", StringComparison.Ordinal)));
        driver.WaitForFlows();
        driver.WaitUntil(() => driver.Players.IsActivePlayer(), 30, "the loaded player");
        Assert.Equal(1f, Time.TimeScale);
        Assert.Null(driver.CurrentRoute);
    }

    private static void SaveAtTerminal(GameDriver driver)
    {
        EventBus.Dispatch(new SaveConfirmationRequested());
        driver.WaitForRoute(RouteTables.SaveConfirmation);
        driver.Click("Yes");
        driver.WaitForRoute(null);
    }
}
