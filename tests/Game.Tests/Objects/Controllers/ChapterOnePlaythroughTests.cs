using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Story;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Controllers.House;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Tests.Menu;

namespace Vennarok.Skelvane.Tests.Objects.Controllers;

// The first chapter played from the main menu's new game to the street, as a player plays it: walking
// on the keys, using things with the Interact tap, solving the puzzles by taps in their close-ups.
public sealed class ChapterOnePlaythroughTests
{
    private static readonly string[] mainGoals = GoalList.Create().Where(g => !g.optional).Select(g => g.id).ToArray();

    [Theory]
    [InlineData(PuzzleDifficulty.Easy)]
    [InlineData(PuzzleDifficulty.Hard)]
    public void FromTheNewGameToTheStreetTheGoalsAreReachedInOrderAndEveryChangeIsAutosaved(PuzzleDifficulty puzzles)
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        RandomSource.Seed(7); // the dealt mosaic and the real balloon of the crowd
        MenuTestSteps.StartNewGame(driver, "Normal", puzzles.ToString());
        driver.WaitUntilPlayerFree();
        driver.RunSeconds(1.2);
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(WakeUpAction.Achievement));
        Assert.Equal(puzzles, WorldStateManager.Default.PuzzleDifficulty);
        driver.WalkTo(ChapterOneRoute.UpperHub);

        var route = new ChapterOneRoute(driver, puzzles);
        var done = 0;
        foreach (var (name, walk, completes) in route.Steps)
        {
            var (scene, world) = (driver.CurrentScene, driver.CurrentWorld);
            walk();
            done = AssertGoalsInOrder(driver, name, completes, done);
            if ((driver.CurrentScene, driver.CurrentWorld) != (scene, world))
            {
                var autosave = driver.ReadFile<Vennarok.Skelvane.State.State>(StateManager.AutosaveKey)!;
                Assert.True((driver.CurrentScene.ToString(), driver.CurrentWorld.ToString()) == (autosave.player.scene, autosave.player.world), $"after '{name}' the autosave holds {autosave.player.scene} {autosave.player.world}");
            }
        }

        Assert.Equal(SceneType.Town1, driver.CurrentScene);
        var arrived = driver.ReadFile<Vennarok.Skelvane.State.State>(StateManager.AutosaveKey)!;
        Assert.Equal("Town1", arrived.player.scene);
        Assert.Equal("Completed", arrived.controllers!.Single(c => c.name == HouseScene.BalloonsController).state);
        Assert.Equal("Opened", arrived.controllers!.Single(c => c.name == HouseScene.MainDoorController).state);
        Assert.Equal(puzzles == PuzzleDifficulty.Easy, ProfileManager.Default.IsAchievementUnlocked(Balloons.LuckyAchievement));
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
        driver.WalkTo(ChapterOneRoute.UpperHub);

        var route = new ChapterOneRoute(driver, PuzzleDifficulty.Easy);
        var steps = route.Steps;
        var done = 0;
        for (var i = 0; i < steps.Count; i++)
        {
            var (name, walk, completes) = steps[i];
            walk();
            done = AssertGoalsInOrder(driver, name, completes, done);
            if (i == steps.Count - 1)
            {
                break;
            }

            var before = SaveAtTheRecorder(driver);
            LeaveToTheMenuAndLoad(driver);
            var after = Snapshot(driver);
            Assert.True(before == after, $"after '{name}' the loaded game differs:\n{before}\n---\n{after}");
            driver.WalkTo(driver.CurrentScene == SceneType.Prologue ? ChapterOneRoute.UpperHub : ChapterOneRoute.HallHub);
        }

        Assert.Equal(SceneType.Town1, driver.CurrentScene);
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }

    /// <summary>The completed main goals are the first ones of the list, with the step's own among them.</summary>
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

    private static string SaveAtTheRecorder(GameDriver driver)
    {
        if (driver.CurrentScene == SceneType.Prologue)
        {
            driver.WalkTo(ChapterOneRoute.UpperHub, new Vector3(0.05f, 0, -0.9f));
            driver.Use(PrologueScene.SaveTerminal);
        }
        else
        {
            driver.WalkTo(ChapterOneRoute.HallHub, new Vector3(-1.8f, 0, -4.75f));
            driver.Use(HouseScene.SaveTerminal);
        }

        driver.WaitForRoute(RouteTables.SaveConfirmation);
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
        var controllers = string.Join("; ", (state.controllers ?? []).OrderBy(c => c.name, StringComparer.Ordinal).Select(c => c.name + "=" + c.state));
        var goals = string.Join(", ", driver.Goals.Goals.Where(g => g.completed).Select(g => g.id));
        var items = string.Join(", ", driver.Game.inventoryManager!.Items.Select(i => i.Info?.name + "x" + i.Count));
        return $"{driver.CurrentScene} {driver.CurrentWorld}\n{controllers}\n{goals}\n{items}";
    }
}
