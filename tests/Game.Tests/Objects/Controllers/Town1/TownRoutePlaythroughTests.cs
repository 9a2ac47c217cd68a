/*
 * Plays the seven visits of Town1Route, one by one, from the save that Start makes for each. The
 * visit's name ties things together: Visits pairs it with the scene it must end in, Start with its
 * save and Steps with its route. After a step the finished goals are checked, and before the next
 * one the game is saved, left, loaded and compared by snapshot. A second test plays the first
 * visit without saves at the Ghost and Extreme difficulties.
 */
using System.Numerics;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Story;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Menu;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Town1;

// Every crossing of the town square played along the autopilot's own route from a save made for its
// start, with a save at a recorder, a return to the menu and a load after every step.
public sealed class TownRoutePlaythroughTests
{
    /// <summary>
    /// Kept in list order, which is what AssertGoalsInOrder compares with. Optional goals are left
    /// out, since a route may skip them.
    /// </summary>
    private static readonly string[] mainGoals = GoalList.Create().Where(g => !g.optional).Select(g => g.id).ToArray();

    /// <summary>
    /// A half turn about the vertical axis, which carries +Z to -Z.
    /// </summary>
    private static readonly Quaternion facingSouth = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    /// <summary>What each visit finds when it starts: where the player arrives, the goals, steps and things held.</summary>
    private static StorySlot Start(string visit) => visit switch
    {
        "FirstVisit" => new StorySlot().At(SceneType.Town1, WorldType.Real, Town1Scene.Doorstep).Facing(facingSouth)
            .GoalsDoneBefore("LookAroundTown")
            .Armed(WeaponItems.Revolver, 6, 6).WithMap(MapItems.House),
        "ToTheCemetery" => AfterThePoliceCar(new StorySlot().At(SceneType.Town2, WorldType.Real, Town2Scene.HospitalDoor + new Vector3(0, 0, 1.4f)).Facing(facingSouth))
            .GoalsDoneBefore("GoToCemetery").Holding(TownItems.GraveyardKey),
        "FromTheCemeteryToTheHospital" => AfterThePoliceCar(new StorySlot().At(SceneType.Town1, WorldType.Real, Town1Scene.CemeteryGateFoot + new Vector3(1.5f, 0, 0)))
            .Facing(Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2))
            .GoalsDoneBefore("LookDoctorsSafe").Step(Town1Scene.EnterCemeteryController, "Opened"),
        "Home" => AfterThePoliceCar(new StorySlot().At(SceneType.Town2, WorldType.Real, Town2Scene.HospitalDoor + new Vector3(0, 0, 1.4f)).Facing(facingSouth))
            .GoalsDoneBefore("UseHZ3").Step(Town1Scene.EnterCemeteryController, "Opened").Holding(InventoryItems.DrugHZ3),
        "OutOfTheHouse" => AfterThePoliceCar(new StorySlot().At(SceneType.House, WorldType.Real, new Vector3(2.3f, 0, -5f)))
            .GoalsDoneBefore("GoToPark").Step(Town1Scene.EnterCemeteryController, "Opened"),
        "ToTown3" => AfterThePoliceCar(new StorySlot().At(SceneType.Town1, WorldType.Real, Town1Scene.Doorstep).Facing(facingSouth))
            .GoalsDoneBefore("GoToPark").Step(Town1Scene.EnterCemeteryController, "Opened"),
        "FromTheArmyBase" => AfterThePoliceCar(new StorySlot().At(SceneType.Town1, WorldType.Real, Town1Scene.ArmyBaseDoorFoot - new Vector3(0, 0, 1.3f)))
            .GoalsDoneBefore("LookAroundArmyBase").Step(Town1Scene.EnterCemeteryController, "Opened")
            .Step(Town1Scene.EnterTown3Controller, "Opened").Cutscene(Town1Scene.FireEngineCutscene),
        _ => throw new ArgumentOutOfRangeException(nameof(visit), visit, null),
    };

    /// <summary>The house left by its front door with the key, the bat and the town map taken from the police car.</summary>
    private static StorySlot AfterThePoliceCar(StorySlot slot) => slot
        .Step(HouseScene.MainDoorController, "Opened").Step(HouseScene.BalloonsController, "Completed")
        .Step(Town1Scene.PoliceCarController, "Completed").Cutscene(Town1Scene.PoliceCarCutscene)
        .Armed(WeaponItems.Revolver, 6, 6).Armed(WeaponItems.BaseballBat).WithMap(MapItems.House).WithMap(MapItems.Tower);

    /// <summary>
    /// Takes the same names as Start. A visit added to one must be added to the other and to
    /// Visits, or the unknown name throws.
    /// </summary>
    private static IReadOnlyList<AutoplayStep> Steps(string visit)
    {
        var route = new Town1Route(RouteMoves.Create());
        return visit switch
        {
            "FirstVisit" => route.FirstVisit,
            "ToTheCemetery" => route.ToTheCemetery,
            "FromTheCemeteryToTheHospital" => route.FromTheCemeteryToTheHospital,
            "Home" => route.Home,
            "OutOfTheHouse" => route.OutOfTheHouse,
            "ToTown3" => route.ToTown3,
            "FromTheArmyBase" => route.FromTheArmyBase,
            _ => throw new ArgumentOutOfRangeException(nameof(visit), visit, null),
        };
    }

    /// <summary>
    /// Gives 14 rows, the seven visits at both puzzle difficulties. The scene is where the visit's
    /// last step must leave the player, such as Town1 for OutOfTheHouse, which starts in the house.
    /// </summary>
    public static TheoryData<string, PuzzleDifficulty, SceneType> Visits()
    {
        var data = new TheoryData<string, PuzzleDifficulty, SceneType>();
        (string, SceneType)[] visits =
        [
            ("FirstVisit", SceneType.Hospital1), ("ToTheCemetery", SceneType.Cemetery), ("FromTheCemeteryToTheHospital", SceneType.Hospital1),
            ("Home", SceneType.Prologue), ("OutOfTheHouse", SceneType.Town1), ("ToTown3", SceneType.Town3), ("FromTheArmyBase", SceneType.Town3),
        ];
        foreach (var (visit, end) in visits)
        {
            foreach (var puzzles in new[] { PuzzleDifficulty.Easy, PuzzleDifficulty.Hard })
            {
                data.Add(visit, puzzles, end);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Visits))]
    public void EachVisitIsPlayedToItsExitAndAfterEveryStepASaveAtTheRecorderComesBackTheSame(string visit, PuzzleDifficulty puzzles, SceneType endsIn)
    {
        // Store prompts are left on, so the route has to deal with any that come up by itself.
        using var driver = new GameDriver();
        driver.CaptureFaults();
        Start(visit).Playing(Difficulty.Normal, puzzles).Load(driver);
        var steps = Steps(visit);
        // Counted from the loaded game, because each visit's save may start at a different place
        // in the goal list.
        var done = driver.Goals.Goals.Count(g => !g.optional && g.completed);
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            driver.Play(step);
            done = AssertGoalsInOrder(driver, step.Name, step.Completes, done);
            // Ends before the save, since the last step can arrive in a scene such as Hospital1
            // for which no recorder or hub is given here.
            if (i == steps.Count - 1)
            {
                break;
            }

            // Makes the save and returns what the game looked like just before it was confirmed.
            var before = SaveAtTheRecorder(driver);
            MenuTestSteps.LeaveToTheMenuAndPickTheSave(driver);
            driver.WaitForFlows();
            driver.WaitUntilPlayerFree();
            // Taken only when the load has run out and the player is free, so that half-restored
            // state is not compared.
            var after = Snapshot(driver);
            Assert.True(before == after, $"after '{step.Name}' the loaded game differs:\n{before}\n---\n{after}");
            // The load leaves the player at the recorder, so he is walked to the hub of whichever
            // scene he is in before the next step is played.
            driver.WalkTo(HubOf(driver.CurrentScene));
        }

        Assert.Equal(endsIn, driver.CurrentScene);
        // The puzzle difficulty is kept in the world record and not in the slot's state, so this
        // shows it came through all the loads unchanged.
        Assert.Equal(puzzles, WorldStateManager.Default.PuzzleDifficulty);
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    /// <summary>
    /// Puzzles stay at Hard in both rows, so only the game's difficulty differs between them.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Ghost)]
    [InlineData(Difficulty.Extreme)]
    public void TheFirstVisitPlaysTheSameAtTheEasiestAndTheHardestGame(Difficulty difficulty)
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        Start("FirstVisit").Playing(difficulty, PuzzleDifficulty.Hard).Load(driver);
        // Starting from zero lets the first step pass the check for undone goals whatever the save
        // held; from the second step on the count is a real lower bound.
        var done = 0;
        foreach (var step in Steps("FirstVisit"))
        {
            driver.Play(step);
            done = AssertGoalsInOrder(driver, step.Name, step.Completes, done);
        }

        Assert.Equal(SceneType.Hospital1, driver.CurrentScene);
        Assert.Equal(difficulty, WorldStateManager.Default.Difficulty);
        // The autosave file is read to show that the arrival, the goal and the finished police car
        // step were all written, not merely held in memory.
        var arrived = driver.ReadFile<Vennarok.Skelvane.State.State>(StateManager.AutosaveKey)!;
        Assert.Equal("Hospital1", arrived.player.scene);
        Assert.Contains(arrived.goals!, g => g.id == "GoToHospital" && g.completed);
        Assert.Equal("Completed", arrived.controllers!.Single(c => c.name == Town1Scene.PoliceCarController).state);
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    /// <summary>
    /// Covers just the scenes in which a step may end with more to come. Anywhere else throws, so a
    /// route changed to stop in another scene is noticed at once.
    /// </summary>
    private static Vector3 HubOf(SceneType scene) => scene switch
    {
        SceneType.Town1 => Town1Route.Hub,
        SceneType.Town2 => Town2Route.Hub,
        SceneType.House => HouseRoute.HallHub,
        _ => throw new InvalidOperationException("no recorder on the way in " + scene),
    };

    /// <summary>
    /// Returns the new count for the caller to pass in at the next step, which is how a goal lost
    /// between two steps is found.
    /// </summary>
    private static int AssertGoalsInOrder(GameDriver driver, string step, string? completes, int doneBefore)
    {
        // If the list starts A, B, C and only B is done, Take(1) gives A and the check fails. A
        // goal skipped or done too early is caught this way even when the step names no goal.
        var completed = driver.Goals.Goals.Where(g => !g.optional && g.completed).Select(g => g.id).ToArray();
        Assert.True(mainGoals.Take(completed.Length).SequenceEqual(completed), $"after '{step}' the goals done are not the first of the list: {string.Join(", ", completed)}");
        Assert.True(completed.Length >= doneBefore, $"after '{step}' goals were undone");
        if (completes is not null)
        {
            Assert.True(completed.Contains(completes), $"after '{step}' {completes} is not done; done: {string.Join(", ", completed)}");
        }

        return completed.Length;
    }

    /// <summary>
    /// Chooses the recorder by scene, then confirms the save. The walk goes by way of the scene's
    /// hub, so the recorder is approached from the same side after any step.
    /// </summary>
    private static string SaveAtTheRecorder(GameDriver driver)
    {
        switch (driver.CurrentScene)
        {
            case SceneType.Town1:
                driver.WalkTo(Town1Route.Hub, Town1Route.AtTheRecorder);
                driver.Use(Town1Scene.SaveTerminal);
                break;
            case SceneType.Town2:
                driver.WalkTo(Town2Route.Hub, Town2Route.AtTheRecorder);
                driver.Use(Town2Scene.SaveTerminal);
                break;
            // Stands for the house; HubOf would throw afterwards for a scene other than the three
            // it lists.
            default:
                driver.WalkTo(HouseRoute.HallHub, new Vector3(-1.8f, 0, -4.75f));
                driver.Use(HouseScene.SaveTerminal);
                break;
        }

        driver.WaitForRoute(RouteTables.SaveConfirmation);
        // Must come before the click on Yes, so that the text shows the state that goes into the
        // save.
        var snapshot = Snapshot(driver);
        driver.Click("Yes");
        // Waits until no page is open, since the caller goes on to leave for the menu.
        driver.WaitForRoute(null);
        return snapshot;
    }

    /// <summary>What a load must bring back: where, the story scripts' steps, the goals, the items, weapons and maps.</summary>
    private static string Snapshot(GameDriver driver)
    {
        // Script steps, weapons and maps come from the state manager, goals and items from the
        // running game, so both sides of a load are compared.
        var state = StateManager.Default.State;
        // Sorted by name, as the order in which scripts registered their state may differ after a
        // load. A null list counts as empty.
        var controllers = string.Join("; ", (state.controllers ?? []).OrderBy(c => c.name, StringComparer.Ordinal).Select(c => c.name + "=" + c.state));
        var goals = string.Join(", ", driver.Goals.Goals.Where(g => g.completed).Select(g => g.id));
        var items = string.Join(", ", driver.Game.inventoryManager!.Items.Select(i => i.Info?.name + "x" + i.Count));
        // Weapons are compared by type alone, so the rounds are not part of the text.
        var weapons = string.Join(", ", StateManager.Default.GetWeaponState().weaponItems.Select(w => w.type));
        var maps = string.Join(", ", StateManager.Default.GetMapState().Select(m => m.name));
        return $"{driver.CurrentScene} {driver.CurrentWorld}\n{controllers}\n{goals}\n{items}\n{weapons}\n{maps}";
    }
}
