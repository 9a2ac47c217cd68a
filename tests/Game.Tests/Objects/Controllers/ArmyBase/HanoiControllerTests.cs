/*
 * Solves and misplays the three-lever puzzle through real drags and checks what it does to the
 * doors, the lamps and the saved state. AtThePanel starts the game, walks to the panel and opens
 * its close-up; Move then drags one lever to a line, and OpenDoors sums up the three doors as a
 * short string. A line opens its door only when all three levers stand on it. Hard adds the rules
 * about lever sizes, while Easy lets a larger lever join a smaller one.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Controllers.ArmyBase;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.HanoiTowers;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Testing;
using L = Vennarok.Skelvane.Puzzles.HanoiTowers.LeverState;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.ArmyBase;

// The lever panel and its three doors, worked by dragging the levers in the panel's close-up.
public sealed class HanoiControllerTests
{
    private static readonly Vector3 panelSpot = new(-2.5f, 0, -8.6f);

    private static T Find<T>(string name) where T : class => SceneObject.Find(name)!.GetComponent<T>()!;

    /// <summary>
    /// Looked up afresh at each use, as is the panel below, so both still point at the live scene
    /// after a load.
    /// </summary>
    private static HanoiController Controller => Find<HanoiController>(ArmyBaseScene.HanoiController);

    private static HanoiLock Panel => Find<HanoiLock>(ArmyBaseScene.HanoiPanel);

    /// <summary>Which doors are unlocked, bottom, centre and top ("B-T"): the lock of each and its lamp agree.</summary>
    private static string OpenDoors()
    {
        var controller = Controller;
        var doors = new (Switch? Door, IndicatorLight? Lamp, char Letter)[]
            { (controller.doorBottom, controller.lampBottom, 'B'), (controller.doorCenter, controller.lampCenter, 'C'), (controller.doorTop, controller.lampTop, 'T') };
        var open = "";
        foreach (var (door, lamp, letter) in doors)
        {
            // Green is judged by the material reference the lamp last applied, not by its colour.
            var green = lamp!.CurrentMaterial == lamp.successMaterial;
            Assert.True(green == !door!.isLocked, $"the lamp of door {letter} says {(green ? "open" : "shut")}, the door is {(door.isLocked ? "locked" : "unlocked")}");
            open += door.isLocked ? '-' : letter;
        }

        return open;
    }

    /// <summary>
    /// Returns with the close-up open, as Move needs it; the caller owns the driver and disposes
    /// it.
    /// </summary>
    private static GameDriver AtThePanel(PuzzleDifficulty puzzles)
    {
        var driver = ArmyBaseSlot.Start(Difficulty.Ghost, puzzles);
        driver.WalkTo(ArmyBaseScene.HallHub, panelSpot);
        driver.Use(ArmyBaseScene.HanoiPanel + " plate");
        Assert.True(Panel.SceneObject.GetComponentInChildren<LookSystem>(includeInactive: true)!.IsActive, "the panel's close-up did not open");
        return driver;
    }

    /// <summary>
    /// Only attempts the move: a refused lever is no error here, so callers check CurrentState
    /// afterwards.
    /// </summary>
    private static void Move(GameDriver driver, int lever, L line)
    {
        var panel = Panel;
        var knob = panel.levers[lever];
        var camera = panel.SceneObject.GetComponentInChildren<LookSystem>(includeInactive: true)!.lookInterface!.GetComponent<PuzzleRaycaster>()!;
        // Only the local Y changes, to the height of the wanted line; the parent then turns the
        // point into world space, where the drag works.
        var to = knob.Transform.Parent!.TransformPoint(knob.Transform.LocalPosition with { Y = knob.HeightOf(line) });
        driver.DragInCloseUp(camera, knob.Transform.Position, to, 8);
        driver.RunFrames(4);
    }

    [Fact]
    public void AtHardTheSevenMovesOpenOnlyTheTopDoorAndEveryMoveBetweenLocksAllThreeKeepingTheSavedLine()
    {
        using var driver = AtThePanel(PuzzleDifficulty.Hard);
        Assert.Equal(HanoiState.Bottom, Controller.State);
        Assert.Equal("B--", OpenDoors());
        var told = new List<L>();
        Panel.AddStateUpdatedListener(told.Add);

        (int Lever, L Line)[] solution = [(2, L.Top), (1, L.Center), (2, L.Center), (0, L.Top), (2, L.Bottom), (1, L.Top), (2, L.Top)];
        // Seven is 2^3 - 1, the fewest moves for three levers. The first three gather levers 2 and
        // 1 on the centre line, the fourth takes the largest, lever 0, to the top, and the last
        // three bring 1 and 2 after it.
        for (var i = 0; i < solution.Length; i++)
        {
            Move(driver, solution[i].Lever, solution[i].Line);
            Assert.Equal(solution[i].Line, Panel.levers[solution[i].Lever].CurrentState);
            if (i < solution.Length - 1)
            {
                // The doors lock as soon as the levers are spread, yet the controller and its
                // saved state keep the last complete line, here Bottom.
                Assert.Equal("---", OpenDoors());
                Assert.Equal(HanoiState.Bottom, Controller.State);
                Assert.Equal("Bottom", StateManager.Default.GetControllerState(ArmyBaseScene.HanoiController).state);
            }
        }

        // Each move reports once: None six times while the levers are spread, then Top when the
        // last one arrives.
        Assert.Equal([.. Enumerable.Repeat(L.None, 6), L.Top], told);
        Assert.Equal(HanoiState.Top, Controller.State);
        Assert.Equal("--T", OpenDoors());
        var lamps = Panel.indicators;
        Assert.Equal([false, false, true], lamps.Select(l => l!.CurrentMaterial == l.successMaterial).ToArray());
        // The way on to the storeroom is open: the goal's first hint has been followed.
        Assert.True(driver.Goals.Goals.Single(g => g.id == "FindKeyParkGate").FindHint(HintName.LookAroundArmyBase)!.completed);
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void AtHardALeverIsRefusedOnALineWithASmallerOneAndACoveredLeverCannotBeMoved()
    {
        using var driver = AtThePanel(PuzzleDifficulty.Hard);
        Move(driver, 2, L.Top);
        var middle = Panel.levers[1];
        // The bottom is where the middle lever already stands and the top holds the smaller one,
        // which leaves the centre.
        Assert.Equal([L.Center], middle.AvailableStates);
        Move(driver, 1, L.Top);
        Assert.Equal(L.Bottom, middle.CurrentState);
        Assert.Equal(middle.bottomY, middle.Transform.LocalPosition.Y, 3);

        // The largest lever lies under the middle one: it cannot be taken hold of.
        var largest = Panel.levers[0];
        Assert.False(largest.canInteract);
        // The centre line is empty, so no size rule stands in the way; the lever stays put only
        // because it is covered.
        Move(driver, 0, L.Center);
        Assert.Equal(L.Bottom, largest.CurrentState);
        Assert.Equal("---", OpenDoors());
        Assert.Equal(HanoiState.Bottom, Controller.State);
    }

    [Fact]
    public void AtEasyThreeMovesOpenTheTopDoorAndALoadShowsThePanelSolvedOnTheTopLine()
    {
        using var driver = AtThePanel(PuzzleDifficulty.Easy);
        Move(driver, 2, L.Top);
        // The larger lever goes onto the line of the smaller one, a move that Hard refuses.
        Move(driver, 1, L.Top);
        Assert.Equal("---", OpenDoors());
        Move(driver, 0, L.Top);
        Assert.Equal("--T", OpenDoors());

        // The tap comes before the save so that the player is out of the close-up when the game is
        // stored.
        driver.Tap(Vennarok.Engine.Input.InputNames.Interact);
        driver.SaveGame();
        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        driver.WaitUntil(() => driver.Players.IsActivePlayer(), 10, "the player in the loaded game");
        driver.RunFrames(3);

        Assert.Equal(HanoiState.Top, Controller.State);
        Assert.Equal("--T", OpenDoors());
        // Both the logical line and the height of the knob are checked, since either could come
        // back from the load without the other.
        Assert.All(Panel.levers, lever =>
        {
            Assert.Equal(L.Top, lever.CurrentState);
            Assert.Equal(lever.topY, lever.Transform.LocalPosition.Y, 3);
        });
        Assert.Equal(L.Top, Panel.LockState);
        Assert.Empty(driver.Faults);
    }
}
