/*
 * Plays the first chapter through GameDriver, step by step along StoryRoute.FirstChapter(), and
 * checks the game's state after each step. One test reads the autosave back whenever a step
 * changes scene or world. The other saves at the recorder after every step but the last, leaves to
 * the menu, loads, and compares two text snapshots of the game. Both seed the random source before
 * starting the new game and pass the count of finished main goals from step to step through
 * AssertGoalsInOrder, so a goal that is skipped or undone fails at the step that caused it.
 */
using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Story;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Controllers.House;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Mosaic;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Tests.Menu;

namespace Vennarok.Skelvane.Tests.Objects.Controllers;

// The first chapter played from the main menu's new game to the street along the autopilot's own route:
// walking on the keys, using things with the Interact tap, solving the puzzles by taps in their close-ups.
public sealed class ChapterOnePlaythroughTests
{
    /// <summary>
    /// Ids of the goals that are not optional, in the order of the list. AssertGoalsInOrder
    /// compares against the start of this array, so its order is what the tests take for story
    /// order.
    /// </summary>
    private static readonly string[] mainGoals = GoalList.Create().Where(g => !g.optional).Select(g => g.id).ToArray();

    // The seed deals the mosaic and the real balloon of the crowd, which the route finds by trying the
    // balloons in turn: at these, the first one it tries is the real one at the easy puzzles, and the last
    // one at the hard puzzles (every decoy bursts first).
    [Theory]
    [InlineData(PuzzleDifficulty.Easy, 1, 0)]
    [InlineData(PuzzleDifficulty.Hard, 2, HouseScene.FakeBalloonCount - 1)]
    public void FromTheNewGameToTheStreetTheGoalsAreReachedInOrderAndEveryChangeIsAutosaved(PuzzleDifficulty puzzles, int seed, int decoysBurst)
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        // Seeded before the new game starts, because the expected decoy counts hold only for the
        // draws that follow from this seed.
        RandomSource.Seed(seed);
        MenuTestSteps.StartNewGame(driver, "Normal", puzzles.ToString());
        driver.WaitUntilPlayerFree();
        driver.RunSeconds(1.2);
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(WakeUpAction.Achievement));
        Assert.Equal(puzzles, WorldStateManager.Default.PuzzleDifficulty);
        var done = 0;
        // Stays -1 until the balloon step comes up and sets it to 0. If that step were renamed or
        // dropped, the check against decoysBurst would fail even in the row that expects 0.
        var decoys = -1;
        foreach (var step in StoryRoute.FirstChapter())
        {
            // Remembered before the step is played, so that a change of either one can be noticed
            // after it.
            var (scene, world) = (driver.CurrentScene, driver.CurrentWorld);
            CheckBefore(driver, step.Name, puzzles);
            if (step.Name == "find the right balloon")
            {
                // Each decoy the route tries bursts in the player's face.
                decoys = 0;
                foreach (var fake in SceneObject.Find(HouseScene.BalloonsController)!.GetComponent<Balloons>()!.Fakes)
                {
                    // The listeners must be on before the step is played, since the bursts happen
                    // during it. They all raise the same local that the final checks read.
                    fake.AddBurstListener(() => decoys++);
                }
            }

            driver.Play(step);
            done = AssertGoalsInOrder(driver, step.Name, step.Completes, done);
            CheckAfter(driver, step.Name);
            if ((driver.CurrentScene, driver.CurrentWorld) != (scene, world))
            {
                // Read back from the stored file, not from the live state, so this fails if the
                // change happened in memory but was not written. The file holds scene and world as
                // text, hence the ToString on both.
                var autosave = driver.ReadFile<Vennarok.Skelvane.State.State>(StateManager.AutosaveKey)!;
                Assert.True((driver.CurrentScene.ToString(), driver.CurrentWorld.ToString()) == (autosave.player.scene, autosave.player.world), $"after '{step.Name}' the autosave holds {autosave.player.scene} {autosave.player.world}");
            }
        }

        Assert.Equal(SceneType.Town1, driver.CurrentScene);
        var arrived = driver.ReadFile<Vennarok.Skelvane.State.State>(StateManager.AutosaveKey)!;
        Assert.Equal("Town1", arrived.player.scene);
        // Single also fails when the slot has no record, or two, under the controller's name.
        Assert.Equal("Completed", arrived.controllers!.Single(c => c.name == HouseScene.BalloonsController).state);
        Assert.Equal("Opened", arrived.controllers!.Single(c => c.name == HouseScene.MainDoorController).state);
        Assert.Equal(decoysBurst, decoys);
        // Comparing with a bool checks both directions: the achievement must be there when the
        // count fits and absent when it does not. With no burst the lucky one is due; with
        // FakeBalloonCount - 1 bursts it is the loser one.
        Assert.Equal(decoys == 0, ProfileManager.Default.IsAchievementUnlocked(Balloons.LuckyAchievement));
        Assert.Equal(decoys == HouseScene.FakeBalloonCount - 1, ProfileManager.Default.IsAchievementUnlocked(Balloons.LoserAchievement));
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(MosaicPuzzle.Achievement));
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void SavedAtTheRecorderAfterEveryStepLeftToTheMenuAndLoadedTheChapterGoesOnWhereItWas()
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        RandomSource.Seed(11);
        MenuTestSteps.StartNewGame(driver, "Normal", "Easy");
        driver.WaitUntilPlayerFree();
        var steps = StoryRoute.FirstChapter();
        var done = 0;
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            driver.Play(step);
            done = AssertGoalsInOrder(driver, step.Name, step.Completes, done);
            // The last step ends in the street, and SaveAtTheRecorder knows only the recorders of
            // the prologue and the house.
            if (i == steps.Count - 1)
            {
                break;
            }

            var before = SaveAtTheRecorder(driver);
            LeaveToTheMenuAndLoad(driver);
            var after = Snapshot(driver);
            Assert.True(before == after, $"after '{step.Name}' the loaded game differs:\n{before}\n---\n{after}");
            // The loaded player stands at the recorder where he saved, while the next step expects
            // to start from the hub of the floor.
            driver.WalkTo(driver.CurrentScene == SceneType.Prologue ? PrologueRoute.UpperHub : HouseRoute.HallHub);
        }

        Assert.Equal(SceneType.Town1, driver.CurrentScene);
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    /// <summary>What the route finds at the start of a step, as the chapter was built.</summary>
    private static void CheckBefore(GameDriver driver, string step, PuzzleDifficulty puzzles)
    {
        if (step == "open the father's safe")
        {
            var picture = SceneObject.Find(HouseScene.Mosaic)!.GetComponent<MosaicPicture>()!;
            var side = puzzles == PuzzleDifficulty.Hard ? MosaicPrefab.HardTiles : MosaicPrefab.EasyTiles;
            // The constants give the tiles along one side, so the picture holds their square: a
            // side of 3 would mean 9 items.
            Assert.Equal(side * side, picture.Items.Count);
        }
    }

    /// <summary>What a step leaves behind besides its goal.</summary>
    private static void CheckAfter(GameDriver driver, string step)
    {
        if (step == "take the flashlight and the wrench")
        {
            var backOfTheHouse = driver.Goals.Goals.Single(g => g.id == "GoToFathersOffice").FindHint(HintName.GoToBackHouse)!;
            Assert.True(backOfTheHouse.completed, "down by the wrench, the hint to go to the back of the house is still open");
        }
        else if (step == "ride the balloon into the Dream" || step == "ride the hall balloon into the Dream")
        {
            Assert.Equal(WorldType.Dream, driver.CurrentWorld);
        }
        else if (step == "find the right balloon")
        {
            Assert.Equal(WorldType.Real, driver.CurrentWorld);
        }
    }

    /// <summary>The completed main goals are the first ones of the list, with the step's own among them.</summary>
    private static int AssertGoalsInOrder(GameDriver driver, string step, string? completes, int doneBefore)
    {
        var completed = driver.Goals.Goals.Where(g => !g.optional && g.completed).Select(g => g.id).ToArray();
        // Takes as many ids from the front of the list as there are goals done and wants the same
        // sequence. With a list A, B, C, having A and B done passes, while A and C fails, because
        // the first two are A and B.
        Assert.True(mainGoals.Take(completed.Length).SequenceEqual(completed), $"after '{step}' the goals done are not the first of the list: {string.Join(", ", completed)}");
        // An equal count is allowed, as some steps complete no main goal.
        Assert.True(completed.Length >= doneBefore, $"after '{step}' goals were undone");
        if (completes is not null)
        {
            Assert.True(completed.Contains(completes), $"after '{step}' {completes} is not done; done: {string.Join(", ", completed)}");
        }

        // The caller hands this back as doneBefore for the next step.
        return completed.Length;
    }

    private static string SaveAtTheRecorder(GameDriver driver)
    {
        if (driver.CurrentScene == SceneType.Prologue)
        {
            driver.WalkTo(PrologueRoute.UpperHub, new Vector3(0.05f, 0, -0.9f));
            driver.Use(PrologueScene.SaveTerminal);
        }
        else
        {
            driver.WalkTo(HouseRoute.HallHub, new Vector3(-1.8f, 0, -4.75f));
            driver.Use(HouseScene.SaveTerminal);
        }

        driver.WaitForRoute(RouteTables.SaveConfirmation);
        // Taken while the confirmation is still open, after the walk and the use of the recorder,
        // so it describes the game as it stands when Yes is clicked.
        var snapshot = Snapshot(driver);
        driver.Click("Yes");
        driver.WaitForRoute(null);
        return snapshot;
    }

    private static void LeaveToTheMenuAndLoad(GameDriver driver)
    {
        MenuTestSteps.LeaveToTheMenuAndPickTheSave(driver);
        driver.WaitForFlows();
        driver.WaitUntilPlayerFree();
    }

    /// <summary>What a load must bring back: where, the story scripts' steps, the goals and the items.</summary>
    private static string Snapshot(GameDriver driver)
    {
        var state = StateManager.Default.State;
        // Sorted by name with an ordinal comparison, so a load that brings the records back in
        // another order is no difference. Goals and items are left unsorted, so a change in their
        // order does show.
        var controllers = string.Join("; ", (state.controllers ?? []).OrderBy(c => c.name, StringComparer.Ordinal).Select(c => c.name + "=" + c.state));
        var goals = string.Join(", ", driver.Goals.Goals.Where(g => g.completed).Select(g => g.id));
        var items = string.Join(", ", driver.Game.inventoryManager!.Items.Select(i => i.Info?.name + "x" + i.Count));
        return $"{driver.CurrentScene} {driver.CurrentWorld}\n{controllers}\n{goals}\n{items}";
    }
}
