/*
 * Drives an automatic player through the army base as a list of coroutine steps, each made of
 * walks, uses and waits handed to the RouteMoves helpers. The order matters because the lever
 * panel's controller is on one line at a time: Center is set and the batteries are fetched before
 * Top is set for the corridor. The steps keep no progress of their own; they read the state of
 * controllers and doors and skip a puzzle or cutscene already dealt with. Walks in the hall and
 * side rooms are plain, while those beyond the Top door go through a guarded walker built on the
 * route's one fight object.
 */
using System.Collections;
using System.Numerics;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.ArmyBase;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles.Equation;
using Vennarok.Skelvane.Puzzles.HanoiTowers;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Engine.Scenes;
using S = Vennarok.Skelvane.Content.Scenes.Locations.ArmyBaseScene;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// The army base, from the steel door of the sewer out through the hatch into the town. With
/// <paramref name="withBatteries"/> the route also opens the equation room, works out the equation and
/// takes the batteries the park's towers want. Every step starts and ends in the control hall
/// (<see cref="ArmyBaseScene.HallHub"/>), so a save and a load may come between two.
/// </summary>
public sealed class ArmyBaseRoute(RouteMoves moves, bool withBatteries)
{
    public static readonly Vector3 RecorderSpot = new(4.6f, 0, -1.5f);

    /// <summary>
    /// Floor positions, all at height zero. A door's two stops lie in line with its opening, so the
    /// walk between them goes straight through: the armoury pair keeps z at -5 while x goes from
    /// -4.8 to -7.5, and the equation pair keeps x at 3 while z goes from -8.8 to -11.5.
    /// </summary>
    private static readonly Vector3 panelSpot = new(-2.5f, 0, -8.6f);
    private static readonly Vector3 armouryDoorHall = new(-4.8f, 0, -5f);
    private static readonly Vector3 armouryDoorInside = new(-7.5f, 0, -5f);
    private static readonly Vector3 equationDoorHall = new(3f, 0, -8.8f);
    private static readonly Vector3 equationDoorInside = new(3f, 0, -11.5f);
    private static readonly Vector3 batteryDoorNear = new(4.8f, 0, -14f);
    private static readonly Vector3 batteryDoorInside = new(7.2f, 0, -14f);
    private static readonly Vector3 corridorDoorHall = new(4.8f, 0, -5f);
    private static readonly Vector3 corridorStart = new(7.5f, 0, -5f);
    private static readonly Vector3 corridorEnd = new(19f, 0, -5f);
    private static readonly Vector3 storeroomDoor = new(22f, 0, -5f);

    private readonly AutoplayFight fight = new(moves.Hands);

    /// <summary>
    /// Made on first use because it needs the fight field, and a C# field initialiser cannot read
    /// another instance field. Later reads return the same walker, so both corridor trips share it.
    /// </summary>
    private AutoplayGuardedWalk Guarded => guarded ??= new(fight);

    private AutoplayGuardedWalk? guarded;

    private AutoplayHands Hands => moves.Hands;

    private AutoplayScreens Screens => moves.Screens;

    /// <summary>The one visit: arrived from the sewer, left for the town through the hatch.</summary>
    public IReadOnlyList<AutoplayStep> Visit => withBatteries
        ?
        [
            new("walk into the control hall", IntoTheHall, null),
            new("take the rifle from the armoury", TakeTheRifle, null),
            new("open the equation room", () => Panel(LeverState.Center), null),
            new("take the batteries behind the equation door", TakeTheBatteries, "OptionalSaveTown"),
            new("open the corridor", () => Panel(LeverState.Top), null),
            new("take the unlock module", TakeTheModule, "FindKeyParkGate"),
            new("turn the valve and leave for the town", LeaveByTheHatch, null),
        ]
        :
        [
            new("walk into the control hall", IntoTheHall, null),
            new("take the rifle from the armoury", TakeTheRifle, null),
            new("open the corridor", () => Panel(LeverState.Top), null),
            new("take the unlock module", TakeTheModule, "FindKeyParkGate"),
            new("turn the valve and leave for the town", LeaveByTheHatch, null),
        ];

    private IEnumerator IntoTheHall()
    {
        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(new Vector3(0, 0, 1f), S.HallHub);
    }

    private IEnumerator TakeTheRifle()
    {
        var armoury = RouteMoves.Controller<RoomWithMDR1>(S.ArmouryController);
        yield return Hands.WalkTo(armouryDoorHall);
        yield return OpenBunker(S.DoorBottom);
        yield return Hands.WalkTo(armouryDoorInside, new Vector3(-12.4f, 0, -5f));
        // The wait for HasMDR1 belongs inside this check: if the rifle is already taken there is
        // no cutscene to wait for, and the step goes straight on to the rounds.
        if (armoury.State == RoomWithMDR1State.NeedMDR1)
        {
            yield return Hands.Use(S.Rifle);
            yield return Hands.Until(() => armoury.State == RoomWithMDR1State.HasMDR1, 15, "the rifle cutscene to end");
            yield return Screens.WaitUntilPlayerFree();
        }

        // Both boxes are used from this one stop, because TakeIfThere does no walking.
        yield return Hands.WalkTo(new Vector3(-11f, 0, -7.4f));
        yield return TakeIfThere("ArmyBase armoury MDR rounds");
        yield return TakeIfThere("ArmyBase armoury MDR rounds 2");
        yield return Hands.WalkTo(armouryDoorInside, armouryDoorHall, S.HallHub);
    }

    /// <summary>Opens the door of <paramref name="line"/> at the lever panel, unless it is the open one already.</summary>
    private IEnumerator Panel(LeverState line)
    {
        var hanoi = RouteMoves.Controller<HanoiController>(S.HanoiController);
        // The controller's state and the requested line are compared by their integer values, so
        // both enums must number the same line alike. On a match the panel is left alone and only
        // the walk to the hub remains.
        if ((int)hanoi.State != (int)line)
        {
            yield return Hands.WalkTo(panelSpot);
            yield return Hands.Use(S.HanoiPanel + " plate");
            var panel = RouteMoves.Controller<HanoiLock>(S.HanoiPanel);
            yield return Hands.Until(() => panel.IsInitialized, 2, "the lever panel to be ready");
            yield return HanoiSolver.Solve(Screens, panel, line);
            // Finishing the towers is not enough: the controller must have taken up the new line.
            // Checking it before the view is closed makes a failed solve show up here and not
            // later at a locked door.
            yield return Hands.Until(() => (int)hanoi.State == (int)line, 2, "the " + line + " door to unlock");
            yield return moves.Back(S.HanoiPanel);
        }

        yield return Hands.WalkTo(S.HallHub);
    }

    /// <summary>
    /// Relies on the step before having set the Center line. Two doors follow one another: the
    /// bunker door from the hall, then the battery store's door, which the answer to the equation
    /// unlocks.
    /// </summary>
    private IEnumerator TakeTheBatteries()
    {
        yield return Hands.WalkTo(equationDoorHall);
        yield return OpenBunker(S.DoorCenter);
        yield return Hands.WalkTo(equationDoorInside, new Vector3(3.3f, 0, -16.5f));
        var equation = RouteMoves.Controller<EquationController>(S.EquationController);
        if (equation.State == EquationState.Closed)
        {
            yield return Hands.Use(S.EquationWall + " keypad");
            // What is chalked on the board is what the player works out.
            var wall = RouteMoves.Controller<EquationInitializer>(S.EquationWall);
            // Takes the first variant whose hint is active in the scene. A variant with no hint,
            // or a hidden one, does not match, and if none matches the step stops with an
            // exception because there is no answer to enter.
            var board = wall.variants.Find(v => v.hint is { ActiveInHierarchy: true }) ?? throw new AutoplayStuckException("no equation is written on the wall");
            // The invariant culture keeps the typed characters the same whatever the machine's
            // regional settings are.
            var answer = EquationReader.Solve(board.equation).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var safe = RouteMoves.Controller<SafeWithCode>(S.EquationWall);
            yield return CodeSafeSolver.Enter(Screens, safe, answer);
            // Waits for both the unlocked door and the end of the keypad's close-up. Back is not
            // called here as it is for the lever panel, so the view has to close by itself; a null
            // lookSystem does not match the pattern and keeps the wait going.
            yield return Hands.Until(() => equation.State == EquationState.Opened && safe.lookSystem is { IsActive: false }, 5, "the battery store's door to unlock");
        }

        yield return Hands.WalkTo(equationDoorInside, batteryDoorNear);
        yield return OpenBunker(S.BatteryDoor);
        yield return Hands.WalkTo(batteryDoorInside, new Vector3(8.4f, 0, -15.8f));
        yield return moves.TakeItem(S.Batteries);
        // The same entry name stands beside this step in Visit, so the step does not end before
        // its entry is done.
        yield return Hands.Until(() => RouteMoves.EntryDone("OptionalSaveTown"), 2, "the batteries to count");
        yield return Hands.WalkTo(batteryDoorInside, batteryDoorNear, equationDoorInside, equationDoorHall, S.HallHub);
    }

    private IEnumerator TakeTheModule()
    {
        yield return ThroughTheCorridor();
        yield return Guarded.WalkGuarded(new Vector3(24f, 0, -8.1f));
        yield return moves.TakeItem(S.UnlockModule);
        yield return Hands.Until(() => RouteMoves.EntryDone("FindKeyParkGate"), 5, "the unlock module to count");
        // The guard is kept up all the way back to corridorStart, and only the last stretch
        // through the door into the hall is walked plainly.
        yield return Guarded.WalkGuarded(storeroomDoor, corridorEnd, corridorStart);
        yield return Hands.WalkTo(corridorDoorHall, S.HallHub);
    }

    /// <summary>
    /// Unlike the steps before it, this one does not return to the hall: it ends in the town scene
    /// once the flows there have finished.
    /// </summary>
    private IEnumerator LeaveByTheHatch()
    {
        yield return ThroughTheCorridor();
        yield return Guarded.WalkGuarded(new Vector3(28.8f, 0, -4.3f));
        var exit = RouteMoves.Controller<ExitToTown>(S.ExitController);
        if (exit.State == ExitToTownState.Closed)
        {
            yield return Hands.Use(S.Valve);
            yield return Hands.Until(() => exit.State == ExitToTownState.Opened, 5, "the valve to turn the whole way");
        }

        // The valve is turned with plain Hands calls, so the fight gets another turn here before
        // the exit is used.
        yield return fight.FightOff();
        yield return Hands.Use(S.Exit);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Town1, 20, "the town");
        yield return Screens.WaitForFlows();
    }

    /// <summary>
    /// Shared by the module step and the leaving step, and expects to start from the hall. On the
    /// second trip a door still open costs nothing, since OpenBunker then does nothing.
    /// </summary>
    private IEnumerator ThroughTheCorridor()
    {
        yield return Hands.WalkTo(corridorDoorHall);
        yield return OpenBunker(S.DoorTop);
        yield return Guarded.WalkGuarded(corridorStart, corridorEnd, storeroomDoor);
    }

    /// <summary>Uses a bunker door's leaf when it stands closed, and waits until it has slid open.</summary>
    private IEnumerator OpenBunker(string doorName)
    {
        var door = AutoplayHands.Find(doorName).GetComponent<Switch>() ?? throw new AutoplayStuckException(doorName + " is no door");
        if (door.state == SwitchState.CLOSED)
        {
            yield return Hands.Use(doorName + " leaf");
            // The limit follows the door's own sliding time with 2 to spare: a duration of 1.5
            // allows 3.5.
            yield return Hands.Until(() => door.state == SwitchState.OPENED, door.duration + 2, doorName + " to open");
        }
    }

    /// <summary>
    /// A box that is missing or inactive is passed over without an error, so the rounds are
    /// optional to the route. The caller must already have walked up to it.
    /// </summary>
    private IEnumerator TakeIfThere(string box)
    {
        if (SceneObject.Find(box) is { ActiveInHierarchy: true })
        {
            yield return Hands.Use(box);
            yield return Hands.Seconds(0.5);
        }
    }
}
