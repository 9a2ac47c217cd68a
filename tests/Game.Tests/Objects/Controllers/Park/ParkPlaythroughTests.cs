/*
 * Plays the park route step by step with a GameDriver and checks, between steps, that a save and a
 * load bring the story back unchanged. The theory varies the puzzle difficulty, whether the towers
 * are powered and whether the sister is rescued. After each step but the last, SaveAtTheRecorder
 * saves and hands back a Snapshot string, the game goes to the menu and loads, and a second
 * Snapshot must equal the first. The driver then walks back to the scene's hub for the next step.
 * The asserts after the loop tie goals and achievements to the two flags.
 */
using System.Numerics;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Controllers.Park;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Menu;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Park;

// The park played along the autopilot's own route from a save made at its gate, with the choices the
// endings ask of it; after every step the game is saved at a recorder, left to the menu and loaded.
public sealed class ParkPlaythroughTests
{
    [Theory]
    [InlineData(PuzzleDifficulty.Easy, true, true)]
    [InlineData(PuzzleDifficulty.Hard, false, true)]
    [InlineData(PuzzleDifficulty.Hard, true, false)]
    public void FromTheGateToTheLastFightEveryStepSurvivesASaveAndALoad(PuzzleDifficulty puzzles, bool towers, bool rescue)
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        // A fixed seed gives each run the same random draws, so a failing step can be repeated.
        RandomSource.Seed(5);
        // The towers flag decides both the batteries in the save and the route that spends them,
        // so the two must stay in agreement.
        ParkSlots.Arrived(puzzles, withBatteries: towers).Load(driver);
        var steps = new ParkRoute(RouteMoves.Create(), towers, rescue).Visit;
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            driver.Play(step);
            // A step without a goal is not checked. Enum.Parse throws on a name that GoalName
            // lacks, so a misspelt goal in the route also fails here.
            if (step.Completes is not null)
            {
                Assert.True(driver.Goals.IsGoalDone(Enum.Parse<GoalName>(step.Completes)), $"after '{step.Name}' {step.Completes} is not done");
            }

            // The last step ends in FinalBattle, and SaveAtTheRecorder only knows recorders in
            // ParkRed and the park.
            if (i == steps.Count - 1)
            {
                break;
            }

            var before = SaveAtTheRecorder(driver);
            MenuTestSteps.LeaveToTheMenuAndPickTheSave(driver);
            driver.WaitForFlows();
            driver.WaitUntilPlayerFree();
            // Read only once the flows are over and the player is free, or the snapshot could
            // catch a load that is still under way.
            var after = Snapshot(driver);
            Assert.True(before == after, $"after '{step.Name}' the loaded game differs:\n{before}\n---\n{after}");
            driver.WalkTo(driver.CurrentScene == SceneType.ParkRed ? ParkRoute.DreamHub : ParkRoute.ParkHub);
        }

        Assert.Equal(SceneType.FinalBattle, driver.CurrentScene);
        Assert.Equal(towers, driver.Goals.IsGoalDone(GoalName.OptionalActivateTowers));
        Assert.Equal(towers, ProfileManager.Default.IsAchievementUnlocked(ProtectiveField.Achievement));
        Assert.True(driver.Goals.IsGoalDone(GoalName.FindSisterInPark));
        Assert.Equal(rescue, driver.Goals.IsGoalDone(GoalName.SaveSister));
        Assert.Equal(rescue, ProfileManager.Default.IsAchievementUnlocked(SaveSister.SavedAchievement));
        Assert.Equal(!rescue, ProfileManager.Default.IsAchievementUnlocked(SaveSister.DeathAchievement));
        Assert.False(driver.Game.inventoryManager!.CanUseItem(ParkItems.Gears), "the gears are still held after the mechanism was mended");
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    private static string SaveAtTheRecorder(GameDriver driver)
    {
        if (driver.CurrentScene == SceneType.ParkRed)
        {
            driver.WalkTo(ParkRoute.DreamHub, new Vector3(ParkRedScene.RecorderSpot.X, 0, -18.3f));
            driver.Use(ParkRedScene.SaveRecorder);
        }
        else
        {
            driver.WalkTo(ParkRoute.ParkHub, new Vector3(1.5f, 0, -1f));
            driver.Use(ParkScene.SaveRecorder);
        }

        driver.WaitForRoute(RouteTables.SaveConfirmation);
        // Taken while the confirmation is open, before "Yes" is clicked, so it describes the
        // moment that gets saved.
        var snapshot = Snapshot(driver);
        driver.Click("Yes");
        driver.WaitForRoute(null);
        return snapshot;
    }

    /// <summary>What a load must bring back: where, the story scripts' steps, the towers, the goals and the items.</summary>
    private static string Snapshot(GameDriver driver)
    {
        // Controllers and towers are sorted by ordinal name, so their order in the lists cannot
        // cause a difference, and a null list counts as empty. Goals and items keep their own
        // order, so a load that reorders them fails the comparison.
        var state = StateManager.Default.State;
        var controllers = string.Join("; ", (state.controllers ?? []).OrderBy(c => c.name, StringComparer.Ordinal).Select(c => c.name + "=" + c.state));
        var towers = string.Join("; ", (state.protectiveTowers ?? []).OrderBy(t => t.name, StringComparer.Ordinal).Select(t => t.name + "=" + t.state));
        var goals = string.Join(", ", driver.Goals.Goals.Where(g => g.completed).Select(g => g.id));
        var items = string.Join(", ", driver.Game.inventoryManager!.Items.Select(i => i.Info?.name + "x" + i.Count));
        return $"{driver.CurrentScene} {driver.CurrentWorld}\n{controllers}\n{towers}\n{goals}\n{items}";
    }
}
