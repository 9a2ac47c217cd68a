/*
 * Plays the whole ArmyBaseRoute step by step and checks the outcome in the town through Arrived.
 * One test saves at the recorder after each step but the last, goes out to the menu, loads the
 * save and compares two Snapshot strings, one from just before the save and one from after the
 * load. The other plays each step on an autopilot of its own while watching the enemies, to tell
 * how the lowest and highest difficulty differ. Both seed the random source before the game
 * starts.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Controllers.ArmyBase;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Menu;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.ArmyBase;

// The army base played along the autopilot's own route, from the steel door of the sewer out of the
// hatch into the town: walking on the keys, the puzzles worked in their close-ups, monsters shot.
public sealed class ArmyBasePlaythroughTests
{
    [Theory]
    [InlineData(PuzzleDifficulty.Easy, true)]
    [InlineData(PuzzleDifficulty.Easy, false)]
    [InlineData(PuzzleDifficulty.Hard, true)]
    [InlineData(PuzzleDifficulty.Hard, false)]
    public void SavedAtTheRecorderAfterEveryStepLeftToTheMenuAndLoadedTheBaseGoesOnWhereItWas(PuzzleDifficulty puzzles, bool withBatteries)
    {
        // Seeding comes before the game is created, so that draws made during loading are covered
        // too.
        RandomSource.Seed(7);
        using var driver = ArmyBaseSlot.Start(Difficulty.Normal, puzzles);
        var steps = new ArmyBaseRoute(RouteMoves.Create(), withBatteries).Visit;
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            driver.Play(step);
            if (step.Completes is { } goal)
            {
                Assert.True(RouteMoves.EntryDone(goal), $"after '{step.Name}' {goal} is not done");
            }

            // The last step ends in the town, out of reach of the base's recorder, so there is no
            // save to compare after it.
            if (i == steps.Count - 1)
            {
                break;
            }

            var before = SaveAtTheRecorder(driver);
            MenuTestSteps.LeaveToTheMenuAndPickTheSave(driver);
            driver.WaitForFlows();
            driver.WaitUntilPlayerFree();
            var after = Snapshot(driver);
            Assert.True(before == after, $"after '{step.Name}' the loaded game differs:\n{before}\n---\n{after}");
            // The loaded player stands at the recorder, so he is walked back to the hub before the
            // next step is played.
            driver.WalkTo(ArmyBaseScene.HallHub);
        }

        Arrived(driver, withBatteries);
        Assert.Equal(withBatteries ? EquationState.Opened.ToString() : EquationState.Closed.ToString(),
            StateManager.Default.GetControllerState(ArmyBaseScene.EquationController).state);
    }

    // At Ghost the monsters never turn on him; at Extreme there are two of them and they hit hardest.
    [Theory]
    [InlineData(Difficulty.Ghost, PuzzleDifficulty.Easy)]
    [InlineData(Difficulty.Extreme, PuzzleDifficulty.Hard)]
    public void TheRouteGetsThroughAtGhostAndAtExtreme(Difficulty difficulty, PuzzleDifficulty puzzles)
    {
        RandomSource.Seed(9);
        using var driver = ArmyBaseSlot.Start(difficulty, puzzles);
        // Adds one for each monster seen hunting or attacking at each poll, so one monster hunting
        // through 100 polls counts 100. Only zero or more than zero means anything. The set beside
        // it holds each dead enemy once, however often it is seen.
        var noticed = 0;
        var shot = new HashSet<Enemy>();
        var steps = new ArmyBaseRoute(RouteMoves.Create(), withBatteries: true).Visit;
        foreach (var step in steps)
        {
            var pilot = driver.Autopilot();
            pilot.Play([step]);
            // The condition also does the watching: each poll samples the enemies before it looks
            // at the pilot. Any status but Running ends the wait, so a stuck pilot is reported
            // below with its reason and not as a timeout.
            driver.WaitUntil(() =>
            {
                foreach (var enemy in SceneObject.FindAll<Enemy>())
                {
                    if (enemy.CurrentState is EnemyState.Hunting or EnemyState.Attack)
                    {
                        noticed++;
                    }
                    else if (enemy.IsDead)
                    {
                        shot.Add(enemy);
                    }
                }

                return pilot.Status != AutopilotStatus.Running;
            }, step.BudgetSeconds + 5, "the step '" + step.Name + "'");
            Assert.True(pilot.Status == AutopilotStatus.Finished, $"the step '{step.Name}' is stuck: {pilot.Reason}; monsters at {string.Join(", ", SceneObject.FindAll<Enemy>().Select(e => e.Transform.Position + " " + e.CurrentState))}");
        }

        Arrived(driver, withBatteries: true);
        if (difficulty == Difficulty.Ghost)
        {
            Assert.Equal(0, noticed);
            Assert.Empty(shot);
        }
        else
        {
            Assert.True(noticed > 0, "no monster ever came for him");
            Assert.NotEmpty(shot);
        }
    }

    private static void Arrived(GameDriver driver, bool withBatteries)
    {
        Assert.Equal(SceneType.Town1, driver.CurrentScene);
        // The autosave is read back from disk, so this also proves that one was written with the
        // town as its scene.
        var autosave = driver.ReadFile<Vennarok.Skelvane.State.State>(StateManager.AutosaveKey)!;
        Assert.Equal("Town1", autosave.player.scene);
        Assert.Equal("Opened", autosave.controllers!.Single(c => c.name == ArmyBaseScene.ExitController).state);
        Assert.Equal("HasMDR1", autosave.controllers!.Single(c => c.name == ArmyBaseScene.ArmouryController).state);
        var items = driver.Game.inventoryManager!.Items;
        Assert.Contains(items, i => i.Info?.name == ArmyBaseItems.UnlockModule.name);
        // Summing over no matching items gives 0, so the run without batteries needs no case of
        // its own.
        Assert.Equal(withBatteries ? 3 : 0, items.Where(i => i.Info?.name == ArmyBaseItems.Batteries.name).Sum(i => i.Count));
        Assert.True(driver.Goals.IsGoalDone(Vennarok.Skelvane.Goals.GoalName.FindKeyParkGate));
        Assert.Equal(withBatteries, driver.Goals.IsGoalDone(Vennarok.Skelvane.Goals.GoalName.OptionalSaveTown));
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    /// <summary>
    /// Saves through the recorder's own confirmation and returns the snapshot that the loaded game
    /// must match.
    /// </summary>
    private static string SaveAtTheRecorder(GameDriver driver)
    {
        driver.Play("look round before saving", new AutoplayFight(new AutoplayHands()).FightOff());
        driver.WalkTo(ArmyBaseScene.HallHub, ArmyBaseRoute.RecorderSpot);
        driver.Use(ArmyBaseScene.SaveRecorder);
        driver.WaitForRoute(RouteTables.SaveConfirmation);
        // Taken while the confirmation is still open, so it describes the state that "Yes" is
        // about to save.
        var snapshot = Snapshot(driver);
        driver.Click("Yes");
        driver.WaitForRoute(null);
        return snapshot;
    }

    /// <summary>What a load must bring back: where, the story scripts' steps, the goals and the items.</summary>
    private static string Snapshot(GameDriver driver)
    {
        var state = StateManager.Default.State;
        // Controllers are sorted by name, so a different order after the load is no difference,
        // and a missing list counts as empty. Goals and items keep their own order, so a
        // reshuffled inventory would fail the comparison.
        var controllers = string.Join("; ", (state.controllers ?? []).OrderBy(c => c.name, StringComparer.Ordinal).Select(c => c.name + "=" + c.state));
        var goals = string.Join(", ", driver.Goals.Goals.Where(g => g.completed).Select(g => g.id));
        var items = string.Join(", ", driver.Game.inventoryManager!.Items.Select(i => i.Info?.name + "x" + i.Count));
        return $"{driver.CurrentScene} {driver.CurrentWorld}\n{controllers}\n{goals}\n{items}";
    }
}
