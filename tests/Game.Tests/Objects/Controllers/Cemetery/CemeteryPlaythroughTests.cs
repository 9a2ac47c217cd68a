using Vennarok.Skelvane.Content.Autoplay;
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
