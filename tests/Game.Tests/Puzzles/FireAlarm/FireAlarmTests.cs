/*
 * Plays the fire-alarm puzzle end to end in a loaded game. AtThePanel loads a story slot beside
 * the panel, opens its close-up and hands back the driver, the panel and the close-up camera
 * through which later taps go. ResetAndWatch then starts a round by pressing reset and recording
 * the lamps, and Pull works one lever at a time. The tests compare what the lamps showed with the
 * panel's combination strings, and the solved case also follows the result into the basement's
 * story state and achievement. A round has to begin with reset, because the levers do not move
 * before it.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Puzzles.FireAlarm;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.Hospital0;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.FireAlarm;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Objects.Controllers;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Puzzles.FireAlarm;

// The broken fire-alarm panel in the hospital's basement, worked close up with taps as the player does.
public sealed class FireAlarmTests
{
    private static readonly Vector3 panelStand = new(4f, 0, -4.9f);

    /// <summary>
    /// The seed is set before the load so that random draws repeat from run to run, and faults are
    /// captured from the start so that the tests' final check covers loading too. The caller owns
    /// the driver and disposes it.
    /// </summary>
    private static (GameDriver Driver, FireAlarmController Panel, PuzzleRaycaster Camera) AtThePanel(PuzzleDifficulty puzzles, int seed)
    {
        var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        RandomSource.Seed(seed);
        new StorySlot().At(SceneType.Hospital0, WorldType.Real, panelStand)
            .GoalsDoneBefore("GetInsideRefrigerator")
            .Playing(Difficulty.Normal, puzzles)
            .Load(driver);
        driver.WaitUntilPlayerFree();
        driver.Use(Hospital0Scene.FireAlarm + " casing");
        var panel = SceneObject.Find(Hospital0Scene.FireAlarm)!.GetComponent<FireAlarmController>()!;
        // Inactive children are searched as well, so a missing close-up shows up in the IsActive
        // check below and not as a failed lookup.
        var look = panel.SceneObject.GetComponentInChildren<LookSystem>(includeInactive: true)!;
        Assert.True(look.IsActive, "the panel's close-up did not open");
        return (driver, panel, look.lookInterface!.GetComponent<PuzzleRaycaster>()!);
    }

    private static void Pull(GameDriver driver, PuzzleRaycaster camera, FireLever lever)
    {
        // Aims a little way along the lever's own up axis, so the tap follows the lever however it
        // is tilted, then gives it 0.4 seconds to respond before a test reads any state.
        driver.TapInCloseUp(camera, lever.Transform.Position + (lever.Transform.Up * 0.05f));
        driver.RunSeconds(0.4);
    }

    /// <summary>
    /// Gives the lit lamps as ascending 1-based digits: lamps 1 and 3 read "13", and a dark panel
    /// reads "". A lamp counts as lit when its current material is the very same object as its
    /// success material.
    /// </summary>
    private static string Lit(FireAlarmController panel)
    {
        var lit = "";
        for (var n = 1; n <= panel.indicators.Length; n++)
        {
            if (ReferenceEquals(panel.indicators[n - 1].CurrentMaterial, panel.indicators[n - 1].successMaterial))
            {
                lit += n;
            }
        }

        return lit;
    }

    /// <summary>Presses reset and follows the lamps frame by frame until the order has been shown.</summary>
    private static List<string> ResetAndWatch(GameDriver driver, FireAlarmController panel, PuzzleRaycaster camera)
    {
        driver.TapInCloseUp(camera, panel.reset!.Transform.Position);
        var seen = new List<string>();
        // The condition also does the recording: it adds a reading only when the lamps differ from
        // the last one, so each entry is a change and not a frame.
        driver.WaitUntil(() =>
        {
            var lit = Lit(panel);
            if (seen.Count == 0 || seen[^1] != lit)
            {
                seen.Add(lit);
            }

            // Requiring a second reading keeps the wait from ending on the first dark sample,
            // before a lamp has come on.
            return seen.Count > 1 && !panel.IsShowing;
        }, 10, "the order to be shown");
        return seen;
    }

    [Theory]
    [InlineData(PuzzleDifficulty.Easy, 1)]
    [InlineData(PuzzleDifficulty.Hard, 2)]
    public void TheLampsComeOnInTheDrawnOrderAndTheLeversPulledInThatOrderMendThePanelOnce(PuzzleDifficulty puzzles, int seed)
    {
        var (driver, panel, camera) = AtThePanel(puzzles, seed);
        using var _ = driver;
        var activated = 0;
        panel.AddActivatedListener(() => activated++);
        var seen = ResetAndWatch(driver, panel, camera);

        // One more lamp each interval, the earlier ones kept on, then all dark together.
        var order = panel.validCombination;
        Assert.Equal(4, order.Length);
        // Sorted, the digits must be 1234, so the order uses each lamp exactly once.
        Assert.Equal(["1234"], [string.Concat(order.Order())]);
        // For the order "3142" the readings would be "", "3", "13", "134", "1234", "". Each prefix
        // is sorted because Lit reports lamps by number, not by the time they came on.
        var expected = new List<string> { "" };
        for (var i = 1; i <= order.Length; i++)
        {
            expected.Add(string.Concat(order[..i].Order()));
        }

        expected.Add("");
        Assert.Equal(expected, seen);
        Assert.All(panel.levers, l => Assert.True(l.IsOn && l.switchLever!.Enabled));

        var story = SceneObject.Find(Hospital0Scene.ColdstoreController)!.GetComponent<Coldstore>()!;
        foreach (var digit in order)
        {
            // Checked before each pull, so the story may change only after the fourth lever.
            Assert.Equal(ColdstoreState.FireAlarmBroken, story.State);
            // Levers are looked up by Number, since the wiring decides which lamp a lever belongs
            // to and its array index does not.
            var lever = panel.levers.Single(l => l.Number == digit - '0');
            Pull(driver, camera, lever);
            Assert.Same(lever.fireLight!.successMaterial, lever.fireLight.CurrentMaterial);
        }

        Assert.Equal(1, activated);
        Assert.Equal(order, panel.currentCombination);
        Assert.False(panel.reset!.Enabled, "reset can still be pressed on the mended panel");
        Assert.Equal(ColdstoreState.FireAlarmFixed, story.State);
        Assert.True(Vennarok.Skelvane.Profile.ProfileManager.Default.IsAchievementUnlocked(Coldstore.Achievement));
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void AWrongLeverPutsEveryLeverDownWithOneErrorAndOnlyResetStartsAgainWithANewOrder()
    {
        var (driver, panel, camera) = AtThePanel(PuzzleDifficulty.Easy, 4);
        using var _ = driver;
        ResetAndWatch(driver, panel, camera);
        var first = panel.validCombination;
        // One correct pull first, so the mistake comes in the middle of a round with a lever
        // already down.
        Pull(driver, camera, panel.levers.Single(l => l.Number == first[0] - '0'));

        // A lever still up whose number is not the next one.
        var wrong = panel.levers.First(l => l.IsOn && l.Number != first[1] - '0');
        var audio = driver.Game.audioManager!;
        var before = audio.PlayRequests;
        Pull(driver, camera, wrong);

        // The pulled lever's clunk and one error; the levers the panel puts down make no sound and count for nothing.
        Assert.Equal(2, audio.PlayRequests - before);
        // The wrong digit is recorded too: one right pull and one wrong make two.
        Assert.Equal(2, panel.currentCombination.Length);
        Assert.All(panel.levers, l =>
        {
            Assert.False(l.IsOn);
            Assert.False(l.switchLever!.Enabled);
            Assert.Equal(SwitchState.OPENED, l.switchLever.Switch.state);
            Assert.Same(l.fireLight!.turnOffMaterial, l.fireLight.CurrentMaterial);
        });

        // Taps on the dead levers do nothing; reset deals the order again.
        Pull(driver, camera, panel.levers[0]);
        Assert.Equal(2, panel.currentCombination.Length);
        var orders = new HashSet<string> { first };
        // A new draw may repeat the old order, as four digits have only 24 arrangements, so up to
        // four resets are tried and the loop stops at the first different one. Each pass also
        // checks that reset clears the entered digits and raises the levers.
        for (var i = 0; i < 4 && orders.Count == 1; i++)
        {
            ResetAndWatch(driver, panel, camera);
            orders.Add(panel.validCombination);
            Assert.Equal("", panel.currentCombination);
            Assert.All(panel.levers, l => Assert.True(l.IsOn));
        }

        Assert.True(orders.Count > 1, "reset dealt the same order every time");
        Assert.Empty(driver.Faults);
    }

    [Theory]
    [InlineData(PuzzleDifficulty.Easy)]
    [InlineData(PuzzleDifficulty.Hard)]
    public void TheWiringOfThePuzzleDifficultyIsShownAndNoLeverMovesBeforeTheFirstReset(PuzzleDifficulty puzzles)
    {
        var (driver, panel, camera) = AtThePanel(puzzles, 3);
        using var _ = driver;
        var hard = puzzles == PuzzleDifficulty.Hard;
        Assert.Equal(!hard, panel.easyWires!.ActiveSelf);
        Assert.Equal(hard, panel.hardWires!.ActiveSelf);
        for (var i = 0; i < panel.levers.Length; i++)
        {
            // The same lever position carries a different number set for each difficulty, matching
            // the wires that are visible.
            Assert.Equal(hard ? FireAlarmPrefab.HardNumbers[i] : FireAlarmPrefab.EasyNumbers[i], panel.levers[i].Number);
        }

        // The tangle leads somewhere else than the plain wires for at least one lamp.
        Assert.Contains(Enumerable.Range(0, 4), i => FireAlarmPrefab.HardNumbers[i] != FireAlarmPrefab.EasyNumbers[i]);

        // ToArray takes the states now; a lazy query would be read after the pulls and compare the
        // levers with themselves.
        var before = panel.levers.Select(l => l.switchLever!.Switch.state).ToArray();
        foreach (var lever in panel.levers)
        {
            Pull(driver, camera, lever);
        }

        Assert.Equal(before, panel.levers.Select(l => l.switchLever!.Switch.state));
        Assert.Equal("", panel.currentCombination);
        Assert.Empty(driver.Faults);
    }
}
