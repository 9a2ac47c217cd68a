using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Scenes.Locations.Hospital;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.Hospital0;
using Vennarok.Skelvane.Objects.Controllers.Hospital1;
using Vennarok.Skelvane.Objects.Controllers.Hospital2;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Hospital;

// The hospital's story scripts, each from a saved game at the step it is about, worked with the player's verbs.
public sealed class HospitalControllerTests
{
    private static readonly Vector3 buttonStand = new(7.1f, 0, -1.5f);
    private static readonly Vector3 safeStand = new(11.1f, 0, -9f);

    private static T Controller<T>(string name) where T : class => SceneObject.Find(name)!.GetComponent<T>()!;

    private static GameDriver Load(StorySlot slot)
    {
        var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        slot.Load(driver);
        driver.WaitUntilPlayerFree();
        return driver;
    }

    private static int Held(GameDriver driver, InventoryItemInfo item) =>
        driver.Game.inventoryManager!.State.Count(e => e.type == item.name && !e.used);

    private static StorySlot InTheBasement(string coldstore) => new StorySlot()
        .At(SceneType.Hospital0, WorldType.Real, Hospital0Scene.HallHub)
        .Step(Hospital0Scene.ColdstoreController, coldstore)
        .GoalsDoneBefore("GetInsideRefrigerator");

    [Fact]
    public void TheAlarmButtonSpringsBackWhileThePanelIsBroken()
    {
        using var driver = Load(InTheBasement("FireAlarmBroken"));
        var story = Controller<Coldstore>(Hospital0Scene.ColdstoreController);
        var button = story.fireAlarmButton!;
        driver.WalkTo(buttonStand);
        driver.Use(Hospital0Scene.AlarmButton + " knob");
        driver.RunSeconds(1);
        Assert.Equal(SwitchState.CLOSED, button.Switch.state);
        Assert.Equal(ColdstoreState.FireAlarmBroken, story.State);
        Assert.False(story.AlarmSounding);
        Assert.True(story.coldstoreDoor!.isLocked);
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void OnceThePanelIsMendedTheButtonOpensTheColdStoreAndTheAlarmWailsForItsTime()
    {
        using var mended = Load(InTheBasement("FireAlarmFixed"));
        var story = Controller<Coldstore>(Hospital0Scene.ColdstoreController);
        story = Controller<Coldstore>(Hospital0Scene.ColdstoreController);
        Assert.All(story.controller!.levers, l => Assert.Same(l.fireLight!.successMaterial, l.fireLight.CurrentMaterial));
        mended.WalkTo(buttonStand);
        mended.Use(Hospital0Scene.AlarmButton + " knob");
        mended.RunSeconds(0.8);
        Assert.False(story.AlarmSounding, "the alarm started before its second's pause");
        mended.RunSeconds(0.4);
        Assert.True(story.AlarmSounding);

        // It started a second after the press; the cold store opened with the cutscene meanwhile.
        mended.RunSeconds(story.timeFireAlarm - 1.5);
        Assert.True(story.AlarmSounding, "the alarm stopped before its time");
        Assert.Equal(ColdstoreState.FireAlarmStarted, story.State);
        Assert.False(story.coldstoreDoor!.isLocked);
        Assert.True(mended.Goals.IsGoalDone(GoalName.GetInsideRefrigerator));
        mended.RunSeconds(1.6);
        Assert.False(story.AlarmSounding, "the alarm wails on past its time");

        // Loaded again: the store stays open, the button pressed and out of reach, the panel mended.
        mended.SaveGame();
        mended.Game.LoadGame(StateManager.SaveKey);
        mended.WaitForFlows();
        mended.WaitUntilPlayerFree();
        story = Controller<Coldstore>(Hospital0Scene.ColdstoreController);
        Assert.Equal(ColdstoreState.FireAlarmStarted, story.State);
        Assert.False(story.coldstoreDoor!.isLocked);
        Assert.Equal(SwitchState.OPENED, story.fireAlarmButton!.Switch.state);
        Assert.False(story.fireAlarmButton.Enabled);
        Assert.False(story.controller!.reset!.Enabled);
        Assert.Empty(mended.Faults);
    }

    // Whichever of the gun and the dose comes last, the player ends with one drug and neither part.
    [Theory]
    [InlineData("dose last")]
    [InlineData("gun last")]
    [InlineData("dose alone")]
    public void TheInjectionGunAndTheDoseMakeOneDrugInEitherOrder(string order)
    {
        var slot = order == "gun last"
            ? new StorySlot().At(SceneType.Hospital2, WorldType.Real, safeStand)
                .Step(Hospital2Scene.EnterOfficeController, "Completed").Step(Hospital2Scene.OfficeController, "Completed").Step(Hospital2Scene.LetterController, "Read")
                .GoalsDoneBefore("LookDoctorsSafe").Holding(HospitalItems.DoseHZ3)
            : InTheBasement("FireAlarmStarted").At(SceneType.Hospital0, WorldType.Real, new Vector3(10.7f, 0, -2.9f));
        if (order == "dose last")
        {
            slot.Holding(HospitalItems.InjectionGun);
        }

        using var driver = Load(slot);
        if (order == "gun last")
        {
            driver.Use(DoctorsOffice.InjectionGun);
        }
        else
        {
            Controller<Coldstore>(Hospital0Scene.ColdstoreController).coldstoreDoor!.OpenQuietly();
            driver.Use(Hospital0Scene.Dose);
        }

        CloseItemPanels(driver);
        var combined = order != "dose alone";
        Assert.Equal(combined ? 1 : 0, Held(driver, InventoryItems.DrugHZ3));
        Assert.Equal(combined ? 0 : 1, Held(driver, HospitalItems.DoseHZ3));
        Assert.Equal(0, Held(driver, HospitalItems.InjectionGun));
        Assert.Empty(driver.Faults);
    }

    // In the open safe the note, the key card and the gun may be taken in any order: the goal comes with the last.
    [Theory]
    [InlineData(DoctorsOffice.DoctorNote, DoctorsOffice.KeyCard, DoctorsOffice.InjectionGun)]
    [InlineData(DoctorsOffice.InjectionGun, DoctorsOffice.DoctorNote, DoctorsOffice.KeyCard)]
    [InlineData(DoctorsOffice.KeyCard, DoctorsOffice.InjectionGun, DoctorsOffice.DoctorNote)]
    public void TheSafeIsLookedThroughWithTheLastOfItsThreeThings(string first, string second, string third)
    {
        using var driver = Load(new StorySlot().At(SceneType.Hospital2, WorldType.Real, safeStand)
            .Step(Hospital2Scene.EnterOfficeController, "Completed").Step(Hospital2Scene.OfficeController, "PictureFell").Step(Hospital2Scene.LetterController, "Read")
            .Cutscene(HospitalCutscenes.SafeCutscene)
            .GoalsDoneBefore("LookDoctorsSafe").Holding(HospitalItems.DoctorKey));
        var office = Controller<DoctorOffice>(Hospital2Scene.OfficeController);
        driver.Use(DoctorsOffice.SafeKeyhole);
        driver.WaitUntil(() => office.safeDoor!.state == SwitchState.OPENED, 3, "the safe to open");
        Assert.Equal(DoctorOfficeState.Completed, office.State);
        Assert.Equal(0, Held(driver, HospitalItems.DoctorKey));

        foreach (var thing in new[] { first, second, third })
        {
            Assert.False(driver.Goals.IsGoalDone(GoalName.LookDoctorsSafe), "the safe was done before " + thing);
            Take(driver, thing);
        }

        driver.RunSeconds(0.3);
        Assert.True(driver.Goals.IsGoalDone(GoalName.LookDoctorsSafe));
        Assert.Empty(driver.Faults);
    }

    /// <summary>Closes each item notice as it comes (the loaded gun comes a moment after the part).</summary>
    private static void CloseItemPanels(GameDriver driver)
    {
        for (var i = 0; i < 3; i++)
        {
            driver.RunSeconds(0.3);
            if (driver.IsShown("InventoryItemPanel"))
            {
                driver.Click("ItemPanelClose");
            }
        }
    }

    private static void Take(GameDriver driver, string thing)
    {
        driver.Use(thing);
        driver.RunSeconds(0.3);
        if (thing == DoctorsOffice.DoctorNote)
        {
            driver.Tap(Vennarok.Engine.Input.InputNames.Interact);
        }
        else if (driver.IsShown("InventoryItemPanel"))
        {
            driver.Click("ItemPanelClose");
        }

        driver.RunSeconds(0.3);
    }

    [Fact]
    public void TheLiftStaysShutQuietlyWithoutTheCardAndGreetsEveryArrivalOnceOpened()
    {
        using var driver = Load(new StorySlot().At(SceneType.Hospital1, WorldType.Real, new Vector3(3.6f, 0, -6.9f))
            .GoalsDoneBefore("GoToZeroFloor").Holding(HospitalItems.KeyCard));
        var lift = Controller<Elevator>(Hospital1Scene.ElevatorController);
        driver.RunSeconds(3);
        Assert.Equal(SwitchState.CLOSED, lift.doorElevator1!.state);
        Assert.Equal(SwitchState.CLOSED, lift.doorElevator2!.state);
        // A locked door tried buzzes a warning and says so: the lift's greeting tried neither of its shut doors.
        Assert.Equal(0, driver.Events.Count("HapticVibration Warning"));
        Assert.Same(lift.indicator!.errorMaterial, lift.indicator.CurrentMaterial);

        driver.Use(Hospital1Scene.LiftSlot);
        driver.WaitUntil(() => lift.doorElevator1.state == SwitchState.OPENED && lift.doorElevator2.state == SwitchState.OPENED, 5, "the lift to open");
        Assert.Equal(ElevatorState.Opened, lift.State);
        Assert.Same(lift.indicator.successMaterial, lift.indicator.CurrentMaterial);

        driver.SaveGame();
        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        driver.WaitUntilPlayerFree();
        lift = Controller<Elevator>(Hospital1Scene.ElevatorController);
        driver.WaitUntil(() => lift.doorElevator1!.state == SwitchState.OPENED, 5, "the lift to open on arrival");
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void TheStaircaseKeyUnlocksTheWayUpAndTheNoteIsTakenInOnce()
    {
        using var driver = Load(HospitalPlaythroughTests.FirstArrival());
        var staircase = Controller<EmergencyStaircase>(Hospital1Scene.StaircaseController);
        Assert.False(staircase.changeLevel!.canInteract);
        driver.WalkTo(new Vector3(4.7f, 0, -4.6f));
        driver.Use(Hospital1Scene.StaircaseDoor + " leaf");
        driver.RunSeconds(0.2);
        Assert.Equal(Vennarok.Engine.Localisation.Localization.Default.Get("Hospital/StaircaseLocked"), driver.Game.messageManager!.CurrentMessage?.Text);
        Assert.Equal(EmergencyStaircaseState.NeedKey, staircase.State);

        driver.Game.inventoryManager!.AddItem(HospitalItems.StaircaseKey, true);
        Assert.Equal(EmergencyStaircaseState.Locked, staircase.State);
        CloseItemPanels(driver);
        Assert.True(driver.Goals.Goals.Single(g => g.id == "FindDoctorsOffice").FindHint(Vennarok.Skelvane.Goals.Hints.HintName.FindKeyStairs)!.completed);
        driver.Use(Hospital1Scene.StaircaseLock);
        driver.RunSeconds(0.2);
        Assert.Equal(EmergencyStaircaseState.Opened, staircase.State);
        Assert.True(staircase.changeLevel.canInteract);
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void ALoadOutsideTheOfficeKeepsTheOfficeBalloonForTheOffice()
    {
        // Saved in the wing with the balloon ridden to nowhere yet: nothing bursts through the office wall.
        using var wing = Load(new StorySlot().At(SceneType.Hospital2, WorldType.Real, Hospital2Scene.WingHub)
            .Step(Hospital1Scene.StaircaseController, "Opened").Step(Hospital2Scene.EnterOfficeController, "Balloon")
            .Cutscene(HospitalCutscenes.BalloonCutscene).GoalsDoneBefore("GetInsideDoctorsOffice"));
        wing.RunSeconds(2);
        Assert.Equal(DoctorOfficeState.FirstTime, Controller<DoctorOffice>(Hospital2Scene.OfficeController).State);
        Assert.False(wing.Goals.IsGoalDone(GoalName.GetInsideDoctorsOffice));
        Assert.Empty(wing.Faults);
    }

    [Fact]
    public void TheLetterGivesItsKeyOnce()
    {
        using var driver = Load(HospitalPlaythroughTests.BackFromTheCorridors().Step(Hospital2Scene.OfficeController, "BalloonBurst")
            .At(SceneType.Hospital2, WorldType.Real, new Vector3(9.3f, 0, -8.1f)));
        var letter = Controller<DoctorLetter>(Hospital2Scene.LetterController);
        Assert.True(letter.keyOnLetter!.ActiveSelf);
        for (var i = 0; i < 2; i++)
        {
            driver.Use(DoctorsOffice.Letter);
            driver.RunSeconds(0.2);
            driver.Tap(Vennarok.Engine.Input.InputNames.Interact);
            driver.RunSeconds(0.5);
            if (driver.IsShown("InventoryItemPanel"))
            {
                driver.Click("ItemPanelClose");
            }
        }

        Assert.Equal(1, Held(driver, HospitalItems.GraveyardKey));
        Assert.Equal(DoctorLetterState.Read, letter.State);
        Assert.False(letter.keyOnLetter.ActiveSelf);
        Assert.Empty(driver.Faults);
    }
}
