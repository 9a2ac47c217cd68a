/*
 * Covers the path from pausing and saving to leaving and loading again, along with the achievement
 * for saving and the pictures kept with saves. Each test starts a new game on its own driver, then
 * reaches the save question by an event or by using the terminal in the scene. Results are read
 * from the shown widgets, the recorded event lines, the files on disk and the shared state and
 * profile managers. Time scale is checked around the screens because an open menu stops the game
 * and a closed one must let it run again.
 */
using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Timing;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Components;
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
        // Hard is asked for instead of the helper's defaults, and the last checks expect it back
        // after loading.
        MenuTestSteps.StartNewGame(driver, "Hard", "Hard");

        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        Assert.Equal(0f, Time.TimeScale);
        // The comparison is ordered: the pause is reported first, then its music. Lines not
        // starting with "Pause" are left out.
        Assert.Equal(["Paused True", "PauseMusic True"], driver.Events.Lines.Where(l => l.StartsWith("Pause", StringComparison.Ordinal)));
        // No slot holds a game yet: nothing to load.
        Assert.False(driver.Widget<Button>("LoadGame").Interactable);
        driver.Click("Resume");
        driver.WaitForRoute(null);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal("PauseMusic False", driver.Events.Lines[^1]);

        // Walk a little so the saved pose is not the start point.
        var player = driver.Players.Player!.Character.Transform;
        // The move is about 1.58 units long, far beyond the 0.01 allowed after loading, so a
        // return to the start point would fail.
        player.Position += new Vector3(1.5f, 0, -0.5f);
        driver.RunFrames(2);
        var saved = driver.PlayerPose;

        // Counting from this mark leaves out the pause menu's own music line from earlier, which
        // would otherwise break the check below.
        var mark = driver.Events.Mark;
        EventBus.Dispatch(new SaveConfirmationRequested());
        driver.WaitForRoute(RouteTables.SaveConfirmation);
        Assert.Equal(0f, Time.TimeScale);
        Assert.DoesNotContain("PauseMusic True", driver.Events.Since(mark));
        driver.Click("Yes");
        // The second click comes while the screen is still closing, to try whether a double tap
        // saves twice.
        driver.Click("Yes");
        Assert.True(driver.IsShown("Alert SaveSuccess"));
        driver.WaitForRoute(null);

        // The second tap during the closing wait neither saved nor counted again.
        Assert.Equal(1, driver.Events.Since(mark).Count(l => l == "StateSaved save"));
        Assert.Equal(1, ProfileManager.Default.GetAchievementConditions().Single(c => c.name == SaveConfirmation.AchievementConditionKey).count);
        Assert.Equal(1f, Time.TimeScale);
        // The alert gets 0.3 seconds of running time after the screen has closed to disappear.
        driver.RunSeconds(0.3);
        Assert.False(driver.IsShown("Alert SaveSuccess"));
        Assert.True(driver.FileExists(StateManager.SaveKey));

        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        Assert.True(driver.Widget<Button>("LoadGame").Interactable);
        driver.Click("MainMenu");
        Assert.True(driver.IsShown("ExitConfirmation"));
        // The mark is taken before Yes so that the first line after it can be examined on its own.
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
        // The only save was made by hand, so the autosave label must stay hidden.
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
        // Starting from 8, the three saves below bring the count to 9, 10 and 11, and only the
        // second of them may unlock anything.
        ProfileManager.Default.AddAchievementCondition(SaveConfirmation.AchievementConditionKey, 8);

        SaveAtTerminal(driver);
        Assert.DoesNotContain("AchievementUnlocked BetterToBeSafe", driver.Events.Lines);
        SaveAtTerminal(driver);
        // Closed, but the achievement waits one more second, counted on the game manager.
        Assert.DoesNotContain("AchievementUnlocked BetterToBeSafe", driver.Events.Lines);
        driver.RunSeconds(1.1);
        Assert.Equal(1, driver.Events.Count("AchievementUnlocked BetterToBeSafe"));
        SaveAtTerminal(driver);
        // The same wait follows the eleventh save, so that a late second unlock would have had
        // time to appear.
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
        // The player's interface is replaced by one probe object, so the test alone decides
        // whether the HUD counts as hidden.
        driver.Players.Player!.ui = [hud];
        hud.SetActive(false);
        driver.Tap(InputNames.Pause);
        // Half a second gives a menu that opens with a delay time to show before its absence is
        // checked.
        driver.RunSeconds(0.5);
        Assert.Null(driver.CurrentRoute);
        Assert.Equal(1f, Time.TimeScale);
        hud.SetActive(true);
        // The same key now works, so the hidden HUD was what held it back.
        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
    }

    [Fact]
    public void ThePauseMenusLoadListOffersNoNewGameAndLoadingFromItEndsThePauseMusic()
    {
        using var driver = new GameDriver();
        MenuTestSteps.StartNewGame(driver);
        // A save has to exist first, because the load button cannot be pressed while no slot holds
        // a game.
        SaveAtTerminal(driver);
        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("LoadGame");
        driver.WaitForRoute(RouteTables.PauseLoadGame);
        Assert.False(driver.IsShown("NewGame"));
        Assert.True(driver.IsShown("Slot 0"));
        // The list is left and entered again before loading, so the load is made from a reopened
        // screen.
        driver.Click("Back");
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("LoadGame");
        driver.WaitForRoute(RouteTables.PauseLoadGame);

        var mark = driver.Events.Mark;
        driver.Click("Slot 0");
        // This is read before waiting for the flows, so the music must end with the click and not
        // only once the level is loaded.
        Assert.Equal("PauseMusic False", driver.Events.Since(mark).First(l => l.StartsWith("PauseMusic", StringComparison.Ordinal)));
        driver.WaitForFlows();
        driver.WaitUntil(() => driver.Players.IsActivePlayer(), 30, "the loaded player");
        Assert.Equal(1f, Time.TimeScale);
        Assert.Null(driver.CurrentRoute);
    }

    [Fact]
    public void LoadingASaveFromTheRecorderPutsThePlayerWhereHeStoodLookingWhereHeLooked()
    {
        using var driver = new GameDriver();
        MenuTestSteps.StartNewGame(driver);
        driver.WalkTo(new Vector3(-0.1f, 0, -0.6f));
        driver.Use(Vennarok.Skelvane.Content.Scenes.Locations.PrologueScene.SaveTerminal);
        driver.WaitForRoute(RouteTables.SaveConfirmation);
        var eyes = driver.Players.Player!.CameraController;
        // Position, look and eye are read while the save question is open and before Yes, so they
        // describe the pose being saved.
        var (position, look, eye) = (driver.PlayerPose.Position, eyes.LookDirection, eyes.LookPosition);
        driver.Click("Yes");
        driver.WaitForRoute(null);

        MenuTestSteps.LeaveToTheMenuAndPickTheSave(driver);
        driver.WaitForFlows();
        driver.WaitUntil(() => driver.Players.IsActivePlayer(), 30, "the loaded player");
        driver.RunFrames(5);

        // The camera controller is fetched again so that the checks look at the loaded player and
        // not at a reference from before leaving.
        eyes = driver.Players.Player!.CameraController;
        Assert.True(Vector3.Distance(position, driver.PlayerPose.Position) < 0.01f, $"stands at {driver.PlayerPose.Position}, saved at {position}");
        Assert.True(Vector3.Distance(eye, eyes.LookPosition) < 0.01f, $"eyes at {eyes.LookPosition}, saved at {eye}");
        // For unit vectors a dot product above 0.999 means the two directions differ by less than
        // about 2.6 degrees.
        Assert.True(Vector3.Dot(look, eyes.LookDirection) > 0.999f, $"looks along {eyes.LookDirection}, saved looking along {look}");
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void EachSaveKeepsAPictureOfWhereItWasMadeAndTheLoadScreenShowsIt()
    {
        using var driver = new GameDriver();
        MenuTestSteps.StartNewGame(driver);
        var player = driver.Players.Player!;

        // One save looking down the corridor, one from the parents' bedroom looking at its wall.
        Vennarok.Engine.Rendering.Texture SaveAt(Vector3 place, Vector3 look)
        {
            player.Character.Transform.Position = place;
            driver.Players.SetLookDirection(look, 0);
            driver.RunFrames(2);
            SaveAtTerminal(driver);
            driver.RunFrames(2);
            var stamp = StateManager.Default.State.timestamp;
            // The lookup uses the stamp of the state just saved, so a picture left by an earlier
            // save in the slot does not pass.
            var picture = SavePictures.Find(StateManager.SaveKey, stamp);
            Assert.NotNull(picture);
            return picture!;
        }

        var corridor = SaveAt(new Vector3(0, 0, -1.2f), -Vector3.UnitZ);
        // Both saves go to the same slot, so the first picture's bytes are copied before the
        // second save can touch them.
        var corridorPixels = (byte[])corridor.Pixels.Clone();
        var bedroom = SaveAt(new Vector3(3, 0, -1.5f), Vector3.UnitX);

        Assert.Equal((SavePictures.Width, SavePictures.Height), (bedroom.Width, bedroom.Height));
        Assert.True(Difference(corridorPixels, bedroom.Pixels) > 0.05f, "the two saves' pictures are alike");
        // A picture, not a flat colour: the view has near and far things in it.
        Assert.True(Difference(bedroom.Pixels, Flat(bedroom.Pixels)) > 0.02f);

        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("LoadGame");
        driver.WaitForRoute(RouteTables.PauseLoadGame);
        // The slot is found by its key, so the test does not depend on where the manual save
        // stands in the list.
        var slot = Array.FindIndex(StateManager.GetAvailableStateInfos(), s => s.key == StateManager.SaveKey);
        var shown = driver.FindWidget("Slot " + slot)!.SceneObject.GetComponentInChildren<StateInfoView>()!.sceneImage!.Texture!;
        // The second save replaced the first in the slot, so the bedroom picture is the one
        // expected.
        Assert.Equal(bedroom.Pixels, shown.Pixels);
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void ASaveWithoutItsPictureOrWithAnotherSavesPictureShowsItsLevelsPicture()
    {
        using var driver = new GameDriver();
        MenuTestSteps.StartNewGame(driver);
        SaveAtTerminal(driver);
        driver.RunFrames(2);
        var stamp = StateManager.Default.State.timestamp;
        Assert.NotNull(SavePictures.Find(StateManager.SaveKey, stamp));
        // Another stamp: the picture of an earlier save under the same slot.
        Assert.Null(SavePictures.Find(StateManager.SaveKey, stamp + "0"));

        // As an older build left it: the slot alone.
        File.Delete(driver.FilePath(SavePictures.FileKey(StateManager.SaveKey)));
        // Reset comes after the file is deleted, so that Find cannot answer from a picture still
        // held in memory.
        SavePictures.Reset();
        Assert.Null(SavePictures.Find(StateManager.SaveKey, stamp));
        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("LoadGame");
        driver.WaitForRoute(RouteTables.PauseLoadGame);
        var shown = driver.FindWidget("Slot 0")!.SceneObject.GetComponentInChildren<StateInfoView>()!.sceneImage!.Texture;
        Assert.NotNull(shown);
        // The texture's name tells the level's picture apart from one made at a save.
        Assert.StartsWith("Thumbnail ", shown!.Name, StringComparison.Ordinal);
        Assert.Empty(driver.ErrorLines);
    }

    // Mean absolute difference of the colour bytes, 0 to 1.
    private static float Difference(byte[] a, byte[] b)
    {
        long sum = 0;
        for (var i = 0; i < a.Length; i++)
        {
            // Every fourth byte is alpha and is skipped. The divisor therefore counts three
            // quarters of the bytes: one black and one white pixel give a sum of 765 over 3 * 255,
            // which is 1. The second array must be at least as long as the first, and empty arrays
            // give NaN, which fails a "greater than" check.
            if (i % 4 != 3)
            {
                sum += Math.Abs(a[i] - b[i]);
            }
        }

        return sum / (a.Length * 0.75f * 255f);
    }

    /// <summary>
    /// Returns an array of the same length in which each pixel holds the picture's mean colour,
    /// with alpha averaged like the other channels. The length is expected to be a multiple of
    /// four.
    /// </summary>
    private static byte[] Flat(byte[] rgba)
    {
        var mean = new long[4];
        for (var i = 0; i < rgba.Length; i++)
        {
            mean[i % 4] += rgba[i];
        }

        var flat = new byte[rgba.Length];
        for (var i = 0; i < rgba.Length; i++)
        {
            // Whole-number division rounds down: two pixels with red 10 and 21 sum to 31 and both
            // become 15.
            flat[i] = (byte)(mean[i % 4] / (rgba.Length / 4));
        }

        return flat;
    }

    /// <summary>
    /// Raises the save question by its event, so the player need not stand at a terminal, and
    /// answers Yes. It returns only once the screen has closed, so calls can follow one another; no
    /// other screen should be open when it starts.
    /// </summary>
    private static void SaveAtTerminal(GameDriver driver)
    {
        EventBus.Dispatch(new SaveConfirmationRequested());
        driver.WaitForRoute(RouteTables.SaveConfirmation);
        driver.Click("Yes");
        driver.WaitForRoute(null);
    }
}
