/*
 * Plays the door riddles of the dream hospital corridors through a GameDriver and checks the
 * corridors in use, the hints, the clown and the way out. Each test starts with Arrive, which
 * loads a save; only then can the scene objects and the CorridorsController be looked up. Answer
 * reads the right door off the boards and plays the walk through it or through a wrong one, and
 * the tests compare the controller's task index and its used and free corridors before and after.
 * Two tests play the ready-made route instead, one from the start and one after a reload.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Corridors;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Enemies;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.HospitalCorridors;

// The dream corridors walked on the keys and answered door by door from a save made where the hospital
// balloon lets the player in: the wrong-door rules of both puzzle difficulties, the clown shut in the
// cell of each corridor left behind, and the way out into the head doctor's office.
public sealed class HospitalCorridorsTests
{
    /// <summary>
    /// The id as the goal list and the save spell it. It picks which goals the save counts as done,
    /// and it finds the goal whose hints are checked.
    /// </summary>
    private const string Goal = "GetInsideDoctorsOffice";

    /// <summary>
    /// The order follows the riddles: entry i belongs to riddle index i + 1, so riddle index 1 goes
    /// with the months hint and riddle index 0 has none here. The easy test indexes by that rule,
    /// so a reordering breaks it.
    /// </summary>
    private static readonly HintName[] easyHints = [HintName.CorridorsMonthsEasy, HintName.CorridorsPlanetsEasy, HintName.CorridorsShapesEasy, HintName.CorridorsWordsEasy];

    /// <summary>
    /// Loads the save and hands over a driver the caller must dispose. Fault capture is switched on
    /// before the load, so that faults raised while the scene is set up also count in the tests'
    /// final check.
    /// </summary>
    private static GameDriver Arrive(Difficulty difficulty, PuzzleDifficulty puzzles, int seed = 3)
    {
        var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        // Seeded ahead of the load, so that what the scene draws from RandomSource while it is set
        // up repeats from run to run.
        RandomSource.Seed(seed);
        new StorySlot()
            .At(SceneType.HospitalCorridors, WorldType.Dream, HospitalCorridorsScene.Arrival)
            .GoalsDoneBefore(Goal)
            .Armed(WeaponItems.Revolver, 6, 12)
            .Playing(difficulty, puzzles)
            .Load(driver);
        driver.WaitUntilPlayerFree();
        return driver;
    }

    /// <summary>
    /// Looked up on each call and not kept, because a load replaces the scene and its controller.
    /// </summary>
    private static CorridorsController Corridors() => HospitalCorridorsRoute.Controller();

    /// <summary>
    /// Single throws unless exactly one goal has the id, and a hint the goal lacks throws too, so a
    /// misspelt name cannot pass for an open hint.
    /// </summary>
    private static bool HintDone(GameDriver driver, HintName hint) => driver.Goals.Goals.Single(g => g.id == Goal).FindHint(hint)!.completed;

    // Answers the riddle of the corridor the player is in, right or by the next door round, on the keys.
    private static CorridorController Answer(GameDriver driver, HospitalCorridorsRoute route, bool right)
    {
        var corridors = Corridors();
        // Corridor and task are read before the walk, because the answer moves both on. The
        // corridor returned is therefore the one left behind, not the one the player ends up in.
        var corridor = corridors.CurrentCorridor!;
        var task = corridors.CurrentTaskIndex;
        // The solver gives a negative index when the boards yield no answer; that fails here with
        // the riddle's number instead of sending the player to a door that does not exist.
        var door = CorridorsSolver.Answer(corridors.tasks[task], corridor.taskControllers[task]);
        Assert.True(door >= 0, $"riddle {task + 1} cannot be read off its boards");
        // The wrong door is the next index, wrapping at the end: with three doors and the right
        // one at 2, (2 + 1) % 3 gives door 0.
        driver.Play("answer riddle " + (task + 1), route.AnswerBy(corridor, right ? door : (door + 1) % corridor.doors.Length));
        return corridor;
    }

    [Fact]
    public void AtTheHardPuzzlesAWrongThirdAnswerStartsOverAtTheFirstRiddleAndTheCorridorBeforeIsTakenBack()
    {
        using var driver = Arrive(Difficulty.Normal, PuzzleDifficulty.Hard);
        var route = new HospitalCorridorsRoute(RouteMoves.Create());
        var corridors = Corridors();
        // Three corridors share the work: one is in use on arrival and two wait in the pool.
        Assert.Single(corridors.usedCorridors);
        Assert.Equal(2, corridors.freeCorridors.Count);
        Assert.True(SceneObject.Find(HospitalCorridorsScene.StartHallName) is not null);

        var first = Answer(driver, route, right: true);
        Assert.Equal(1, corridors.CurrentTaskIndex);
        var second = Answer(driver, route, right: true);
        Assert.Equal(2, corridors.CurrentTaskIndex);

        // The first corridor went back into the pool as the third was joined on, and the waiting room with it.
        Assert.False(first.SceneObject.ActiveSelf);
        Assert.Contains(first, corridors.freeCorridors);
        // A corridor in the pool is joined on again later, so its doors have to be shut by the
        // time it goes back.
        Assert.All(first.doors, d => Assert.Equal(SwitchState.CLOSED, d.state));
        Assert.Null(SceneObject.Find(HospitalCorridorsScene.StartHallName));
        Assert.True(second.entryWall!.ActiveSelf, "nothing stands behind the second corridor, yet its entry is open");

        var third = Answer(driver, route, right: false);
        // Two right answers brought the index to 2; at the hard puzzles one wrong door throws it
        // back to 0, where the easy ones would keep it.
        Assert.Equal(0, corridors.CurrentTaskIndex);
        Assert.Equal(2, corridors.usedCorridors.Count);
        // The list runs from the oldest corridor to the current one, so the corridor just answered
        // comes first and the newly joined one last.
        Assert.Same(third, corridors.usedCorridors.First!.Value);
        Assert.False(second.SceneObject.ActiveSelf);
        Assert.All(third.doors, d => Assert.True(d.isLocked));
        // Two riddles were answered rightly by now, yet the easy hints stay open, since they
        // belong to the easy puzzles.
        Assert.All(easyHints, h => Assert.False(HintDone(driver, h)));

        // The new corridor stands where the wrong door led, set up with the liars again.
        var current = corridors.CurrentCorridor!;
        // Works out the same wrong door as Answer did, and takes the pivot of that index: a right
        // door of 1 means the new corridor must stand at pivot 2. The small distance allows for
        // rounding.
        Assert.True(Vector3.Distance(current.Transform.Position, third.pivots[(CorridorsSolver.Answer(corridors.tasks[2], third.taskControllers[2]) + 1) % 3].Transform.Position) < 0.01f);
        // A corridor holds a controller for each task and shows the one being asked, so after the
        // reset task 0 is on and task 2 is off.
        Assert.True(current.taskControllers[0].SceneObject.ActiveSelf);
        Assert.False(current.taskControllers[2].SceneObject.ActiveSelf);
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void AtTheEasyPuzzlesAWrongDoorAsksTheSameKindAgainAndTheLastRightDoorOpensOnTheFinalCorridor()
    {
        using var driver = Arrive(Difficulty.Normal, PuzzleDifficulty.Easy);
        var route = new HospitalCorridorsRoute(RouteMoves.Create());
        var corridors = Corridors();
        Answer(driver, route, right: true);
        var months = corridors.CurrentCorridor!.taskControllers[1];
        // The texts are joined into a string before the wrong answer, because the boards
        // themselves may be dealt anew when corridors are reused.
        var asked = months.hintControllers[0].Shown + " " + string.Join("/", months.variantControllers.Select(v => v.Shown));
        Answer(driver, route, right: false);
        Assert.Equal(1, corridors.CurrentTaskIndex);
        Assert.False(HintDone(driver, HintName.CorridorsMonthsEasy));
        var again = corridors.CurrentCorridor!.taskControllers[1];
        Assert.NotEqual(asked, again.hintControllers[0].Shown + " " + string.Join("/", again.variantControllers.Select(v => v.Shown)));

        var freeBefore = 0;
        // Starts at 1 because riddle 0 is already answered. The free count is taken again before
        // each answer, so after the loop it holds the number from just before the last one.
        for (var riddle = 1; riddle < corridors.tasks.Length; riddle++)
        {
            freeBefore = corridors.freeCorridors.Count;
            Answer(driver, route, right: true);
            Assert.True(HintDone(driver, easyHints[riddle - 1]), $"the right answer to riddle {riddle + 1} left its hint open");
        }

        // The last right door opened on the final corridor; no corridor was taken from the pool for it.
        Assert.True(corridors.IsSolved);
        var final = SceneObject.Find(HospitalCorridorsScene.FinalCorridorName)!;
        Assert.True(final.ActiveSelf);
        // The corridor behind the player goes back as usual and nothing replaces it: one free and
        // two used become two free and one used.
        Assert.Equal(freeBefore + 1, corridors.freeCorridors.Count);
        Assert.Single(corridors.usedCorridors);
        var last = corridors.usedCorridors.Last!.Value;
        Assert.Contains(last.pivots, p => Vector3.Distance(p.Transform.Position, final.Transform.Position) < 0.01f);
        // Solving the riddles does not finish the goal by itself; the player still has to get out.
        Assert.False(driver.Goals.IsGoalDone(Vennarok.Skelvane.Goals.GoalName.GetInsideDoctorsOffice));
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void TheClownIsShutInTheCellOfEachCorridorLeftBehindAndNeverReachesThePlayer()
    {
        using var driver = Arrive(Difficulty.Hard, PuzzleDifficulty.Easy);
        var route = new HospitalCorridorsRoute(RouteMoves.Create());
        driver.WaitUntil(() => driver.Enemies().LiveEnemies.Any(e => e.Type == EnemyType.Clown), 10, "the clown in the corridors");
        // This one clown is followed through the whole test, and Single also fails if a second is
        // alive.
        var clown = driver.Enemies().LiveEnemies.Single(e => e.Type == EnemyType.Clown);
        Assert.True(clown.Position.Z > 30, $"before any door the clown is in his den, not at {clown.Position}");

        // Three rounds leave each of the three corridors behind once, so each cell gets its turn.
        for (var riddle = 0; riddle < 3; riddle++)
        {
            var left = Answer(driver, route, right: true);
            driver.RunSeconds(0.5);
            Assert.True(left.clownTrap!.IsCaught, $"the clown is not caught in the cell of {left.Name}: he is at {clown.Position}, the cell at {left.clownTrap.Transform.Position}, {clown.IsDestroyed}");
            var cell = left.clownTrap.Transform.Position;
            // Height is dropped from both points, so only the distance across the floor counts.
            Assert.True(Vector3.Distance(new Vector3(clown.Position.X, 0, clown.Position.Z), new Vector3(cell.X, 0, cell.Z)) < 0.8f, $"the clown stands at {clown.Position}, the cell is at {cell}");

            // Turned round, the player sees him through the glass; he cannot come out.
            driver.Players.SetLookDirection(cell - driver.Players.PlayerPosition, 0);
            driver.RunSeconds(3);
            Assert.False(driver.Players.Player!.IsDead);
            // The limit is wider than at the catch, 1.3 against 0.8, so he may shift about inside
            // the cell but not leave it.
            Assert.True(Vector3.Distance(new Vector3(clown.Position.X, 0, clown.Position.Z), new Vector3(cell.X, 0, cell.Z)) < 1.3f, $"the clown left his cell for {clown.Position}");
        }

        Assert.Empty(driver.Faults);
    }

    /// <summary>
    /// Each puzzle difficulty runs once at Normal and once at a different fighting difficulty, so
    /// the route is tried against both settings.
    /// </summary>
    public static TheoryData<PuzzleDifficulty, Difficulty> Runs => new()
    {
        { PuzzleDifficulty.Easy, Difficulty.Normal },
        { PuzzleDifficulty.Hard, Difficulty.Normal },
        { PuzzleDifficulty.Easy, Difficulty.Ghost },
        { PuzzleDifficulty.Hard, Difficulty.Extreme },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void TheRouteAnswersEveryRiddleAndTheBalloonLetsThePlayerOutInTheDoctorsOffice(PuzzleDifficulty puzzles, Difficulty difficulty)
    {
        using var driver = Arrive(difficulty, puzzles);
        var carried = SceneObject.FindFirst<WorldStateSaver>()!.doors;
        Assert.Equal(Enumerable.Range(0, 4).Select(HospitalCorridorsScene.WardDoorName), carried.Select(d => d.Name));
        // ToArray takes the states now; a lazy query would read the doors only at the comparison,
        // after the scene has changed.
        var wardDoors = carried.Select(d => d.state).ToArray();
        foreach (var step in new HospitalCorridorsRoute(RouteMoves.Create()).Visit)
        {
            driver.Play(step);
        }

        Assert.Equal(SceneType.Hospital2, driver.CurrentScene);
        Assert.Equal(WorldType.Real, driver.CurrentWorld);
        // The pose is taken before the remaining flows run, so it is the spot where the player
        // came out.
        var (position, _) = driver.PlayerPose;
        driver.WaitForFlows();
        Assert.True(Vector3.Distance(position, HospitalCorridorsScene.OfficeArrival) < 0.3f, $"the player came out at {position}");
        var look = driver.Players.Player!.LookDirection;
        Assert.True(look.Z < -0.9f, $"the player looks along {look}, not into the office");
        // One check covers both kinds of run: at the easy puzzles the four hints must be done, at
        // the hard ones they must all be open.
        Assert.All(easyHints, h => Assert.Equal(puzzles == PuzzleDifficulty.Easy, HintDone(driver, h)));

        // The four doors carried across are the waiting room's, as they stood.
        var saver = SceneObject.FindFirst<WorldStateSaver>()!;
        Assert.Equal(4, saver.doors.Length);
        // Compared place by place, so the order of the doors counts as well as their states.
        Assert.Equal(wardDoors, saver.doors.Select(d => d.state));
        var autosave = driver.ReadFile<Vennarok.Skelvane.State.State>(StateManager.AutosaveKey)!;
        Assert.Equal(("Hospital2", "Real"), (autosave.player.scene, autosave.player.world));
        Assert.False(driver.Players.Player!.IsDead);
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void LeftToTheMenuHalfWayAndLoadedTheCorridorsStartOverFromTheSaveAndStillLeadOut()
    {
        using var driver = Arrive(Difficulty.Normal, PuzzleDifficulty.Easy);
        var route = new HospitalCorridorsRoute(RouteMoves.Create());
        // Completed goals are flattened into text before any riddle is answered, to be compared
        // with the same text after the load.
        var goalsBefore = string.Join(",", driver.Goals.Goals.Where(g => g.completed).Select(g => g.id));
        Answer(driver, route, right: true);
        Answer(driver, route, right: true);
        Assert.True(HintDone(driver, HintName.CorridorsMonthsEasy));

        // The corridors keep nothing: the save is the one the player came in with.
        Vennarok.Skelvane.Tests.Menu.MenuTestSteps.LeaveToTheMenuAndPickTheSave(driver);
        driver.WaitForFlows();
        driver.WaitUntilPlayerFree();
        Assert.Equal((SceneType.HospitalCorridors, WorldType.Dream), (driver.CurrentScene, driver.CurrentWorld));
        Assert.True(Vector3.Distance(driver.PlayerPose.Position, HospitalCorridorsScene.Arrival) < 0.3f, $"loaded, the player stands at {driver.PlayerPose.Position}");
        var corridors = Corridors();
        Assert.Equal(0, corridors.CurrentTaskIndex);
        Assert.Single(corridors.usedCorridors);
        Assert.Equal(goalsBefore, string.Join(",", driver.Goals.Goals.Where(g => g.completed).Select(g => g.id)));
        // This hint was done before leaving, so finding it open shows that progress inside the
        // corridors did not reach the save.
        Assert.False(HintDone(driver, HintName.CorridorsMonthsEasy));
        Assert.Contains(driver.Game.weaponManager!.Weapons, w => w.Key.name == WeaponItems.Revolver.name);

        // The route was made before the trip to the menu, so its steps have to work on the newly
        // loaded corridors.
        foreach (var step in route.Visit)
        {
            driver.Play(step);
        }

        Assert.Equal(SceneType.Hospital2, driver.CurrentScene);
        Assert.Empty(driver.Faults);
    }
}
