/*
 * Plays the steps of Town3Route with a GameDriver and checks that the story holds together from
 * one scene to the next. The first visit runs each step through AssertGoalsInOrder, saves, reloads
 * from the menu and compares a Snapshot from before with one from after. The park visit starts
 * from a slot set to what the first visit ends with. Both finish by reading the autosave file,
 * where the steps of the street's controllers can still be checked after the player has left it.
 */
using System.Numerics;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Scenes.Locations.Town3;
using Vennarok.Skelvane.Content.Story;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Menu;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Town3;

// The street by the amusement park played along the autopilot's own route from a game saved as the
// town square leaves it: after every step saved at the recorder, left to the menu and loaded again.
public sealed class Town3PlaythroughTests
{
    /// <summary>
    /// Kept in the order of the goal list, because AssertGoalsInOrder compares the completed goals
    /// with its beginning.
    /// </summary>
    private static readonly string[] mainGoals = GoalList.Create().Where(g => !g.optional).Select(g => g.id).ToArray();

    /// <summary>Arrived from the town square once the fire-engine scene there has cleared the way.</summary>
    internal static StorySlot FirstArrival(PuzzleDifficulty puzzles) => new StorySlot()
        .At(SceneType.Town3, WorldType.Real, Town3Layout.ArrivalFromTown1)
        .Facing(Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2))
        .GoalsDoneBefore("LookAroundPark")
        .Holding(InventoryItems.DrugHZ3)
        .Armed(WeaponItems.BaseballBat)
        .Armed(WeaponItems.Revolver, 6, 12)
        .Playing(Difficulty.Normal, puzzles);

    /// <summary>
    /// Each difficulty has its own fixed seed, so a failing run can be repeated with the same
    /// random draws.
    /// </summary>
    [Theory]
    [InlineData(PuzzleDifficulty.Easy, 3)]
    [InlineData(PuzzleDifficulty.Hard, 5)]
    public void FromTheTownSquareIntoTheSewerWithASaveAndALoadAfterEveryStep(PuzzleDifficulty puzzles, int seed)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        // Seeded before Load, so that draws made while loading are repeatable too.
        RandomSource.Seed(seed);
        FirstArrival(puzzles).Load(driver);
        var steps = new Town3Route(RouteMoves.Create()).FirstVisit;
        // Counts the goals the slot already marks as done, so the first step is measured against
        // them and not against zero.
        var done = CompletedMain(driver).Length;
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            driver.Play(step);
            done = AssertGoalsInOrder(driver, step.Name, step.Completes, done);
            // The last step leads into the sewer, where the street's recorder is out of reach, so
            // no save follows it.
            if (i == steps.Count - 1)
            {
                break;
            }

            var before = SaveAtTheRecorder(driver);
            MenuTestSteps.LeaveToTheMenuAndPickTheSave(driver);
            // Loading runs over several flows; the snapshot is taken only when they are over and
            // the player can move, or it could catch a half-restored game.
            driver.WaitForFlows();
            driver.WaitUntilPlayerFree();
            var after = Snapshot(driver);
            Assert.True(before == after, $"after '{step.Name}' the loaded game differs:\n{before}\n---\n{after}");
            // Every further step starts from the hub, whatever the place of the save.
            driver.WalkTo(Town3Route.Hub);
        }

        Assert.Equal(SceneType.SewerReal, driver.CurrentScene);
        var arrived = driver.ReadFile<Vennarok.Skelvane.State.State>(StateManager.AutosaveKey)!;
        Assert.Equal(nameof(SceneType.SewerReal), arrived.player.scene);
        // Single makes a controller that is missing from the autosave, or stored twice, fail the
        // test.
        string StepOf(string name) => arrived.controllers!.Single(c => c.name == name).state;
        Assert.Equal("BalloonPlaceInsideSewer", StepOf(Town3Scene.BalloonController));
        Assert.Equal("Completed", StepOf(Town3Scene.FireEngineController));
        Assert.Equal("Completed", StepOf(Town3Scene.EnterSewerController));
        Assert.Equal(puzzles, WorldStateManager.Default.PuzzleDifficulty);
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void BackWithTheParkGatesKeyTheGateOpensIntoThePark()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        // These three steps are the same ones the first visit checks at its end. The park gate's
        // step is left unset, so the Opened found later comes from the route itself.
        new StorySlot()
            .At(SceneType.Town3, WorldType.Real, Town3Layout.ArrivalFromTown1)
            .Facing(Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2))
            .GoalsDoneBefore("FindSisterInPark")
            .Step(Town3Scene.BalloonController, "BalloonPlaceInsideSewer")
            .Step(Town3Scene.FireEngineController, "Completed")
            .Step(Town3Scene.EnterSewerController, "Completed")
            .Holding(Town3Items.UnlockModule)
            .Armed(WeaponItems.MDR, 30, 30)
            .Load(driver);
        foreach (var step in new Town3Route(RouteMoves.Create()).ParkVisit)
        {
            driver.Play(step);
        }

        Assert.Equal(SceneType.Park, driver.CurrentScene);
        var arrived = driver.ReadFile<Vennarok.Skelvane.State.State>(StateManager.AutosaveKey)!;
        Assert.Equal("Opened", arrived.controllers!.Single(c => c.name == Town3Scene.EnterParkController).state);
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    private static string[] CompletedMain(GameDriver driver) =>
        driver.Goals.Goals.Where(g => !g.optional && g.completed).Select(g => g.id).ToArray();

    /// <summary>The completed main goals are the first ones of the list, with the step's own among them.</summary>
    private static int AssertGoalsInOrder(GameDriver driver, string step, string? completes, int doneBefore)
    {
        var completed = CompletedMain(driver);
        // With main goals A, B, C, the completed set A, B passes, while A, C fails because the
        // first two of the list are A, B.
        Assert.True(mainGoals.Take(completed.Length).SequenceEqual(completed), $"after '{step}' the goals done are not the first of the list: {string.Join(", ", completed)}");
        Assert.True(completed.Length >= doneBefore, $"after '{step}' goals were undone");
        // A step that finishes no main goal passes null and is checked only for order and for
        // goals lost.
        if (completes is not null)
        {
            Assert.True(completed.Contains(completes), $"after '{step}' {completes} is not done; done: {string.Join(", ", completed)}");
        }

        return completed.Length;
    }

    private static string SaveAtTheRecorder(GameDriver driver)
    {
        driver.WalkTo(Town3Route.Hub, new Vector3(Town3Layout.SaveRecorder.X, 0, Town3Layout.SaveRecorder.Z - 1.1f));
        driver.Use(Town3Scene.SaveTerminal);
        driver.WaitForRoute(RouteTables.SaveConfirmation);
        // Taken while the confirmation is still open, so it describes the game at the moment it is
        // saved.
        var snapshot = Snapshot(driver);
        driver.Click("Yes");
        driver.WaitForRoute(null);
        return snapshot;
    }

    /// <summary>What a load must bring back: where, the story scripts' steps, the goals, the hints of the open goals and the items.</summary>
    private static string Snapshot(GameDriver driver)
    {
        var state = StateManager.Default.State;
        // Sorted by name, so that a different order of controllers in the loaded state does not
        // count as a difference; a state without controllers gives an empty line.
        var controllers = string.Join("; ", (state.controllers ?? []).OrderBy(c => c.name, StringComparer.Ordinal).Select(c => c.name + "=" + c.state));
        var goals = string.Join(", ", driver.Goals.Goals.Where(g => g.completed).Select(g => g.id));
        var hints = string.Join(", ", driver.Goals.Goals.Where(g => !g.completed).SelectMany(g => g.hints).Where(h => h.completed).Select(h => h.hintType));
        // Items are not sorted, so a load that changes their order or counts makes the snapshots
        // differ.
        var items = string.Join(", ", driver.Game.inventoryManager!.Items.Select(i => i.Info?.name + "x" + i.Count));
        return $"{driver.CurrentScene} {driver.CurrentWorld}\n{controllers}\n{goals}\n{hints}\n{items}";
    }
}
