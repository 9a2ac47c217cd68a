/*
 * Plays through world objects in the prologue of a started game: a balloon, a level exit, a lift,
 * and a scare with the recorder that saves it. NewGame brings the driver to a prologue with an
 * active player, then each test places its object in front of him and LookAndUse aims at it and
 * taps Interact. Level changes run as flows, so a test waits for the flows before it reads the
 * scene. Each test ends by checking that the driver caught no faults, which NewGame starts
 * collecting before the game begins.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Input;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Screamers;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Objects.Worlds;

// The world objects put in front of the player in the real game's prologue and used as he would.
public sealed class WorldObjectFlowTests
{
    private static GameDriver NewGame()
    {
        var driver = new GameDriver();
        driver.CaptureFaults();
        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        driver.WaitForFlows();
        // The end of the flows is not taken as proof that the player is there, so this also waits,
        // up to 30 seconds, for the scene and an active player.
        driver.WaitUntil(() => driver.CurrentScene == SceneType.Prologue && driver.Players.IsActivePlayer(), 30, "the prologue with its player");
        return driver;
    }

    /// <summary>
    /// In front means towards -Z, at the height of the player's own position. Callers that need a
    /// higher point add the height themselves.
    /// </summary>
    private static Vector3 InFront(GameDriver driver, float distance) => driver.Players.PlayerPosition + new Vector3(0, 0, -distance);

    /// <summary>
    /// Aims from the eye and not from the player's position, otherwise the line to the point would
    /// be tilted by the eye height. The turn has zero duration and is followed by two frames, so
    /// the new view is in effect before the tap; three more frames let the tap be handled.
    /// </summary>
    private static void LookAndUse(GameDriver driver, Vector3 point)
    {
        var eye = driver.Players.PlayerPosition + new Vector3(0, PlayerPrefab.EyeHeight, 0);
        driver.Players.SetLookDirection(point - eye, 0);
        driver.RunFrames(2);
        driver.Host.Context.InputSystem.InjectTap(InputNames.Interact);
        driver.RunFrames(3);
    }

    [Fact]
    public void ARealBalloonTakesThePlayerIntoTheDreamWorldOfItsLevel()
    {
        using var driver = NewGame();
        var at = InFront(driver, 1.2f);
        var balloon = new BalloonPrefab("Prologue test balloon", BalloonType.ChangeWorld, SceneType.Prologue).Instantiate(at).GetComponent<Balloon>()!;
        var used = 0;
        balloon.AddInteractListener(() => used++);

        // The balloon's origin is at the player's level, so the aim is raised to the balloon's
        // centre.
        LookAndUse(driver, at + new Vector3(0, BalloonPrefab.CentreHeight, 0));
        driver.WaitForFlows();

        Assert.Equal(1, used);
        Assert.Equal((SceneType.Prologue, WorldType.Dream), (driver.CurrentScene, driver.CurrentWorld));
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void ALevelExitThatIsSwitchedOffLeadsNowhereAndSwitchedOnTakesThePlayerOn()
    {
        using var driver = NewGame();
        var at = InFront(driver, 1f);
        var exit = new LevelExitPrefab("Prologue test exit", SceneType.House).Instantiate(at).GetComponent<ChangeLevel>()!;
        exit.SetInteract(false);
        // Scene operations are counted from this mark, which leaves out those that loaded the
        // prologue.
        var mark = driver.SceneOperationMark;

        LookAndUse(driver, at + new Vector3(0, 1, 0));
        // A whole second passes so that a level change that began late would also be seen.
        driver.RunSeconds(1);
        Assert.Empty(driver.SceneOperationsSince(mark));
        Assert.False(driver.Game.IsFlowRunning);

        exit.SetInteract(true);
        LookAndUse(driver, at + new Vector3(0, 1, 0));
        driver.WaitForFlows();
        Assert.Equal(SceneType.House, driver.CurrentScene);
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void TheLiftOpensForTheArrivingPlayerAndLeavesOnlyOnceItsFirstDoorIsShut()
    {
        using var driver = NewGame();
        var at = InFront(driver, 1f);
        var root = new SceneObject("Prologue test lift");
        // The root stays inactive while its parts are added and set, so the lift first runs with
        // its next level, doors and stop in place.
        root.SetActive(false);
        root.Transform.Position = at;
        var panel = root.AddComponent<BoxCollider>();
        panel.Size = new Vector3(0.3f, 0.3f, 0.1f);
        panel.Center = new Vector3(0, 1.2f, 0);
        root.AddComponent<Interactable>();
        var lift = root.AddComponent<ElevatorChangeLevel>();
        lift.nextLevel = SceneType.House;
        // Both doors stand well to the side, at 3 and 5 along X, and so do not block the view of
        // the panel.
        lift.doorElevator1 = new DoorPrefab("Prologue test lift door 1").Instantiate(at + new Vector3(3, 0, 0)).GetComponent<Switch>()!;
        lift.doorElevator2 = new DoorPrefab("Prologue test lift door 2").Instantiate(at + new Vector3(5, 0, 0)).GetComponent<Switch>()!;
        lift.doorElevator2.duration = 2.5f; // the second leaf is slower; it is the first one the lift waits for
        lift.stopCollider = new SceneObject("Prologue test lift stop", root.Transform);
        root.SetActive(true);
        driver.RunFrames(1);
        LookAndUse(driver, at + new Vector3(0, 1.2f, 0)); // while the doors still open: nothing
        Assert.Equal(SwitchState.OPENING, lift.doorElevator1.state);
        // The stop was created active, so finding it off shows that the lift switched it off, and
        // that the early tap did not start the departure.
        Assert.False(lift.stopCollider.ActiveSelf);
        driver.RunSeconds(1.2);
        Assert.Equal(SwitchState.OPENED, lift.doorElevator1.state);
        Assert.False(lift.stopCollider.ActiveSelf);
        // Together with the 1.2 s before it this makes 2.7 s, enough for the second door's 2.5 s.
        driver.RunSeconds(1.5);
        Assert.Equal(SwitchState.OPENED, lift.doorElevator2.state);

        var mark = driver.SceneOperationMark;
        LookAndUse(driver, at + new Vector3(0, 1.2f, 0));
        // The stop comes on as soon as the lift is used, while the doors have only begun to close.
        Assert.True(lift.stopCollider.ActiveSelf);
        Assert.Equal(SwitchState.CLOSING, lift.doorElevator1.state);
        // About 0.75 s after the tap the first door is still moving, so no scene operation and no
        // flow may have begun.
        driver.RunSeconds(0.7);
        Assert.Equal(SwitchState.CLOSING, lift.doorElevator1.state);
        Assert.Empty(driver.SceneOperationsSince(mark));
        Assert.False(driver.Game.IsFlowRunning);

        driver.WaitUntil(() => driver.Game.IsFlowRunning, 1, "the lift to leave once its first door is shut");
        Assert.Equal(SwitchState.CLOSED, lift.doorElevator1.state);
        // The lift leaves at most about 1.75 s after the tap, before the second door's 2.5 s are
        // over, which proves that it does not wait for that door.
        Assert.Equal(SwitchState.CLOSING, lift.doorElevator2.state);
        driver.WaitForFlows();
        Assert.Equal(SceneType.House, driver.CurrentScene);
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void AScareSavedAtTheRecorderIsNotPlayedAgainAfterTheLoadButANewGamePlaysItAgain()
    {
        using var driver = NewGame();
        // Each call builds a new object with the same name. The saved entry is looked up by that
        // name, so a different name would not match the scare played before.
        ScreamerPoliceCar PlaceScare()
        {
            var root = new SceneObject("Prologue test police car");
            root.SetActive(false);
            var scare = root.AddComponent<ScreamerPoliceCar>();
            scare.policeCar = new SceneObject("Prologue test police car body", root.Transform);
            root.SetActive(true);
            return scare;
        }

        var first = PlaceScare();
        first.StartScreamer();
        Assert.True(first.policeCar!.ActiveSelf);

        var at = InFront(driver, 0.9f) + new Vector3(0, 0.9f, 0);
        new SaveTerminalPrefab("Prologue test recorder").Instantiate(at);
        LookAndUse(driver, at + new Vector3(0, SaveTerminalPrefab.Size.Y / 2, 0));
        // The recorder opens a confirmation first; the save file is read only after Yes is clicked
        // and the route is closed again.
        driver.WaitForRoute(RouteTables.SaveConfirmation);
        driver.Click("Yes");
        driver.WaitForRoute(null);
        // Reads the written file and not the state in memory, so the scare must really have been
        // saved as completed.
        Assert.Equal("Completed", driver.ReadFile<Vennarok.Skelvane.State.State>(StateManager.SaveKey)!.screamers!.Single(s => s.name == "Prologue test police car").state);

        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        var afterLoad = PlaceScare();
        afterLoad.StartScreamer();
        Assert.NotSame(first, afterLoad);
        // The body is created active, so an inactive one shows that the scare hid it and that
        // StartScreamer did not bring it back.
        Assert.False(afterLoad.policeCar!.ActiveSelf);

        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        driver.WaitForFlows();
        var newGame = PlaceScare();
        newGame.StartScreamer();
        // The name is the same again, yet the scare plays, so the new game did not keep the
        // completed entry.
        Assert.True(newGame.policeCar!.ActiveSelf);
        Assert.Empty(driver.Faults);
    }
}
