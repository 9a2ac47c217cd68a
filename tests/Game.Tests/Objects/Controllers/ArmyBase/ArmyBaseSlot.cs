using System.Numerics;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.ArmyBase;

/// <summary>
/// The game as the sewer leaves it: just through the steel door into the army base, every goal before
/// the park gate's key done, the revolver loaded with rounds to spare and the bat.
/// </summary>
internal static class ArmyBaseSlot
{
    public static readonly Vector3 Arrival = new(0, 0, 6.5f);

    public static StorySlot Arrived(Difficulty difficulty = Difficulty.Normal, PuzzleDifficulty puzzles = PuzzleDifficulty.Easy) =>
        new StorySlot()
            .At(SceneType.ArmyBase, WorldType.Real, Arrival)
            .Playing(difficulty, puzzles)
            .GoalsDoneBefore("FindKeyParkGate")
            .Armed(WeaponItems.BaseballBat)
            .Armed(WeaponItems.Revolver, loaded: 6, spare: 18);

    /// <summary>Loads the arrival in a fresh game and returns once the player stands in the base.</summary>
    public static GameDriver Start(Difficulty difficulty = Difficulty.Normal, PuzzleDifficulty puzzles = PuzzleDifficulty.Easy, StorySlot? slot = null)
    {
        var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        (slot ?? Arrived(difficulty, puzzles)).Load(driver);
        return driver;
    }
}
