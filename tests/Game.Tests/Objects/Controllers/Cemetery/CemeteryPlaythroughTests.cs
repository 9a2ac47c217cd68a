/*
 * Plays the whole first visit to the graveyard with the steps of CemeteryRoute, from a fresh
 * arrival until the player stands in Town1. After the load, GameDriver plays the steps one at a
 * time, and the tests check between them: goal order, the risen monsters and the player's health,
 * or a save and reload. RandomSource is seeded before each load so that a run can be repeated.
 * Snapshot and Dealt turn the game's state and the deal into strings, so that before and after can
 * be compared whole.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Puzzles.CemeteryStones;
using Vennarok.Skelvane.Puzzles.Initializers;
using Vennarok.Skelvane.Tests.Menu;
using Vennarok.Skelvane.Content.Story;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Cemetery;

// The graveyard played along the autopilot's own route, from a save just inside the gate to the way out.
public sealed class CemeteryPlaythroughTests
{
    /// <summary>
    /// The ids of the goals that are not optional, in list order; AssertGoalsInOrder measures
    /// progress against it.
    /// </summary>
    private static readonly string[] mainGoals = GoalList.Create().Where(g => !g.optional).Select(g => g.id).ToArray();

    [Theory]
    [InlineData(PuzzleDifficulty.Easy, 3)]
    [InlineData(PuzzleDifficulty.Hard, 4)]
    public void FromTheGateToTheGateTheGoalsAreReachedInOrder(PuzzleDifficulty puzzles, int seed)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        RandomSource.Seed(seed);
        CemeterySlots.Arrival(Difficulty.Normal, puzzles).Load(driver);
        var route = new CemeteryRoute(RouteMoves.Create());
        foreach (var step in route.FirstVisit)
        {
            driver.Play(step);
            AssertGoalsInOrder(driver, step.Name, step.Completes);
        }

        Assert.Equal(SceneType.Town1, driver.CurrentScene);
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    // The dead that rise once the key is out of the grave are fought off on the way to the gate; on the
    // Ghost difficulty they are there but never notice him.
    [Theory]
    [InlineData(Difficulty.Extreme, 5)]
    [InlineData(Difficulty.Ghost, 6)]
    public void TheMonstersAfterTheKeyAreSurvivedOnTheWayOut(Difficulty difficulty, int seed)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        RandomSource.Seed(seed);
        CemeterySlots.Arrival(difficulty, PuzzleDifficulty.Easy).Load(driver);
        var route = new CemeteryRoute(RouteMoves.Create());
        var deaths = 0;
        var spawned = 0;
        // Starts at full health, so it stays at 100 unless a watch sees less; the Ghost run
        // demands exactly that.
        var lowest = 100f;
        var notes = new List<string>();
        foreach (var step in route.FirstVisit)
        {
            // Checked just before the last step is played, when the key is already out and the
            // dead should be up. The step is found by its name; if that changed, spawned would
            // stay 0 and the count below would fail.
            if (step.Name == "leave by the gate")
            {
                foreach (var respawn in SceneObject.FindAll<EnemyRespawn>())
                {
                    Assert.True(respawn.Active, respawn.Name + " does not work after the key is taken");
                    spawned += respawn.SpawnedEnemies.Count;
                    // The result is ignored because the record only feeds the failure message; a
                    // missing one prints as blank.
                    driver.Game.enemyManager!.TryGetRespawnInfo(SceneType.Cemetery, respawn.Name, out var info);
                    notes.Add($"{respawn.Name}: {respawn.SpawnedEnemies.Count} spawned, record {info?.aliveCount}, max {respawn.settings.maxAliveCount}, kills {route.Fighter.Kills}");
                }
            }

            // A new watch for each step, disposed at the end of the pass, so deaths and lowest
            // health are gathered outside the loop.
            using var watch = new PlayerWatch();
            driver.Play(step);
            deaths += watch.Deaths;
            lowest = Math.Min(lowest, watch.LowestHealth);
        }

        Assert.Equal(SceneType.Town1, driver.CurrentScene);
        Assert.Equal(0, deaths);
        // The count is summed over the respawn points, so two monsters from one point are enough.
        Assert.True(spawned >= 2, $"only {spawned} monsters rose: " + string.Join("; ", notes));
        if (difficulty == Difficulty.Ghost)
        {
            Assert.Equal(100f, lowest);
        }
        else
        {
            // On Extreme the way out must include a fight; no deaths and no kills would mean that
            // the monsters never reached him.
            Assert.True(route.Fighter.Kills > 0, "nothing was fought on the way out");
        }

        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    [Theory]
    [InlineData(PuzzleDifficulty.Easy, 7)]
    [InlineData(PuzzleDifficulty.Hard, 8)]
    public void SavedAtTheRecorderAfterEveryStepLeftToTheMenuAndLoadedTheGraveyardGoesOnWhereItWas(PuzzleDifficulty puzzles, int seed)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        RandomSource.Seed(seed);
        CemeterySlots.Arrival(Difficulty.Normal, puzzles).Load(driver);
        // Taken once after the first load and compared after each reload, so a change at any save
        // shows up.
        var dealt = Dealt();
        var steps = new CemeteryRoute(RouteMoves.Create()).FirstVisit;
        for (var i = 0; i < steps.Count; i++)
        {
            driver.Play(steps[i]);
            AssertGoalsInOrder(driver, steps[i].Name, steps[i].Completes);
            // The last step ends in town, away from the graveyard's recorder, so there is no save
            // after it.
            if (i == steps.Count - 1)
            {
                break;
            }

            var before = SaveAtTheRecorder(driver);
            MenuTestSteps.LeaveToTheMenuAndPickTheSave(driver);
            driver.WaitForFlows();
            driver.WaitUntilPlayerFree();
            var after = Snapshot(driver);
            // Both snapshots go into the message, since the plain comparison would not say which
            // part differs.
            Assert.True(before == after, $"after '{steps[i].Name}' the loaded game differs:\n{before}\n---\n{after}");
            // The graveyard comes back dealt as it was: the same names on the same graves, the same signs.
            driver.RunSeconds(CemeteryInitializer.AnnounceDelay + 0.2);
            Assert.Equal(dealt, Dealt());
            // Saving took the player to the recorder; he goes back to the hub before the next step
            // of the route is played.
            driver.WalkTo(CemeteryRoute.GateHub);
        }

        Assert.Equal(SceneType.Town1, driver.CurrentScene);
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    /// <summary>
    /// The snapshot is taken while the confirmation is open, just before "Yes", so it describes the
    /// state about to be saved. Waiting for a null route makes sure the dialog is gone before the
    /// caller goes on to the menu.
    /// </summary>
    private static string SaveAtTheRecorder(GameDriver driver)
    {
        driver.WalkTo(CemeteryRoute.GateHub, CemeteryRoute.RecorderStand);
        driver.Use(CemeteryScene.SaveRecorder);
        driver.WaitForRoute(RouteTables.SaveConfirmation);
        var snapshot = Snapshot(driver);
        driver.Click("Yes");
        driver.WaitForRoute(null);
        return snapshot;
    }

    /// <summary>What a load must bring back: where, the story scripts' steps, the goals, the items and the weapons.</summary>
    private static string Snapshot(GameDriver driver)
    {
        // Controllers and weapons are sorted, so their order does not count. Goals and items keep
        // the order the game gives them, so a reordering after a load counts as a difference. Of
        // the weapons only the names are compared.
        var state = StateManager.Default.State;
        var controllers = string.Join("; ", (state.controllers ?? []).OrderBy(c => c.name, StringComparer.Ordinal).Select(c => c.name + "=" + c.state));
        var goals = string.Join(", ", driver.Goals.Goals.Where(g => g.completed).Select(g => g.id));
        var items = string.Join(", ", driver.Game.inventoryManager!.Items.Select(i => i.Info?.name + "x" + i.Count));
        var weapons = string.Join(", ", driver.Game.weaponManager!.Weapons.Keys.Select(w => w.name).Order(StringComparer.Ordinal));
        return $"{driver.CurrentScene} {driver.CurrentWorld}\n{controllers}\n{goals}\n{items}\n{weapons}";
    }

    /// <summary>The names and years on every grave and the sign of each engraved stone, as the player reads them.</summary>
    private static string Dealt()
    {
        // Sorted by tombstone name so that the order in which the scene returns them does not
        // matter; the signs stay in the order of Pairs.
        var graves = SceneObject.FindAll<Tombstone>().OrderBy(t => t.Name, StringComparer.Ordinal).Select(t => t.Name + ":" + t.Person + " " + t.YearsOfLife);
        var signs = SceneObject.FindFirst<CemeteryInitializer>()!.Pairs.Select(p => p.Stone + "-" + p.Symbol.name);
        return string.Join("\n", graves.Concat(signs));
    }

    /// <summary>
    /// The goals done must be a prefix of the main list. With A, B, C in the list, A and B done
    /// passes, but A and C fails, because the first two are A and B. When the step names a goal,
    /// that one must be done too; optional goals are filtered out beforehand, so it has to be a
    /// main one. A null means that the step completes nothing by itself, and only the order is
    /// checked.
    /// </summary>
    private static void AssertGoalsInOrder(GameDriver driver, string step, string? completes)
    {
        var completed = driver.Goals.Goals.Where(g => !g.optional && g.completed).Select(g => g.id).ToArray();
        Assert.True(mainGoals.Take(completed.Length).SequenceEqual(completed), $"after '{step}' the goals done are not the first of the list: {string.Join(", ", completed)}");
        if (completes is not null)
        {
            Assert.True(completed.Contains(completes), $"after '{step}' {completes} is not done; done: {string.Join(", ", completed)}");
        }
    }
}
