/*
 * Checks the Real park's three story scripts: the ticket that sends the train off, the towers that
 * raise the protective field, and the gears that bring the balloon down. Each test starts from
 * ParkSlots.Arrived, performs the player's actions at their standing places, and waits on a
 * controller's state for up to the cutscene's length and a margin. Lamps are judged by the name of
 * their current material, hints by the goal for finding the sister. Each test ends by requiring
 * that the driver caught no faults.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Scenes.Locations.Park;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Controllers.Park;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Park;

// The story scripts of the Real park: the train, the protective towers and the balloon to the Dream park.
public sealed class ParkControllerTests
{
    /// <summary>
    /// Throws if no object has the name, but returns null if the object lacks the component.
    /// </summary>
    private static T Find<T>(string name) where T : class => SceneObject.Find(name)!.GetComponent<T>()!;

    private static bool HintDone(GameDriver driver, HintName hint) =>
        driver.Goals.Goals.Single(g => g.id == "FindSisterInPark").IsDoneHint(hint);

    /// <summary>
    /// The material's name stands for the lamp's colour; a lamp without a material gives null,
    /// which matches none of the expected names.
    /// </summary>
    private static string? Lamp(string name) => Find<IndicatorLight>(name).CurrentMaterial?.Name;

    [Fact]
    public void TheTicketInTheMachineSendsTheTrainOffAndTheBoardsGoWithIt()
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        ParkSlots.Arrived(PuzzleDifficulty.Easy, withBatteries: false).Load(driver);
        var train = Find<Train>(ParkScene.TrainController);
        Assert.Equal(ParkTowers.Red.Name, Lamp(ParkScene.TicketMachine + " indicator"));

        StorySlot.UseFrom(driver, new Vector3(-6.5f, 0, -6.7f), ParkScene.Ticket);
        Assert.True(HintDone(driver, HintName.TakeTicket));
        // Taking an item opens its panel, which has to be closed before the player can go on to
        // the machine.
        driver.Click("ItemPanelClose");
        // Taking the ticket completes only the first hint; the second must wait until it is in the
        // slot.
        Assert.False(HintDone(driver, HintName.UseTicket));

        StorySlot.UseFrom(driver, new Vector3(-3.2f, 0, -7.3f), ParkScene.TicketSlot);
        Assert.Equal(TrainState.StartTrain, train.State);
        Assert.True(HintDone(driver, HintName.UseTicket));
        Assert.False(driver.Game.inventoryManager!.CanUseItem(ParkItems.Ticket));
        driver.WaitUntil(() => train.State == TrainState.Completed, ParkCutscenes.TrainLength + 4, "the train to leave");
        // An object that is gone and one that is merely switched off both count as out of sight,
        // so a missing object is read as inactive.
        Assert.False(SceneObject.Find(ParkScene.BoardsObject)?.ActiveInHierarchy ?? false);
        Assert.False(SceneObject.Find(ParkScene.TrainObject)?.ActiveInHierarchy ?? false);
        Assert.Equal(ParkTowers.Green.Name, Lamp(ParkScene.TicketMachine + " indicator"));
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void TheMainLeverSpringsBackUntilTwoSecondaryTowersAreOnThenTheFieldRises()
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        ParkSlots.Arrived(PuzzleDifficulty.Easy, withBatteries: true).Load(driver);
        var field = Find<ProtectiveField>(ParkScene.FieldController);
        var main = Find<ProtectiveTower>(ParkScene.MainTower);
        var lever = Find<Switch>(ParkTowers.LeverName(ParkScene.MainTower));
        // A negative index means the main tower; 0 and up pick a secondary tower and its foot from
        // two lists that run in the same order.
        void Battery(int tower)
        {
            var (name, foot) = tower < 0 ? (ParkScene.MainTower, ParkScene.MainTowerFoot) : (ParkScene.SecondaryTowers[tower], ParkScene.SecondaryTowerFeet[tower]);
            StorySlot.UseFrom(driver, ParkTowers.StandAt(foot), ParkTowers.SlotName(name));
        }

        void Pull()
        {
            StorySlot.UseFrom(driver, ParkTowers.StandAt(ParkScene.MainTowerFoot), ParkTowers.LeverName(ParkScene.MainTower));
            // Gives the lever time to spring back, so that its position is read after it has
            // settled.
            driver.RunSeconds(1.2);
        }

        // Its own battery and one secondary tower: two lamps lit red, and the lever will not stay.
        Battery(0);
        Battery(-1);
        Assert.Equal(TowerState.Activated, Find<ProtectiveTower>(ParkScene.SecondaryTowers[0]).State);
        Assert.Equal(TowerState.NeedActivated, main.State);
        // Two of the three conditions are met, so two lamps are red and the last is off; red here
        // means counted but not yet switched on.
        Assert.Equal([ParkTowers.Red.Name, ParkTowers.Red.Name, ParkTowers.Off.Name], main.indicators.Select(l => l.CurrentMaterial?.Name));
        Pull();
        // The pull leaves no trace: the lever is back, the tower still waits and the field has not
        // begun.
        Assert.Equal(SwitchState.CLOSED, lever.state);
        Assert.Equal(TowerState.NeedActivated, main.State);
        Assert.Equal(ProtectiveFieldState.NoField, field.State);

        // The second secondary tower is the last condition; the same pull that failed before must
        // now hold.
        Battery(1);
        Pull();
        Assert.Equal(TowerState.Activated, main.State);
        driver.WaitUntil(() => field.State == ProtectiveFieldState.Completed, ParkCutscenes.FieldLength + 4, "the field to rise");
        // The goal may be marked a little after the field is complete, so it gets its own short
        // wait.
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.OptionalActivateTowers), 3, "the towers' goal");
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(ProtectiveField.Achievement));
        Assert.All(main.indicators, l => Assert.Equal(ParkTowers.Green.Name, l.CurrentMaterial?.Name));
        Assert.False(driver.Game.inventoryManager!.CanUseItem(ParkItems.Batteries), "the three batteries are not all used");
        // Two secondary batteries and the main tower's own use up all three, so the third
        // secondary tower stays empty and shows that it is not needed.
        Assert.Equal(TowerState.NeedBattery, Find<ProtectiveTower>(ParkScene.SecondaryTowers[2]).State);
        Assert.Empty(driver.Faults);
    }

    // Taken in the game just played, the gears bring the balloon down by the rails; saved with the gears
    // held but before the balloon came, a load brings it down again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGearsBringTheBalloonToTheDreamPark(bool savedBeforeTheBalloon)
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        // The train is saved as already gone, so the test begins with the part about the gears.
        var slot = ParkSlots.Arrived(PuzzleDifficulty.Easy, withBatteries: false).Step(ParkScene.TrainController, "Completed");
        if (savedBeforeTheBalloon)
        {
            // The result is not used, since the call changes this slot itself; it has to come
            // before Load to be part of the save.
            slot.Holding(ParkItems.Gears);
        }

        slot.Load(driver);
        var way = Find<EnterParkRed>(ParkScene.BalloonController);
        if (!savedBeforeTheBalloon)
        {
            // Checked only when the gears are still to be taken; with them already in the save,
            // the load itself sets the balloon going.
            Assert.False(SceneObject.Find(ParkScene.Balloon)?.ActiveInHierarchy ?? false);
            // Stands the player on the floor 1.2 units along Z from the gears, keeping their X, so
            // that he faces them and not the spot he stands on.
            StorySlot.UseFrom(driver, ParkScene.GearsSpot with { Y = 0, Z = ParkScene.GearsSpot.Z + 1.2f }, ParkScene.GearsPickup);
            driver.Click("ItemPanelClose");
        }

        driver.WaitUntil(() => way.State == EnterParkRedState.Completed, ParkCutscenes.BalloonLength + 4, "the balloon to come down");
        Assert.True(SceneObject.Find(ParkScene.Balloon)!.ActiveInHierarchy);
        Assert.Equal("Completed", StateManager.Default.GetCutsceneState(ParkCutscenes.BalloonCutscene).state);
        // Pins the balloon's destination before the ride, so a wrong target is told apart from a
        // failed ride.
        Assert.Equal(SceneType.ParkRed, Find<Balloon>(ParkScene.Balloon).worldLevel);

        // Taken, it carries him over into the Dream park, where his sister is still to be found.
        driver.WalkTo(new Vector3(0, 0, -19f), ParkScene.BalloonFoot + new Vector3(-1.2f, 0, 0));
        driver.RideBalloon(BalloonPrefab.MeshName(ParkScene.Balloon));
        Assert.Equal((SceneType.ParkRed, WorldType.Dream), (driver.CurrentScene, driver.CurrentWorld));
        // Arriving completes only the hint about the new park; the goal itself stays open in the
        // Dream park.
        Assert.False(driver.Goals.IsGoalDone(GoalName.FindSisterInPark));
        Assert.True(HintDone(driver, HintName.GoToNewPark));
        Assert.Empty(driver.Faults);
    }
}
