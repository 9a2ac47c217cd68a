using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.ArmyBase;

// The army base played along the autopilot's own route, from the steel door of the sewer out of the hatch into the town.
public sealed class ArmyBasePlaythroughTests
{
    [Theory]
    [InlineData(PuzzleDifficulty.Easy, true)]
    [InlineData(PuzzleDifficulty.Hard, false)]
    public void FromTheSewerDoorToTheTown(PuzzleDifficulty puzzles, bool withBatteries)
    {
        RandomSource.Seed(3);
        using var driver = ArmyBaseSlot.Start(Difficulty.Normal, puzzles);
        foreach (var step in new ArmyBaseRoute(RouteMoves.Create(), withBatteries).Visit)
        {
            driver.Play(step);
        }

        Assert.Equal(SceneType.Town1, driver.CurrentScene);
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }
}
