using System.Numerics;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Story;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Menu;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Hospital;

// The hospital's three passes played along the autopilot's route from saves made up for their starts,
// each step followed by a save at the floor's recorder, a return to the menu and a load that must bring
// back the same floor, story steps, goals and items.
public sealed class HospitalPlaythroughTests
{
    private static readonly string[] mainGoals = GoalList.Create().Where(g => !g.optional).Select(g => g.id).ToArray();

    /// <summary>In from the street the first time, after the town's police car: nothing of the hospital's yet.</summary>
    internal static StorySlot FirstArrival() => new StorySlot()
        .At(SceneType.Hospital1, WorldType.Real, new Vector3(0, 0, -1.2f))
        .GoalsDoneBefore("LookAroundHospitalReception");

    /// <summary>Out of the Dream corridors, standing in the office facing its far wall.</summary>
    internal static StorySlot BackFromTheCorridors() => new StorySlot()
        .At(SceneType.Hospital2, WorldType.Real, Hospital2Scene.OfficeHub)
        .Step(Hospital1Scene.StaircaseController, "Opened")
        .Step(Hospital2Scene.EnterOfficeController, "Completed")
        .Cutscene(HospitalCutscenes.BalloonCutscene)
        .GoalsDoneBefore("GetInsideDoctorsOffice");

    /// <summary>In from the street with the doctor's key dug out of his grave.</summary>
    internal static StorySlot SecondArrival() => new StorySlot()
        .At(SceneType.Hospital1, WorldType.Real, new Vector3(0, 0, -1.2f))
        .Step(Hospital1Scene.StaircaseController, "Opened")
        .Step(Hospital2Scene.EnterOfficeController, "Completed")
        .Step(Hospital2Scene.OfficeController, "PictureFell")
        .Step(Hospital2Scene.LetterController, "Read")
        .Cutscene(HospitalCutscenes.BalloonCutscene)
        .Cutscene(HospitalCutscenes.SafeCutscene)
        .GoalsDoneBefore("LookDoctorsSafe")
        .Holding(HospitalItems.DoctorKey);

    [Theory]
    [InlineData(PuzzleDifficulty.Easy)]
    [InlineData(PuzzleDifficulty.Hard)]
    public void TheFirstVisitGoesFromTheReceptionIntoTheDreamCorridors(PuzzleDifficulty puzzles)
    {
        using var driver = Start(FirstArrival(), Difficulty.Normal, puzzles, 3);
        var moves = RouteMoves.Create();
        PlayWithRoundTrips(driver, [.. new Hospital1Route(moves).FirstVisit, .. new Hospital2Route(moves).FirstVisit]);

        Assert.Equal((SceneType.HospitalCorridors, WorldType.Dream), (driver.CurrentScene, driver.CurrentWorld));
        var state = StateManager.Default.State;
        Assert.Equal("Completed", state.controllers!.Single(c => c.name == Hospital2Scene.EnterOfficeController).state);
        Assert.True(driver.Goals.Goals.Single(g => g.id == "GetInsideDoctorsOffice").FindHint(Vennarok.Skelvane.Goals.Hints.HintName.GoToDream)!.completed);
        Assert.True(driver.Goals.Goals.Single(g => g.id == "FindDoctorsOffice").completed);
        Assert.Empty(driver.Faults);
    }

    [Theory]
    [InlineData(PuzzleDifficulty.Easy)]
    [InlineData(PuzzleDifficulty.Hard)]
    public void BackFromTheCorridorsTheOfficeGivesUpTheGraveyardKeyAndThePlayerLeavesForTheStreet(PuzzleDifficulty puzzles)
    {
        using var driver = Start(BackFromTheCorridors(), Difficulty.Normal, puzzles, 5);
        var moves = RouteMoves.Create();
        PlayWithRoundTrips(driver, [.. new Hospital2Route(moves).ReturnFromCorridors, .. new Hospital1Route(moves).OutToTheStreet]);

        Assert.Equal(SceneType.Town2, driver.CurrentScene);
        Assert.Equal(1, Count(driver, HospitalItems.GraveyardKey.name));
        Assert.True(driver.Goals.Goals.Single(g => g.id == "LookAroundDoctorsOffice").completed);
        Assert.Empty(driver.Faults);
    }

    // The seam with the Dream corridors: out of them the player stands in the office, where the balloon bursts,
    // and the office's pass goes on from there.
    [Fact]
    public void TheWingsBalloonLeadsThroughTheDreamCorridorsIntoTheOffice()
    {
        using var driver = Start(FirstArrival(), Difficulty.Normal, PuzzleDifficulty.Easy, 6);
        var moves = RouteMoves.Create();
        var h2 = new Hospital2Route(moves);
        var done = 0;
        foreach (var step in (AutoplayStep[])[.. new Hospital1Route(moves).FirstVisit, .. h2.FirstVisit, .. new HospitalCorridorsRoute(moves).Visit, .. h2.ReturnFromCorridors])
        {
            driver.Play(step);
            done = AssertGoalsInOrder(driver, step.Name, step.Completes, done);
        }

        // The pass ends down the stairs again, the graveyard key in hand.
        Assert.Equal((SceneType.Hospital1, WorldType.Real), (driver.CurrentScene, driver.CurrentWorld));
        Assert.True(driver.Goals.Goals.Single(g => g.id == "GetInsideDoctorsOffice").completed);
        Assert.Equal(1, Count(driver, HospitalItems.GraveyardKey.name));
        Assert.Empty(driver.Faults);
    }

    // The second visit is the one with the fire-alarm puzzle; it is played once at each game difficulty's end.
    [Theory]
    [InlineData(PuzzleDifficulty.Easy, Difficulty.Ghost, 7)]
    [InlineData(PuzzleDifficulty.Hard, Difficulty.Extreme, 8)]
    public void TheSecondVisitOpensTheSafeMendsTheFireAlarmAndLeavesWithTheDrug(PuzzleDifficulty puzzles, Difficulty difficulty, int seed)
    {
        using var driver = Start(SecondArrival(), difficulty, puzzles, seed);
        var moves = RouteMoves.Create();
        var h1 = new Hospital1Route(moves);
        PlayWithRoundTrips(driver, [.. h1.SecondVisit, .. new Hospital2Route(moves).SecondVisit, .. h1.ToTheBasement, .. new Hospital0Route(moves).Visit, .. h1.FromTheBasement]);

        Assert.Equal(SceneType.Town2, driver.CurrentScene);
        Assert.Equal(1, Count(driver, InventoryItems.DrugHZ3.name));
        Assert.Equal(0, Count(driver, HospitalItems.InjectionGun.name));
        Assert.Equal(0, Count(driver, HospitalItems.DoseHZ3.name));
        Assert.Equal(0, Count(driver, HospitalItems.KeyCard.name)); // left in the lift's slot
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(Vennarok.Skelvane.Objects.Controllers.Hospital0.Coldstore.Achievement));
        foreach (var id in new[] { "LookDoctorsSafe", "GoToZeroFloor", "GetInsideRefrigerator", "TakeDozeHZ3" })
        {
            Assert.True(driver.Goals.Goals.Single(g => g.id == id).completed, id + " is not done");
        }

        Assert.Empty(driver.Faults);
    }

    private static GameDriver Start(StorySlot slot, Difficulty difficulty, PuzzleDifficulty puzzles, int seed)
    {
        var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        RandomSource.Seed(seed);
        slot.Playing(difficulty, puzzles).Load(driver);
        driver.WaitUntilPlayerFree();
        return driver;
    }

    private static void PlayWithRoundTrips(GameDriver driver, IReadOnlyList<AutoplayStep> steps)
    {
        var done = driver.Goals.Goals.Count(g => !g.optional && g.completed);
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            driver.Play(step);
            done = AssertGoalsInOrder(driver, step.Name, step.Completes, done);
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
            BackToTheHub(driver);
        }
    }

    private static int AssertGoalsInOrder(GameDriver driver, string step, string? completes, int doneBefore)
    {
        var completed = driver.Goals.Goals.Where(g => !g.optional && g.completed).Select(g => g.id).ToArray();
        Assert.True(mainGoals.Take(completed.Length).SequenceEqual(completed), $"after '{step}' the goals done are not the first of the list: {string.Join(", ", completed)}");
        Assert.True(completed.Length >= doneBefore, $"after '{step}' goals were undone");
        if (completes is not null)
        {
            Assert.True(completed.Contains(completes), $"after '{step}' {completes} is not done; done: {string.Join(", ", completed)}");
        }

        return completed.Length;
    }

    /// <summary>Walks to the recorder of the floor (the nearer one on the second floor) and saves there.</summary>
    private static string SaveAtTheRecorder(GameDriver driver)
    {
        var at = driver.Players.PlayerPosition;
        switch (driver.CurrentScene)
        {
            case SceneType.Hospital1:
                driver.WalkTo(Hospital1Scene.LobbyHub, new Vector3(-4.6f, 0, -2.5f), new Vector3(-4.3f, 0, -5.4f));
                driver.Use(Hospital1Scene.SaveRecorder);
                break;
            case SceneType.Hospital2 when at.Z > 1.5f:
                driver.WalkTo(new Vector3(-8.2f, 0, 2.7f));
                driver.Use(Hospital2Scene.CorridorSaveRecorder);
                break;
            case SceneType.Hospital2:
                driver.WalkTo(Hospital2Scene.WingHub, new Vector3(-0.1f, 0, -0.9f));
                driver.Use(Hospital2Scene.SaveRecorder);
                break;
            case SceneType.Hospital0:
                driver.WalkTo(Hospital0Scene.HallHub, new Vector3(-2.2f, 0, -4.5f));
                driver.Use(Hospital0Scene.SaveRecorder);
                break;
            default:
                throw new InvalidOperationException("no recorder is known in " + driver.CurrentScene);
        }

        driver.WaitForRoute(RouteTables.SaveConfirmation);
        var snapshot = Snapshot(driver);
        driver.Click("Yes");
        driver.WaitForRoute(null);
        return snapshot;
    }

    /// <summary>From the recorder back to where the next step starts.</summary>
    private static void BackToTheHub(GameDriver driver)
    {
        switch (driver.CurrentScene)
        {
            case SceneType.Hospital1:
                driver.WalkTo(new Vector3(-4.6f, 0, -2.5f), Hospital1Scene.LobbyHub);
                break;
            case SceneType.Hospital2 when driver.Players.PlayerPosition.Z < 1.5f:
                driver.WalkTo(Hospital2Scene.WingHub);
                break;
            case SceneType.Hospital0:
                driver.WalkTo(Hospital0Scene.HallHub);
                break;
        }
    }

    private static int Count(GameDriver driver, string item) =>
        driver.Game.inventoryManager!.State.Count(e => e.type == item && !e.used);

    private static string Snapshot(GameDriver driver)
    {
        var state = StateManager.Default.State;
        var controllers = string.Join("; ", (state.controllers ?? []).OrderBy(c => c.name, StringComparer.Ordinal).Select(c => c.name + "=" + c.state));
        var goals = string.Join(", ", driver.Goals.Goals.Where(g => g.completed).Select(g => g.id));
        var items = string.Join(", ", driver.Game.inventoryManager!.Items.Select(i => i.Info?.name + "x" + i.Count));
        return $"{driver.CurrentScene} {driver.CurrentWorld}\n{controllers}\n{goals}\n{items}";
    }
}
