using System.Numerics;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Park;

/// <summary>The made-up saves the park's tests start from.</summary>
internal static class ParkSlots
{
    /// <summary>Just in through the gate from the street: every goal before finding the sister done, the towers still off.</summary>
    public static StorySlot Arrived(PuzzleDifficulty puzzles, bool withBatteries, Difficulty difficulty = Difficulty.Normal)
    {
        var slot = new StorySlot()
            .At(SceneType.Park, WorldType.Real, new Vector3(0, 0, 1.5f))
            .GoalsDoneBefore("FindSisterInPark")
            .LeavingOpen("OptionalActivateTowers")
            .Playing(difficulty, puzzles);
        if (withBatteries)
        {
            // The army base's one pick-up gives three.
            slot.Holding(ParkItems.Batteries).Holding(ParkItems.Batteries).Holding(ParkItems.Batteries);
        }

        return slot;
    }
}
