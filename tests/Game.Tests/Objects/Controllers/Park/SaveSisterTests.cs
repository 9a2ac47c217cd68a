/*
 * Covers the rescue of the sister in ParkRed: she is saved in time, the clock runs out, or the
 * game is loaded after the gears went in. The tests build a StorySlot, load it and let
 * SeeTheSister wait for the clock, then act through PullTheLever and MendTheGears. The lever frees
 * her only after the mechanism turns, so mending has to come before the pull that counts. Each
 * path ends in FinalBattle, where goals and achievements show which outcome was recorded.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.Park;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Gears;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Park;

// The sister on the rails of the Dream park: the clock, the gear mechanism and the railway lever, from
// saves made where the balloon sets the brother down.
public sealed class SaveSisterTests
{
    /// <summary>
    /// Keeps the lever foot's X and Y and replaces only Z, which gives a spot to stand on near the
    /// lever.
    /// </summary>
    private static readonly Vector3 atLever = ParkRedScene.LeverFoot with { Z = -17.7f };
    private static readonly Vector3 atPanel = new(ParkRedScene.PanelCentre.X, 0, -17.4f);

    /// <summary>
    /// Looks the object up afresh on each call. A missing object fails here with a null reference,
    /// not with a readable assert.
    /// </summary>
    private static T Find<T>(string name) where T : class => SceneObject.Find(name)!.GetComponent<T>()!;

    /// <summary>
    /// FindSisterInPark itself is left open, so the scene on the rails has to complete it. The
    /// gears are already held, which lets the mechanism be mended without fetching them.
    /// </summary>
    private static StorySlot Arrived(PuzzleDifficulty puzzles) => new StorySlot()
        .At(SceneType.ParkRed, WorldType.Dream, ParkRoute.DreamHub)
        .GoalsDoneBefore("FindSisterInPark")
        .Holding(ParkItems.Gears)
        .Playing(Difficulty.Normal, puzzles);

    private static string Shown() => Find<Label>(ParkRedScene.TimerText).Text;

    /// <summary>
    /// False both when the canvas cannot be found and when it, or a parent of it, is inactive.
    /// </summary>
    private static bool ClockShown() => SceneObject.Find(ParkRedScene.TimerCanvas) is { ActiveInHierarchy: true };

    /// <summary>Sees the sister on the rails (the cutscene two seconds after arrival) and returns when the clock starts.</summary>
    private static SaveSister SeeTheSister(GameDriver driver)
    {
        var sister = Find<SaveSister>(ParkRedScene.SisterController);
        Assert.Equal(SaveSisterState.ShowSister, sister.State);
        Assert.False(ClockShown());
        driver.WaitUntil(() => sister.State == SaveSisterState.NeedFixedGearsPanel, 20, "the sister on the rails");
        driver.WaitUntil(ClockShown, 5, "the clock");
        return sister;
    }

    /// <summary>
    /// Runs 0.6 seconds after the use so the lever can react. It asserts nothing, because callers
    /// expect different results: the lever springs back before the gears are mended and starts the
    /// rescue afterwards.
    /// </summary>
    private static void PullTheLever(GameDriver driver)
    {
        driver.WalkTo(atLever);
        driver.Use(ParkRedScene.RailwayLever);
        driver.RunSeconds(0.6);
    }

    /// <summary>
    /// The solver works out its moves from the live panel, so they fit the layout that is there.
    /// The panel has to be in use before the moves are played.
    /// </summary>
    private static void MendTheGears(GameDriver driver)
    {
        driver.WalkTo(atPanel);
        driver.Use(ParkRedScene.GearsPanelName);
        driver.Play("mend the gears", GearsSolver.Solve(Find<GearsPanel>(ParkRedScene.GearsPanelName)));
    }

    [Fact]
    public void AtHardPuzzlesTheClockCountsDownFromItsHardValueOncePerSecondAndTheLeverSavesHerInTime()
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        Arrived(PuzzleDifficulty.Hard).Load(driver);
        var sister = SeeTheSister(driver);
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.FindSisterInPark), 2, "the sister to be found");

        // What the clock shows, frame by frame over a little more than three seconds.
        var seen = new List<string> { Shown() };
        // Only changes are added, so the list holds the values in the order they appeared. A
        // skipped number, a jump back or a fourth tick within the 200 frames would break the
        // comparison below.
        for (var frame = 0; frame < 200; frame++)
        {
            driver.RunFrames(1);
            if (Shown() != seen[^1])
            {
                seen.Add(Shown());
            }
        }

        // If the hard value were 60, the clock would have to show exactly 60, 59, 58 and 57.
        var hard = ParkRedScene.TimerHard;
        Assert.Equal(new[] { hard, hard - 1, hard - 2, hard - 3 }.Select(v => v.ToString()), seen);

        // The points will not move before the mechanism turns: the lever springs back.
        PullTheLever(driver);
        var lever = Find<Switch>(ParkRedScene.RailwayLever);
        // Waiting for CLOSED proves the spring back and also leaves the lever at rest for the
        // second pull further down.
        driver.WaitUntil(() => lever.state == SwitchState.CLOSED, 3, "the lever to spring back");
        Assert.Equal(SaveSisterState.NeedFixedGearsPanel, sister.State);

        MendTheGears(driver);
        driver.WaitUntil(() => sister.State == SaveSisterState.NeedSaveSister, 5, "the mechanism to turn");
        Assert.False(driver.Game.inventoryManager!.CanUseItem(ParkItems.Gears));
        Assert.True(driver.Goals.Goals.Single(g => g.id == "SaveSister").IsDoneHint(HintName.SolveGears));
        // Mending the gears does not stop the clock; she still has to be saved with the lever
        // while it counts.
        Assert.True(sister.IsCounting);
        PullTheLever(driver);
        driver.WaitUntil(() => driver.CurrentScene == SceneType.FinalBattle, 30, "the last fight");
        driver.WaitForFlows();

        Assert.True(driver.Goals.IsGoalDone(GoalName.SaveSister));
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(SaveSister.SavedAchievement));
        Assert.False(ProfileManager.Default.IsAchievementUnlocked(SaveSister.DeathAchievement));
        // Both cutscene records are checked, so a run that played the rescue and the death would
        // fail.
        Assert.Equal("Completed", StateManager.Default.GetCutsceneState(ParkRedCutscenes.SisterSavedCutscene).state);
        Assert.NotEqual("Completed", StateManager.Default.GetCutsceneState(ParkRedCutscenes.SisterDeathCutscene).state);
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void WhenTheClockRunsOutSheDiesTheCloseUpIsLeftAndTheLastFightLoadsWithoutTheRescue()
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        Arrived(PuzzleDifficulty.Hard).Load(driver);
        SeeTheSister(driver);

        // He stands in the gear close-up, fumbling, while the time goes.
        driver.WalkTo(atPanel);
        driver.Use(ParkRedScene.GearsPanelName);
        // The close-up is held in a variable so that the same object can be checked before and
        // after the time runs out.
        var closeUp = Find<GearsPanel>(ParkRedScene.GearsPanelName).lookSystem!;
        Assert.True(closeUp.IsActive);
        var death = Find<Cutscene>(ParkRedCutscenes.SisterDeathCutscene);
        // The clock was already running when SeeTheSister returned, so at most TimerHard seconds
        // remain. The two extra seconds are slack for the walk's timing and the start of the
        // cutscene.
        driver.WaitUntil(() => death.PlaybackState == CutscenePlaybackState.Playing, ParkRedScene.TimerHard + 2, "the clock to run out");
        // By the time the death scene plays, the game must have left the close-up by itself, since
        // the test never closes it.
        Assert.False(closeUp.IsActive);
        Assert.False(ClockShown());
        driver.WaitUntil(() => driver.CurrentScene == SceneType.FinalBattle, 30, "the last fight");
        driver.WaitForFlows();

        Assert.False(driver.Goals.IsGoalDone(GoalName.SaveSister));
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(SaveSister.DeathAchievement));
        Assert.False(ProfileManager.Default.IsAchievementUnlocked(SaveSister.SavedAchievement));
        Assert.Empty(driver.Faults);
    }

    // Saved after the gears went in, or even after the lever was pulled: the clock runs again (or the
    // rescue follows at once), so a load never leaves the story without its outcome.
    [Theory]
    [InlineData("NeedSaveSister", true)]
    [InlineData("Completed", false)]
    public void LoadedAfterTheGearsWentInTheStoryStillReachesItsOutcome(string step, bool pullsTheLever)
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        // With the step at "Completed" the rescue starts straight from the load and the player is
        // not handed control first, so waiting for him is switched off in that case.
        new StorySlot()
            .At(SceneType.ParkRed, WorldType.Dream, ParkRoute.DreamHub)
            .GoalsDoneBefore("SaveSister")
            .Step(ParkRedScene.SisterController, step)
            .Cutscene(ParkRedCutscenes.SisterOnRailsCutscene)
            .Playing(Difficulty.Normal, PuzzleDifficulty.Easy)
            .Load(driver, waitForPlayer: pullsTheLever);
        if (pullsTheLever)
        {
            driver.WaitUntil(ClockShown, 3, "the clock");
            // The slot sets no remaining time, and the clock shows the full easy value: after this
            // load it starts from the top.
            Assert.Equal(ParkRedScene.TimerEasy.ToString(), Shown());
            PullTheLever(driver);
        }

        // Both cases meet here. One got to this point by pulling the lever, the other only by
        // having been loaded.
        driver.WaitUntil(() => driver.CurrentScene == SceneType.FinalBattle, 40, "the last fight");
        Assert.True(driver.Goals.IsGoalDone(GoalName.SaveSister));
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(SaveSister.SavedAchievement));
        Assert.Empty(driver.Faults);
    }
}
