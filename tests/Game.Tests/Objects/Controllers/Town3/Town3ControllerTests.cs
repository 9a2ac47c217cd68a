/*
 * Loads the Town3 street from a prepared save in each test and checks how its story controllers
 * react. A test builds a StorySlot through At, adds steps, items or cutscenes, and calls Load on a
 * GameDriver; only then are controllers looked up, since they belong to the loaded scene. The
 * driver walks, uses objects and taps buttons as a player would, and the asserts read the
 * controllers' fields, goals, messages and saved steps. The fire engine tests share OpenPanel,
 * Tap, Press and Readings for the gauge panel. Faults are captured before the load and must be
 * empty at the end, so a script that throws fails the test even when its visible result is right.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Puzzles.FireEngine;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Scenes.Locations.Town3;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.Town3;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.FireEngine;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using LookView = Vennarok.Skelvane.Systems.LookSystem.LookSystem;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Town3;

// The story scripts of the street by the park, each from a saved game at the step it is about.
public sealed class Town3ControllerTests
{
    /// <summary>
    /// Stands 1.3 short of the drain wall and level with the chain, within reach of the padlock.
    /// </summary>
    private static readonly Vector3 byTheSewerGate = new(Town3Layout.DrainWallX - 1.3f, 0, Town3Layout.SewerChain.Z);
    /// <summary>
    /// Level with the pump panel in X; OpenPanel relies on the player standing where the panel can
    /// be used.
    /// </summary>
    private static readonly Vector3 byThePanel = new(Town3Layout.PumpPanel.X, 0, 0.7f);

    /// <summary>
    /// Nothing is loaded here: the slot comes back so that a test can chain more onto it before
    /// Load. By default the goals before FollowBalloon are done and the puzzles are easy.
    /// </summary>
    private static StorySlot At(Vector3 standing, string goalsBefore = "FollowBalloon", PuzzleDifficulty puzzles = PuzzleDifficulty.Easy) => new StorySlot()
        .At(SceneType.Town3, WorldType.Real, standing)
        .GoalsDoneBefore(goalsBefore)
        .Playing(Difficulty.Normal, puzzles);

    /// <summary>
    /// Looks the object up by name in the current scene, so it must run after Load, and again after
    /// another load. A missing object throws here, while a missing component comes back as null and
    /// fails at its first use.
    /// </summary>
    private static T Controller<T>(string name) where T : class => SceneObject.Find(name)!.GetComponent<T>()!;

    /// <summary>An object of the street by name, shown or not.</summary>
    private static SceneObject? Object(string name) => Under(SceneObject.Find("Town3 street root")!.Transform, name)
        ?? SceneObject.FindAll<Component>(includeInactive: true).Select(c => c.SceneObject).FirstOrDefault(o => o.Name == name);

    /// <summary>
    /// Searches depth first: a child is compared before its own children, and its whole subtree
    /// before the next sibling. The parent itself is not compared, and nothing is filtered by
    /// active state, so hidden objects match too. With duplicate names the first in this order
    /// wins.
    /// </summary>
    private static SceneObject? Under(Engine.Scenes.Transform parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.SceneObject.Name == name)
            {
                return child.SceneObject;
            }

            if (Under(child, name) is { } found)
            {
                return found;
            }
        }

        // For a childless object the loop does not run and null comes back at once. When the whole
        // street gives null, Object goes on to search all components, which can find only objects
        // that carry one.
        return null;
    }

    /// <summary>
    /// Single throws when the goal id is missing or listed twice, so a wrong id cannot pass for a
    /// hint not yet done.
    /// </summary>
    private static bool HintDone(GameDriver driver, string goal, HintName hint) =>
        driver.Goals.Goals.Single(g => g.id == goal).FindHint(hint)!.completed;

    /// <summary>
    /// Two loads are tested: one at AfterCutChain, where the gate needs time to swing, and one of
    /// the test's own save at Completed, where it must already be open.
    /// </summary>
    [Fact]
    public void TheSewerGateSavedSwingingOpenSwingsOpenAgainOnLoadAndThenItsStepIsDone()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        At(byTheSewerGate).Step(Town3Scene.EnterSewerController, "AfterCutChain").Load(driver);
        var sewer = Controller<EnterSewer>(Town3Scene.EnterSewerController);
        driver.WaitUntil(() => sewer.State == EnterSewerState.Completed, 5, "the gate to stand open");

        // Only the gate's own arrival at open (told by its animation, never by a quiet open) moves the step on.
        Assert.Equal(SwitchState.OPENED, sewer.gate!.state);
        Assert.False(sewer.chainWhole!.ActiveSelf);
        Assert.True(sewer.chainCut!.ActiveSelf);
        Assert.Equal("Completed", StateManager.Default.GetControllerState(Town3Scene.EnterSewerController).state);

        // Loaded again at Completed, it stands open at once and stays so.
        StateManager.Default.Save(StateManager.SaveKey);
        // Loads the save just written under the same key, so the step read back is the one the
        // controller stored itself and not one set by the slot.
        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        // Looked up anew, because the earlier reference was taken before this load.
        var again = Controller<EnterSewer>(Town3Scene.EnterSewerController);
        // Read without a WaitUntil, unlike after the first load: a gate that had to swing open
        // again would not yet be OPENED here.
        Assert.Equal(SwitchState.OPENED, again.gate!.state);
        Assert.Equal(EnterSewerState.Completed, again.State);
        Assert.Empty(driver.Faults);
    }

    /// <summary>
    /// The scissors are in the inventory from the start, so the first half shows that holding them
    /// is not enough: using the bar leaves the gate closed, and only using the padlock cuts the
    /// chain.
    /// </summary>
    [Fact]
    public void TheChainedGateOnlyRattlesUntilTheScissorsCutTheChain()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        At(byTheSewerGate).Holding(Town3Items.MetalScissors).Load(driver);
        var sewer = Controller<EnterSewer>(Town3Scene.EnterSewerController);
        Assert.True(sewer.chainWhole!.ActiveSelf);

        // The bar is used from 0.8 further along Z than the padlock, so that each use is made from
        // beside its own target.
        StorySlot.UseFrom(driver, byTheSewerGate + new Vector3(0, 0, 0.8f), Town3Scene.SewerGate + " bar");
        Assert.Equal(SwitchState.CLOSED, sewer.gate!.state);
        Assert.Equal(Localization("Messages/SewerGateChained"), driver.Game.messageManager!.CurrentMessage?.Text);

        StorySlot.UseFrom(driver, byTheSewerGate, Town3Scene.SewerPadlock);
        // The gate is not used a second time: after the cut the controller goes on to Completed by
        // itself, and the wait covers the swing.
        driver.WaitUntil(() => sewer.State == EnterSewerState.Completed, 5, "the cut chain to let the gate open");
        Assert.True(HintDone(driver, "FollowBalloon", HintName.UseMetalScissors));
        Assert.False(sewer.chainWhole.ActiveSelf);
        Assert.True(sewer.chainCut!.ActiveSelf);
        Assert.Empty(driver.Faults);
    }

    // Saved after the balloon came to the park gate but before it was followed, the balloon still waits
    // there to lead on; saved before it came, there is nothing to follow yet.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBalloonAtTheParkGateWaitsThereAfterALoadOnceItHasCome(bool cameToTheGate)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        var slot = At(new Vector3(Town3Layout.ParkGateX, 0, 1.5f), "LookAroundPark").Holding(Town3Items.MetalScissors);
        if (cameToTheGate)
        {
            // The played cutscene is the only difference between the two saves; goals, items and
            // position are the same, so the differing results below come from it.
            slot.Cutscene(Town3Cutscenes.ParkGateBalloonCutscene);
        }

        slot.Load(driver);
        var balloons = Controller<BalloonFromPark>(Town3Scene.BalloonController);
        Assert.Equal(BalloonFromParkState.NeedScissors, balloons.State);
        Assert.Equal(cameToTheGate, balloons.cutsceneBalloonToFire!.SceneObject.ActiveSelf);
        Assert.Equal(cameToTheGate, balloons.balloonAfterPark!.ActiveInHierarchy);

        // The walk alone sets off the flight, with nothing used on the way. It goes 0.8 beyond
        // TowardsTheFire in X so that the player does not stop right at that point.
        driver.WalkTo(new Vector3(Town3Layout.ParkGateX, 0, 0.3f), new Vector3(Town3Layout.TowardsTheFire.X + 0.8f, 0, 0.3f));
        // The case without a balloon has no event to wait for, so this second gives a wrong flight
        // time to start before the state is checked.
        driver.RunSeconds(1);
        if (cameToTheGate)
        {
            driver.WaitUntil(() => balloons.State == BalloonFromParkState.BalloonPlaceFire, 20, "the flight to the fire");
            driver.WaitUntilPlayerFree();
            // After the flight the balloon by the fire and the cutscene for the next leg are
            // shown, and the one just played is hidden, as in the BalloonPlaceFire row of
            // Arrangements.
            Assert.True(balloons.balloonFire!.ActiveSelf);
            Assert.True(balloons.cutsceneBalloonToEnterSewer!.SceneObject.ActiveSelf);
            Assert.False(balloons.cutsceneBalloonToFire.SceneObject.ActiveSelf);
        }
        else
        {
            Assert.Equal(BalloonFromParkState.NeedScissors, balloons.State);
        }

        Assert.Empty(driver.Faults);
    }

    /// <summary>
    /// Starts without scissors and without a balloon, and follows one chain: the item is taken, its
    /// hint is done, the cutscene plays, and the goal LookAroundPark completes.
    /// </summary>
    [Fact]
    public void TakingTheScissorsBringsTheBalloonToTheGateAndTurnsTheViewOntoIt()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        At(new Vector3(Town3Layout.Scissors.X, 0, -4.3f), "LookAroundPark").Load(driver);
        var balloons = Controller<BalloonFromPark>(Town3Scene.BalloonController);
        Assert.False(balloons.cutsceneBalloonToFire!.SceneObject.ActiveSelf);

        driver.Play("take the scissors", Moves.TakeItem(Town3Scene.MetalScissors));
        Assert.True(HintDone(driver, "LookAroundPark", HintName.TakeMetalScissors));
        // Taking the item completes only the hint; the goal follows later, so it is waited for
        // before the cutscene and the view are checked.
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.LookAroundPark), 20, "the balloon at the gate");
        Assert.Equal(CutscenePlaybackState.Completed, balloons.cutsceneParkGateBalloon!.PlaybackState);
        Assert.True(balloons.cutsceneBalloonToFire.SceneObject.ActiveSelf);
        var camera = driver.Players.Player!.CameraController;
        var towards = Vector3.Normalize(balloons.balloonAfterPark!.Transform.Position - camera.LookPosition);
        // For unit vectors the dot product is the cosine of the angle between them, so above 0.99
        // means the view is within about 8 degrees of the balloon.
        Assert.True(Vector3.Dot(towards, camera.LookDirection) > 0.99f, "the view is not on the balloon");
        // The goal is done but the controller's step has not moved: it changes when the balloon is
        // followed, as the test of the waiting balloon shows.
        Assert.Equal(BalloonFromParkState.NeedScissors, balloons.State);
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void ClosingTheTownsAnnouncementLeavesTheBrothersThoughtOnTheMessageLine()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        At(new Vector3(Town3Layout.Announcement.X, 0, -4.6f), "LookAroundPark").Load(driver);
        driver.Use(Town3Scene.Announcement);
        var look = Object(Town3Scene.Announcement + " close-up")!.GetComponent<LookView>()!;
        Assert.True(look.IsActive);
        // The thought must not be there while the close-up is open, or finding it after Moves.Back
        // would prove nothing about the closing.
        Assert.NotEqual(Localization("Messages/AfterCitizensAnnouncement"), driver.Game.messageManager!.CurrentMessage?.Text);
        driver.Play("leave the announcement", Moves.Back(Town3Scene.Announcement));
        Assert.Equal(Localization("Messages/AfterCitizensAnnouncement"), driver.Game.messageManager!.CurrentMessage?.Text);
        Assert.Empty(driver.Faults);
    }

    /// <summary>
    /// Follows the panel through two steps: without water a use gives only a message, and with the
    /// hose connected it opens the close-up.
    /// </summary>
    [Fact]
    public void TheDryPumpOnlyExplainsItselfUntilTheHoseIsOnTheHydrant()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        At(byThePanel).Holding(Town3Items.FireHose).Load(driver);
        var fire = Controller<FireEnginePuzzle>(Town3Scene.FireEngineController);
        Assert.False(fire.firehoseOnGround!.ActiveSelf);
        // The dry panel is used through a separate object, named by the DrySwitch suffix; once
        // there is water the use goes to PumpPanel itself.
        driver.Use(Town3Scene.PumpPanel + FireEnginePanelPrefab.DrySwitch);
        Assert.False(fire.lookFireEngine!.IsActive);
        Assert.Equal(Localization("Messages/FireEngineNoWater"), driver.Game.messageManager!.CurrentMessage?.Text);

        StorySlot.UseFrom(driver, new Vector3(Town3Layout.Hydrant.X, 0, Town3Layout.Hydrant.Z - 1.1f), Town3Scene.Hydrant);
        Assert.Equal(FireEngineState.NeedPressure, fire.State);
        Assert.True(fire.firehoseOnGround.ActiveSelf);
        // The hose must leave the inventory as it appears on the ground, or the player would have
        // it twice.
        Assert.DoesNotContain(driver.Game.inventoryManager!.Items, i => i.Info?.name == Town3Items.FireHose.name);

        StorySlot.UseFrom(driver, byThePanel, Town3Scene.PumpPanel);
        Assert.True(fire.lookFireEngine.IsActive);
        // The working buttons replace the still ones when the close-up opens. The NeedPressure row
        // of Arrangements, loaded with the close-up shut, expects them the other way round.
        Assert.True(fire.interactButtons!.ActiveSelf);
        Assert.False(fire.fakeButtons!.ActiveSelf);
        Assert.Empty(driver.Faults);
    }

    /// <summary>
    /// Starts from five empty gauges. Two presses bring the first to 180, which is full, and the
    /// next two to 90, which is half; pressing the first button again then drives a full gauge.
    /// </summary>
    [Fact]
    public void AtTheEasyPuzzlesAFullGaugeDrivenAgainEmptiesThePanelAndTheButtonsComeBackAfterTheNeedles()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        At(byThePanel).Step(Town3Scene.FireEngineController, "NeedPressure").Load(driver);
        var panel = OpenPanel(driver);
        Assert.Equal("00000", Object(FireEnginePanelPrefab.InitializerName(Town3Scene.PumpPanel))!.GetComponent<FireEngineInitializer>()!.Variant);

        Press(driver, panel, 0);
        Press(driver, panel, 1);
        Assert.Equal([180f, 90f, 90f, 0f, 0f], Readings(panel));

        // The first gauge is full: driving it again bursts it at once, though the others it drives were not.
        Tap(driver, panel, 0);
        // The button was tapped and not sent through Press, because Press waits until the panel is
        // ready again and the burst would be over by then.
        driver.RunFrames(20);
        Assert.True(panel.IsBursting);
        Assert.Same(panel.indicator!.errorMaterial, panel.indicator.CurrentMaterial);
        Assert.All(panel.buttons, b => Assert.False(b.IsInteractable));
        driver.WaitUntil(() => panel.buttons.All(b => b.IsInteractable), FireEngineShares.MovementTime + 1, "the buttons after the burst");
        Assert.Equal([0f, 0f, 0f, 0f, 0f], Readings(panel));
        // The error light outlasts the needles: it is still on when the buttons come back, and
        // goes out within ErrorLightTime after that.
        Assert.Same(panel.indicator.errorMaterial, panel.indicator.CurrentMaterial);
        driver.RunSeconds(FireEnginePanel.ErrorLightTime + 0.1);
        Assert.Same(panel.indicator.turnOffMaterial, panel.indicator.CurrentMaterial);
        Assert.False(panel.IsCompleted);
        Assert.Empty(driver.Faults);
    }

    /// <summary>
    /// Covers two cases of a full step: a gauge at 180 falls to 0 without a burst, while one at 135
    /// climbs to 180 first and then bursts.
    /// </summary>
    [Fact]
    public void AtTheHardPuzzlesAGaugeOneStepUpIsPulledBackAndAPressPastFullScaleGoesUpBeforeItBursts()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        // The puzzle state is filled in before Load, so that the initializer finds a variant
        // already dealt and the starting gauges are known.
        var dealt = WorldStateManager.Default.GetPuzzleState(FireEnginePanelPrefab.InitializerName(Town3Scene.PumpPanel));
        dealt.state = nameof(PuzzleInitState.Initialised);
        dealt.parameters.Add(new PuzzleParameter(FireEngineInitializer.CurrentVariant, "10000"));
        At(byThePanel, puzzles: PuzzleDifficulty.Hard).Step(Town3Scene.FireEngineController, "NeedPressure").Load(driver);
        var panel = OpenPanel(driver);
        // Each digit of the variant sets one gauge in order, and 1 means full: "10000" reads as
        // 180 followed by four zeros.
        Assert.Equal([180f, 0f, 0f, 0f, 0f], Readings(panel));

        // The third button drives the first gauge by a full step: standing full, it falls back to zero.
        Press(driver, panel, 2);
        Assert.Equal([0f, 0f, 0f, 0f, 135f], Readings(panel));

        // The fifth drives the last one by a full step from three quarters: it climbs to full, then bursts.
        var peak = 0f;
        Tap(driver, panel, 4);
        // Advances one frame at a time to catch the highest reading before the needles fall. The
        // loop ends at the burst, or after 60 frames if none comes, which the assert after it
        // reports.
        for (var frame = 0; frame < 60 && !panel.IsBursting; frame++)
        {
            driver.RunFrames(1);
            peak = MathF.Max(peak, panel.arrows[4].currentAngleRotation);
        }

        Assert.True(panel.IsBursting);
        // From 135 a full step of 180 would reach 315, but the needle stops at 180. The last
        // argument compares to one decimal place.
        Assert.Equal(180f, peak, 1);
        driver.WaitUntil(() => panel.buttons.All(b => b.IsInteractable), FireEngineShares.MovementTime + 1, "the buttons after the burst");
        Assert.Equal([0f, 0f, 0f, 0f, 0f], Readings(panel));
        Assert.Empty(driver.Faults);
    }

    /// <summary>
    /// The order matters here: the panel completes, its message stays readable, the close-up shuts,
    /// the cutscene puts the fire out, and only then is the way free.
    /// </summary>
    [Fact]
    public void TheRightPressureClosesTheCloseUpPutsTheFireOutAndLeavesTheWayOpen()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        At(byThePanel).Step(Town3Scene.FireEngineController, "NeedPressure").Load(driver);
        var fire = Controller<FireEnginePuzzle>(Town3Scene.FireEngineController);
        var panel = OpenPanel(driver);
        // The solver is given the live panel, so its presses follow from the gauges it finds and
        // no fixed sequence is written here.
        driver.Play("work the pump", FireEngineSolver.Solve(Moves.Screens, panel));
        driver.WaitUntil(() => panel.IsCompleted, 3, "full pressure");
        Assert.Equal(Localization("Messages/FireEngineSolved"), fire.lookFireEngine!.MessageText);
        driver.RunSeconds(1);
        Assert.True(fire.lookFireEngine.IsActive, "the close-up closed before the success line could be read");
        driver.WaitUntil(() => fire.State == FireEngineState.Completed, 20, "the fire to go out");
        driver.WaitUntilPlayerFree();
        Assert.False(fire.lookFireEngine.IsActive);
        // With its target no longer interactable, the solved panel cannot be opened again.
        Assert.False(fire.lookFireEngine.target!.IsInteractable);
        Assert.Equal(CutscenePlaybackState.Completed, fire.cutsceneFireOver!.PlaybackState);
        Assert.False(fire.fire!.ActiveSelf);
        // This collider blocks the street while the fire burns, so the walk at the end depends on
        // its being off.
        Assert.False(fire.stopCollider!.ActiveSelf);
        Assert.True(HintDone(driver, "FollowBalloon", HintName.SolveFireEngine));
        Assert.True(panel.AllFull());
        Assert.Same(panel.indicator!.successMaterial, panel.indicator.CurrentMaterial);

        // And past the fire the balloon's next volume can be reached on foot.
        driver.WalkTo(new Vector3(byThePanel.X, 0, 0.3f), new Vector3(Town3Layout.PastTheFire.X + 1.5f, 0, 0.3f));
        Assert.Empty(driver.Faults);
    }

    /// <summary>
    /// Each row gives a controller, its saved step, the objects that must be shown and those that
    /// must be hidden. Read in order, a controller's rows show what each step swaps: the hose
    /// reaches the ground at NeedPressure while the fire still burns, and the fire goes at
    /// Completed. An empty list checks nothing on its side.
    /// </summary>
    public static TheoryData<string, string, string[], string[]> Arrangements => new()
    {
        { Town3Scene.EnterParkController, "Locked", [], ["Town3 park gate key in lock"] },
        { Town3Scene.EnterParkController, "Opened", ["Town3 park gate key in lock"], [] },
        { Town3Scene.FireEngineController, "NeedHydrant", [Town3Scene.Fire, Town3Scene.StopCollider, Town3Scene.PumpPanel + FireEnginePanelPrefab.StillGauges], [Town3Scene.HoseOnGround, Town3Scene.PumpPanel + FireEnginePanelPrefab.WorkingGauges] },
        { Town3Scene.FireEngineController, "NeedPressure", [Town3Scene.HoseOnGround, Town3Scene.Fire, Town3Scene.PumpPanel + FireEnginePanelPrefab.StillButtons], [Town3Scene.PumpPanel + FireEnginePanelPrefab.WorkingButtons, Town3Scene.PumpPanel + FireEnginePanelPrefab.WorkingGauges] },
        { Town3Scene.FireEngineController, "Completed", [Town3Scene.HoseOnGround, Town3Scene.PumpPanel + FireEnginePanelPrefab.WorkingGauges], [Town3Scene.Fire, Town3Scene.StopCollider, Town3Scene.PumpPanel + FireEnginePanelPrefab.StillGauges] },
        { Town3Scene.BalloonController, "BalloonPlaceFire", [Town3Scene.BalloonFire, Town3Cutscenes.BalloonToEnterSewerCutscene], [Town3Scene.BalloonEnterSewer, Town3Cutscenes.BalloonToFireCutscene, Town3Cutscenes.BalloonInsideSewerCutscene] },
        { Town3Scene.BalloonController, "BalloonPlaceEnterSewer", [Town3Scene.BalloonEnterSewer, Town3Cutscenes.BalloonInsideSewerCutscene], [Town3Scene.BalloonFire, Town3Cutscenes.BalloonToEnterSewerCutscene] },
        { Town3Scene.BalloonController, "BalloonPlaceInsideSewer", [], [Town3Scene.BalloonFire, Town3Scene.BalloonEnterSewer, Town3Cutscenes.BalloonInsideSewerCutscene, Town3Cutscenes.BalloonToFireCutscene] },
        { Town3Scene.EnterSewerController, "NeedToCutChain", [Town3Scene.ChainWhole], [Town3Scene.ChainCut] },
    };

    [Theory]
    [MemberData(nameof(Arrangements))]
    public void EachSavedStepArrangesTheStreetAsItWasLeft(string controller, string step, string[] shown, string[] hidden)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        At(Town3Layout.TestStart).Step(controller, step).Load(driver);
        // ActiveInHierarchy also fails for an object that is on under a hidden parent. A name
        // found nowhere throws in both checks, so a misspelt name cannot count as hidden.
        Assert.All(shown, name => Assert.True(Object(name)!.ActiveInHierarchy, name + " is hidden"));
        Assert.All(hidden, name => Assert.False(Object(name)!.ActiveInHierarchy, name + " is shown"));
        // The park gate has more to check than visible objects: the level change answers only when
        // opened, and the gate's own collider is enabled only while locked.
        if (controller == Town3Scene.EnterParkController)
        {
            var gate = Controller<EnterPark>(controller);
            Assert.Equal(step == "Opened", gate.changeLevel!.canInteract);
            Assert.Equal(step == "Locked", gate.interactable!.SceneObject.GetComponent<Engine.Physics.Collider>()!.Enabled);
        }

        // The load must leave the step where it was; arranging the street must not push the story
        // on.
        Assert.Equal(step, StateManager.Default.GetControllerState(controller).state);
        Assert.Empty(driver.Faults);
    }

    private static Content.Autoplay.RouteMoves Moves { get; } = Content.Autoplay.RouteMoves.Create();

    /// <summary>
    /// Expected messages are fetched by term, so the tests do not depend on the wording of the
    /// texts.
    /// </summary>
    private static string Localization(string term) => Engine.Localisation.Localization.Default.Get(term);

    /// <summary>
    /// Needs the player by the panel and the step at NeedPressure; before that a use brings only
    /// the message about the water.
    /// </summary>
    private static FireEnginePanel OpenPanel(GameDriver driver)
    {
        var fire = Controller<FireEnginePuzzle>(Town3Scene.FireEngineController);
        driver.Use(Town3Scene.PumpPanel);
        Assert.True(fire.lookFireEngine!.IsActive);
        return fire.fireEnginePanel!;
    }

    /// <summary>
    /// Takes a zero-based button, so 0 is named "press button 1" in the driver's log. It returns
    /// without waiting for the needles, which lets a test watch the movement or the burst.
    /// </summary>
    private static void Tap(GameDriver driver, FireEnginePanel panel, int button)
    {
        // The tap has to go through the close-up's own raycaster, since the button's position is
        // aimed at from that view and not from the player's camera.
        var camera = panel.SceneObject.GetComponentInChildren<LookView>(includeInactive: true)!.lookInterface!.GetComponent<PuzzleRaycaster>()!;
        driver.Play("press button " + (button + 1), Moves.Screens.TapInCloseUp(camera, panel.buttons[button].Transform.Position));
    }

    /// <summary>Presses a button and waits until the panel takes the next press.</summary>
    private static void Press(GameDriver driver, FireEnginePanel panel, int button)
    {
        Tap(driver, panel, button);
        driver.RunFrames(5);
        // Proves that the tap was taken. Without it the wait below could be met at once by buttons
        // that never locked, and the gauges would be read before they moved.
        Assert.False(panel.buttons[button].IsInteractable);
        driver.WaitUntil(() => panel.buttons.All(b => b.IsInteractable) && panel.arrows.All(a => !a.isArrowMove), FireEngineShares.MovementTime + 1.5, "the panel after a press");
    }

    /// <summary>
    /// Gauges come in panel order as angles, 0 for empty and 180 for full, rounded to a tenth so
    /// that small float errors do not break the exact comparisons.
    /// </summary>
    private static float[] Readings(FireEnginePanel panel) => panel.arrows.Select(a => MathF.Round(a.currentAngleRotation, 1)).ToArray();
}
