/*
 * Checks that what StorySlot writes into the save reaches the running game after its Load. One
 * slot is filled with weapons, a map, a seen cutscene, difficulties and finished goals, then each
 * is read back from the manager or state that owns it.
 */
using System.Numerics;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Objects.Controllers;

// The made-up saves the chapter tests start from load as the game itself would load them.
public sealed class StorySlotTests
{
    [Fact]
    public void AMadeUpSlotComesBackWithItsWeaponsMapsCutscenesAndDifficulties()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        new StorySlot()
            .At(SceneType.House, WorldType.Real, new Vector3(0, 0, -4f))
            .Playing(Difficulty.Hard, PuzzleDifficulty.Hard)
            .GoalsDoneBefore("LookAroundTown")
            .Armed(WeaponItems.Revolver, loaded: 4, spare: 7)
            .Armed(WeaponItems.BaseballBat)
            .WithMap(MapItems.Tower)
            .Cutscene(HouseScene.BalloonFlyCutscene)
            .Load(driver);

        // Read from the live managers and not from the slot, so a weapon or map that was saved but
        // not restored fails here.
        var weapons = driver.Game.weaponManager!;
        Assert.True(weapons.HasWeapon(WeaponItems.Revolver));
        Assert.True(weapons.HasWeapon(WeaponItems.BaseballBat));
        Assert.True(driver.Game.mapManager!.HasMap(MapItems.Tower));
        Assert.Equal(PuzzleDifficulty.Hard, WorldStateManager.Default.PuzzleDifficulty);
        Assert.Equal(Difficulty.Hard, WorldStateManager.Default.Difficulty);
        Assert.Equal("Completed", StateManager.Default.GetCutsceneState(HouseScene.BalloonFlyCutscene).state);
        // Nothing names this goal in the slot: it is done because its entry stands before
        // LookAroundTown in the goal list.
        Assert.True(driver.Goals.IsGoalDone(Vennarok.Skelvane.Goals.GoalName.FindRightBalloon));
    }
}
