/*
 * Plays the first visit of SewerRoute step by step in a driven game and checks the story after
 * each step. Arrival builds the starting save, Load puts the game into it, and the count of
 * finished main goals is handed from one step's check to the next. In the rows that save, the
 * player also walks to a recorder, saves, leaves to the menu and loads, and a text snapshot taken
 * before must equal one taken after. The run must end in the army base with no fault or error line
 * recorded.
 */
using System.Numerics;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Scenes.Locations.Sewer;
using Vennarok.Skelvane.Content.Story;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Menu;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Sewer;

// The sewer played along the autopilot's own route from a game saved as the player arrives from Town3:
// every goal of the list before the sewer's done, the revolver with rounds and the bat in his hands.
public sealed class SewerPlaythroughTests
{
    /// <summary>
    /// Optional goals are filtered out because a route may pass them by, which would break the
    /// comparison with the start of this list.
    /// </summary>
    private static readonly string[] mainGoals = GoalList.Create().Where(g => !g.optional).Select(g => g.id).ToArray();

    private static readonly string[] sewerGoals = ["LookAroundSewer", "GoToArmyBaseEntry", "EscapeRedSewer", "EscapeWaterTank", "OpenArmyBaseEntryDoor"];

    /// <summary>
    /// Both puzzle difficulties are played with a save after each step at Normal; the Ghost and
    /// Extreme rows play the same steps straight through.
    /// </summary>
    [Theory]
    [InlineData(PuzzleDifficulty.Easy, Difficulty.Normal, true)]
    [InlineData(PuzzleDifficulty.Hard, Difficulty.Normal, true)]
    [InlineData(PuzzleDifficulty.Easy, Difficulty.Ghost, false)]
    [InlineData(PuzzleDifficulty.Hard, Difficulty.Extreme, false)]
    public void FromTheLadderToTheArmyBaseDoorTheSewersGoalsComeInOrder(PuzzleDifficulty puzzles, Difficulty difficulty, bool saveAfterEveryStep)
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        // Seeded before the load, so that random draws made while loading already follow the fixed
        // sequence.
        RandomSource.Seed(7);
        Arrival(puzzles, difficulty).Load(driver);
        var steps = new SewerRoute(RouteMoves.Create()).FirstVisit;
        // TakeWhile stops at the sewer's first goal, so this is the number of main goals Arrival
        // has already marked done. The first step may not leave fewer.
        var done = mainGoals.TakeWhile(g => g != "LookAroundSewer").Count();
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            // Read before the step is played, since afterwards only the new place could be seen.
            var (scene, world) = (driver.CurrentScene, driver.CurrentWorld);
            driver.Play(step);
            done = AssertGoalsInOrder(driver, step.Name, step.Completes, done);
            // A step that crosses into another scene or world must have autosaved the place
            // arrived in. The save holds the names as text, hence the ToString on both.
            if ((driver.CurrentScene, driver.CurrentWorld) != (scene, world))
            {
                var autosave = driver.ReadFile<Vennarok.Skelvane.State.State>(StateManager.AutosaveKey)!;
                Assert.True((driver.CurrentScene.ToString(), driver.CurrentWorld.ToString()) == (autosave.player.scene, autosave.player.world), $"after '{step.Name}' the autosave holds {autosave.player.scene} {autosave.player.world}");
            }

            // The last step is left out because it ends in the army base, while Recorder only
            // knows the recorders of the sewer.
            if (saveAfterEveryStep && i < steps.Count - 1)
            {
                // Kept before the detour to the recorder, because the loaded game puts the player
                // back there and not where the step ended.
                var hub = driver.Players.PlayerPosition;
                var before = SaveAtTheRecorder(driver);
                MenuTestSteps.LeaveToTheMenuAndPickTheSave(driver);
                driver.WaitForFlows();
                driver.WaitUntilPlayerFree();
                var after = Snapshot(driver);
                Assert.True(before == after, $"after '{step.Name}' the loaded game differs:\n{before}\n---\n{after}");
                // The next step expects to go on from where this one stopped, so the detour is
                // undone along the walkway.
                WalkBack(driver, hub);
            }
        }

        Assert.Equal(SceneType.ArmyBase, driver.CurrentScene);
        foreach (var goal in sewerGoals)
        {
            // Single also fails the test when an id is missing from the list or stands in it
            // twice.
            Assert.True(driver.Goals.Goals.Single(g => g.id == goal).completed, goal + " is not done");
        }

        foreach (var cutscene in new[] { SewerCutscenes.OpeningCutscene, SewerCutscenes.ClownAppearsCutscene, SewerCutscenes.ClownUpsetCutscene })
        {
            Assert.Equal("Completed", StateManager.Default.GetCutsceneState(cutscene).state);
        }

        // Read back from the file and not from memory, so the opened door is known to have reached
        // the autosave.
        var arrived = driver.ReadFile<Vennarok.Skelvane.State.State>(StateManager.AutosaveKey)!;
        Assert.Equal("ArmyBase", arrived.player.scene);
        Assert.Equal("Opened", arrived.controllers!.Single(c => c.name == Content.Scenes.Locations.Sewer.SewerArmyDoor.Story).state);
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    /// <summary>The game as Town3 leaves it: at the foot of the sewer's ladder, the sewer's goals before him.</summary>
    internal static StorySlot Arrival(PuzzleDifficulty puzzles, Difficulty difficulty = Difficulty.Normal) => new StorySlot()
        .At(SceneType.SewerReal, WorldType.Real, SewerPlan.Arrival)
        .Facing(SewerPlan.East)
        .GoalsDoneBefore("LookAroundSewer")
        .Playing(difficulty, puzzles)
        .Armed(WeaponItems.BaseballBat)
        .Armed(WeaponItems.Revolver, loaded: 6, spare: 12)
        .Holding(InventoryItems.Flashlight)
        .WithMap(MapItems.Tower);

    /// <summary>The completed main goals are the first ones of the list, with the step's own among them.</summary>
    private static int AssertGoalsInOrder(GameDriver driver, string step, string? completes, int doneBefore)
    {
        // The goals done must form an unbroken start of the list. With A, B, C in the list and A
        // and C done, Take(2) gives A, B, which differs from A, C and fails.
        var completed = driver.Goals.Goals.Where(g => !g.optional && g.completed).Select(g => g.id).ToArray();
        Assert.True(mainGoals.Take(completed.Length).SequenceEqual(completed), $"after '{step}' the goals done are not the first of the list: {string.Join(", ", completed)}");
        Assert.True(completed.Length >= doneBefore, $"after '{step}' goals were undone");
        // A null name means the step finishes no goal; the order and the count are still checked.
        if (completes is not null)
        {
            Assert.True(completed.Contains(completes), $"after '{step}' {completes} is not done; done: {string.Join(", ", completed)}");
        }

        return completed.Length;
    }

    /// <summary>The recorder nearest along the way: at the foot of the ladder (both sewers), before the tank, or past it.</summary>
    private static (string Name, Vector3 Stand) Recorder(GameDriver driver)
    {
        // In the real sewer the position along X decides: 39.9 still belongs to the ladder's
        // recorder, while 40 goes on to the comparison with the tank's near edge.
        var x = driver.Players.PlayerPosition.X;
        if (driver.CurrentScene == SceneType.SewerRed)
        {
            return (SewerRedScene.Recorder, new Vector3(SewerPlan.FirstRecorder.X, 0, SewerPlan.Walkway));
        }

        return x < 40f ? (SewerRealScene.Recorder, new Vector3(SewerPlan.FirstRecorder.X, 0, SewerPlan.Walkway))
            : x < SewerTank.NearEdge ? (SewerRealScene.ChamberRecorder, new Vector3(SewerChamber.Recorder.X, 0, -3.1f))
            : (SewerRealScene.FarRecorder, new Vector3(SewerChamber.FarRecorder.X, 0, -3.1f));
    }

    private static string SaveAtTheRecorder(GameDriver driver)
    {
        var (name, stand) = Recorder(driver);
        // Goes along the walkway to the recorder's X first and only then sideways to it. For the
        // ladder's recorder both points are the same.
        driver.WalkTo(new Vector3(stand.X, 0, SewerPlan.Walkway), stand);
        driver.Use(name);
        driver.WaitForRoute(RouteTables.SaveConfirmation);
        // Taken while the confirmation is open, before Yes writes the save, so it describes the
        // state being saved.
        var snapshot = Snapshot(driver);
        driver.Click("Yes");
        driver.WaitForRoute(null);
        return snapshot;
    }

    private static void WalkBack(GameDriver driver, Vector3 hub)
    {
        // Steps back onto the walkway at the present X, then follows it. Only the hub's X is used.
        var at = driver.Players.PlayerPosition;
        driver.WalkTo(new Vector3(at.X, 0, SewerPlan.Walkway), new Vector3(hub.X, 0, SewerPlan.Walkway));
    }

    /// <summary>What a load must bring back: where, the story scripts' steps, the goals and the items.</summary>
    private static string Snapshot(GameDriver driver)
    {
        // Script steps and weapons are sorted by name so that storage order cannot cause a
        // difference. Goals and items keep their own order, so a reordering there does count.
        var state = StateManager.Default.State;
        var controllers = string.Join("; ", (state.controllers ?? []).OrderBy(c => c.name, StringComparer.Ordinal).Select(c => c.name + "=" + c.state));
        var goals = string.Join(", ", driver.Goals.Goals.Where(g => g.completed).Select(g => g.id));
        var items = string.Join(", ", driver.Game.inventoryManager!.Items.Select(i => i.Info?.name + "x" + i.Count));
        var weapons = string.Join(", ", driver.Game.weaponManager!.Weapons.OrderBy(w => w.Key.name, StringComparer.Ordinal).Select(w => w.Key.name + "x" + w.Value));
        return $"{driver.CurrentScene} {driver.CurrentWorld}\n{controllers}\n{goals}\n{items}\n{weapons}";
    }
}
