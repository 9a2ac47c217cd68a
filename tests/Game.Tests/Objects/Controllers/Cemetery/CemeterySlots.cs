using System.Numerics;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Cemetery;

/// <summary>The saves the graveyard's tests start from: the earlier chapters done, the head doctor's name drawn in the hospital.</summary>
internal static class CemeterySlots
{
    /// <summary>Just in through the gate from the town, every goal before the grave done, armed as the town left him.</summary>
    public static StorySlot Arrival(Difficulty difficulty = Difficulty.Normal, PuzzleDifficulty puzzles = PuzzleDifficulty.Easy, string doctor = "InGameText/Name7") =>
        At(WorldType.Real, new Vector3(CemeteryScene.PathX, 0, 1.8f), "FindGrave", difficulty, puzzles, doctor);

    /// <summary>A save in the graveyard at any point of its story.</summary>
    public static StorySlot At(WorldType world, Vector3 standing, string goalsDoneBefore, Difficulty difficulty = Difficulty.Normal, PuzzleDifficulty puzzles = PuzzleDifficulty.Easy, string doctor = "InGameText/Name7")
    {
        // The hospital's name plate draws the head doctor's name long before the graveyard.
        WorldStateManager.Default.NameHeadDoctor = doctor;
        return new StorySlot()
            .At(SceneType.Cemetery, world, standing)
            .Facing(Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI))
            .GoalsDoneBefore(goalsDoneBefore)
            .Armed(WeaponItems.BaseballBat)
            .Armed(WeaponItems.Revolver, 6, 24)
            .WithMap(MapItems.Tower)
            .Playing(difficulty, puzzles);
    }
}
