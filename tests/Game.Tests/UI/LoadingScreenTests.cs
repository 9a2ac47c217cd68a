/*
 * Drives the game into a level by three ways (a new game, a level exit and a loaded save) and has
 * Watch sample the screen after each frame. Watch gathers counts and last values in a Seen until
 * the player can move, and the tests then judge the whole passage from that record. Sampling frame
 * by frame matters because a HUD that flashes up for one frame would be missed by a check at the
 * end.
 */
using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Managers;
using Vennarok.Skelvane.Tests.Menu;

namespace Vennarok.Skelvane.Tests.UI;

/// <summary>
/// What the player sees on the way into a level: the loading screen (pictures, hint, growing bar) with no HUD
/// over it, then no HUD while a cutscene plays, and the HUD back once he can move.
/// </summary>
public class LoadingScreenTests
{
    [Fact]
    public void ANewGameFromTheMenusShowsTheLoadingScreenWithoutTheHudAndTheWakeUpHidesTheHudUntilItEnds()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        MenuTestSteps.ToMainMenu(driver);
        driver.Click("Play");
        driver.WaitForRoute(RouteTables.MainNewGame);
        driver.Click("Start");

        var seen = Watch(driver, 60);

        // The first launch keeps the screen up for its seven seconds, all of them with the screen drawn.
        Assert.InRange(seen.LoadingShownFrames / 60.0, 6.5, 9);
        Assert.Equal(0, seen.HudOverLoading);
        Assert.Equal("Loading/FirstHint", seen.Hint);
        Assert.Equal([LevelType.Prologue], seen.InColour);
        // The level being entered is the one picture in colour; the remaining levels must all be
        // grey, hence the count less one.
        Assert.Equal(Enum.GetValues<LevelType>().Length - 1, seen.InGrey.Count);
        Assert.True(seen.WidestBar > 1000, $"the bar grew only to {seen.WidestBar}");
        Assert.True(seen.BarFollowsController, "the bar on the screen is not the width the loading screen computed");

        // The wake-up plays over the picture; the HUD is away whenever the picture is not black.
        Assert.True(seen.CutsceneVisibleFrames > 120, $"{seen.CutsceneVisibleFrames} frames of the wake-up seen");
        Assert.Equal(0, seen.HudOverCutscene);
        Assert.True(driver.IsShown("HealthPanel"), "the HUD did not come back after the wake-up");
        Assert.True(driver.IsShown("AidKitButton"));
    }

    [Theory]
    [InlineData("level exit")]
    [InlineData("load game")]
    public void LaterLoadingsShowTheLoadingScreenWithoutTheHudAndGiveItBackAfter(string way)
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        Assert.True(driver.IsShown("HealthPanel"), "no HUD in the started game");

        if (way == "level exit")
        {
            // Puts the exit one metre along -Z from the player, then turns his look from eye
            // height to a point 1 m above its base, so that the Interact tap has the exit as its
            // target.
            var at = driver.Players.PlayerPosition + new Vector3(0, 0, -1f);
            new LevelExitPrefab("Loading test exit", SceneType.House).Instantiate(at);
            var eye = driver.Players.PlayerPosition + new Vector3(0, PlayerPrefab.EyeHeight, 0);
            driver.Players.SetLookDirection(at + new Vector3(0, 1, 0) - eye, 0);
            driver.RunFrames(2);
            driver.Host.Context.InputSystem.InjectTap(InputNames.Interact);
        }
        else
        {
            // The location goes into the state before Save writes it. The game was saved in the
            // Prologue, so that is the level expected in colour, against House for the exit.
            StateManager.Default.SetPlayerLocation(driver.Players.PlayerPosition, driver.Players.PlayerRotation);
            StateManager.Default.Save(StateManager.SaveKey);
            MenuTestSteps.LeaveToTheMenuAndPickTheSave(driver);
        }

        var seen = Watch(driver, 30);
        var level = way == "level exit" ? LevelType.House : LevelType.Prologue;

        Assert.True(seen.LoadingShownFrames >= 50, $"the loading screen was drawn for {seen.LoadingShownFrames} frames");
        Assert.Equal(0, seen.HudOverLoading);
        Assert.StartsWith("Loading/Hint", seen.Hint);
        Assert.Equal([level], seen.InColour);
        Assert.True(driver.IsShown("HealthPanel"), "the HUD did not come back after the loading");
    }

    /// <summary>Runs frame by frame until the player is free, noting what was on the screen on each frame.</summary>
    private static Seen Watch(GameDriver driver, double timeoutSeconds)
    {
        var seen = new Seen();
        // The time limit is turned into frames at 60 a second, so it measures game frames and not
        // the time the test takes.
        var frames = (int)(timeoutSeconds * 60);
        var started = false;
        for (var frame = 0; frame < frames; frame++)
        {
            driver.RunFrames(1);
            var loading = driver.LoadedScenes.Contains(LevelManager.LoadingSceneName);
            // Anything short of full black counts as visible, so a HUD seen faintly through the
            // fade is also a failure.
            var visible = driver.Fade.Alpha < 1f;
            var hud = driver.IsShown("HealthPanel");
            if (loading && SceneObject.FindFirst<LoadingController>() is { } controller)
            {
                // Remembers that loading has begun. Without it the loop could end on its first
                // frame, when the player of the previous game is still free to move.
                started = true;
                if (visible && driver.IsShown("LoadingIndicator") && driver.IsShown("LoadingThumbnail Prologue"))
                {
                    seen.LoadingShownFrames++;
                }

                // The player and his HUD arrive under the black fade a frame before the screen goes; seen, never.
                seen.HudOverLoading += hud && visible ? 1 : 0;
                // Term and the two thumbnail lists are overwritten on each loading frame, so Seen
                // ends up with those of the last one.
                seen.Hint = driver.Widget<Label>("LoadingHint").Term;
                seen.WidestBar = Math.Max(seen.WidestBar, controller.IndicatorWidth);
                // Once false it stays false: a single frame in which the drawn bar and the
                // computed width differ fails the test.
                seen.BarFollowsController &= driver.FindWidget("LoadingIndicator")!.SizeDelta.X == controller.IndicatorWidth;
                // The pattern also drops thumbnails without an image, which therefore appear in
                // neither list.
                seen.InColour = controller.levelThumbnails.Where(t => t.image is { Greyscale: false }).Select(t => t.level).ToList();
                seen.InGrey = controller.levelThumbnails.Where(t => t.image is { Greyscale: true }).Select(t => t.level).ToList();
            }

            var playing = SceneObject.FindAll<Cutscene>().Exists(c => c.PlaybackState == CutscenePlaybackState.Playing);
            // Stricter than visible above: frames of a cutscene still partly covered by the fade
            // are not counted.
            if (playing && driver.Fade.Alpha <= 0f)
            {
                seen.CutsceneVisibleFrames++;
                seen.HudOverCutscene += hud ? 1 : 0;
            }

            // Being free takes all of these together, as the loading scene can be gone while a
            // flow, a fade or the wake-up is still running.
            if (started && !loading && !playing && !driver.Game.IsFlowRunning && !driver.Fade.IsFadeProcessing() && driver.Players.IsActivePlayer())
            {
                // Two more frames let the HUD come back before the caller checks that it is shown.
                driver.RunFrames(2);
                return seen;
            }
        }

        throw new TimeoutException("the player was not free after " + timeoutSeconds + " s");
    }

    private sealed class Seen
    {
        public int LoadingShownFrames;
        public int HudOverLoading;
        public string? Hint;
        public float WidestBar;
        /// <summary>
        /// Starts true because the frames are and-ed into it; with no loading frame it stays true,
        /// so the frame count must be checked as well.
        /// </summary>
        public bool BarFollowsController = true;
        public List<LevelType> InColour = [];
        public List<LevelType> InGrey = [];
        public int CutsceneVisibleFrames;
        public int HudOverCutscene;
    }
}
