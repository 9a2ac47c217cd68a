/*
 * Plays the gear panel inside a running game: a story slot is loaded in front of it, its close-up
 * is opened, and the tests check which loose gears show, what closing does to a placed gear and
 * what a full solution sets off. Open does the shared setup and hands back the panel with its
 * close-up active; Shown then counts the visible loose gears. Each test owns its GameDriver, and
 * the two that capture faults end by asserting that none was recorded.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Puzzles.Gears;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Gears;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Objects.Controllers;

namespace Vennarok.Skelvane.Tests.Puzzles.Gears;

// The gear mechanism of the points in the Dream park, opened close up by the player.
public sealed class GearsPanelTests
{
    private static readonly Vector3 atPanel = new(ParkRedScene.PanelCentre.X, 0, -17.4f);

    /// <summary>
    /// Without withGears the slot simply lacks the gears item, and the panel still opens. The panel
    /// is looked up after Load because the scene's objects come with the loaded slot.
    /// </summary>
    private static GearsPanel Open(GameDriver driver, bool withGears)
    {
        var slot = new StorySlot()
            .At(SceneType.ParkRed, WorldType.Dream, atPanel)
            .GoalsDoneBefore("SaveSister")
            .Step(ParkRedScene.SisterController, "NeedFixedGearsPanel")
            .Cutscene(ParkRedCutscenes.SisterOnRailsCutscene)
            .Playing(Difficulty.Normal, PuzzleDifficulty.Easy);
        if (withGears)
        {
            slot.Holding(ParkItems.Gears);
        }

        slot.Load(driver);
        var panel = SceneObject.Find(ParkRedScene.GearsPanelName)!.GetComponent<GearsPanel>()!;
        driver.Use(ParkRedScene.GearsPanelName);
        Assert.True(panel.lookSystem!.IsActive);
        return panel;
    }

    /// <summary>
    /// Counts by the hierarchy, not by a gear's own switch, so gears under an inactive parent count
    /// as hidden too.
    /// </summary>
    private static int Shown(GearsPanel panel) => panel.interactGears.Count(g => g.SceneObject.ActiveInHierarchy);

    [Fact]
    public void WithoutTheGearsTheMechanismShowsNoLooseGears()
    {
        using var driver = new GameDriver();
        var panel = Open(driver, withGears: false);
        Assert.Equal(0, Shown(panel));
    }

    [Fact]
    public void ClosedAndOpenedAgainEveryLooseGearLiesWhereItLayAtFirst()
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        var panel = Open(driver, withGears: true);
        Assert.Equal(GearsLayout.LooseGears.Length, Shown(panel));
        var camera = panel.lookSystem!.lookInterface!.GetComponent<PuzzleRaycaster>()!;
        // The gear is picked by the type the first place asks for, so the drag has to end with
        // IsRightGear true.
        var gear = panel.interactGears.First(g => g.Type == panel.gearsPlaces[0].rightGear);
        // Remembered before the drag, as the exact position the gear must be back at after
        // reopening.
        var loose = gear.Transform.LocalPosition;
        driver.DragInCloseUp(camera, gear.Transform.Position, panel.gearsPlaces[0].Transform.Position);
        Assert.True(panel.gearsPlaces[0].IsRightGear);

        driver.Tap(Vennarok.Engine.Input.InputNames.Interact);
        driver.RunFrames(2);
        Assert.False(panel.lookSystem.IsActive);
        Assert.Equal(0, Shown(panel));
        driver.Use(ParkRedScene.GearsPanelName);
        // A full count again shows that the gear left on the axle was returned to the loose ones.
        Assert.Equal(GearsLayout.LooseGears.Length, Shown(panel));
        Assert.Equal(loose, gear.Transform.LocalPosition);
        Assert.False(panel.gearsPlaces[0].IsBusy);
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void EveryAxleWithItsRightGearMendsTheMechanismOnceUsesTheGearsUpAndLeavesTheCloseUp()
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        var panel = Open(driver, withGears: true);
        var fixedTimes = 0;
        panel.AddFixedListener(() => fixedTimes++);
        driver.Play("mend the gears", GearsSolver.Solve(panel));

        Assert.False(driver.Game.inventoryManager!.CanUseItem(ParkItems.Gears));
        // The close-up is still open right after the last gear and must be gone 2.7 seconds later,
        // while the item is already used up and the gears locked.
        Assert.True(panel.lookSystem!.IsActive, "the close-up left before the mended mechanism could be seen");
        Assert.All(panel.interactGears, g => Assert.False(g.CanInteract));
        driver.RunSeconds(2.7);
        Assert.False(panel.lookSystem.IsActive);
        Assert.Equal(1, fixedTimes);
        Assert.True(panel.IsFixed);
        Assert.Empty(driver.Faults);
    }
}
