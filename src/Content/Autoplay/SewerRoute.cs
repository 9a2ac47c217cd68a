/*
 * Takes the player through the sewer as one list of coroutine steps, moving along the walkway
 * towards higher x, with a detour through the red sewer by two balloons. Each step waits for its
 * result in the game itself: an entry of the goal list, the current scene and world, or the state
 * of a puzzle controller found by name. The tank and the door are handed to solvers, which work on
 * what the controllers and the readable clues show at that moment. An unmet expectation ends the
 * step with an AutoplayStuckException, so a step that finishes leaves the state the next one
 * relies on.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Puzzles.ArmyBaseDoor;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Scenes.Locations.Sewer;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Controllers.Sewer;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Initializers;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Puzzles.WaterTank;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// The sewer, one visit: from the foot of the ladder (in from Town3) along the tunnel to the collapse, by
/// balloon through the red sewer and away from the clown, back into the Real sewer past the collapse, over
/// the tank and through the army-base door. Each step ends on the walkway at one of the hubs below, so a
/// save and a load may come between two.
/// </summary>
public sealed class SewerRoute(RouteMoves moves)
{
    public static readonly Vector3 StartHub = new(3f, 0, SewerPlan.Walkway);
    /// <summary>
    /// Used in both sewers: the player boards the first balloon near this point and, once in the
    /// red sewer, walks to the same coordinates again.
    /// </summary>
    public static readonly Vector3 CollapseHub = new(30.4f, 0, SewerPlan.Walkway);
    public static readonly Vector3 TankHub = new(65f, 0, SewerPlan.Walkway);
    /// <summary>
    /// Lies beyond the tank's far edge, so it can be reached only once the tank is solved and the
    /// bridge can be crossed.
    /// </summary>
    public static readonly Vector3 DoorHub = new(84f, 0, SewerPlan.Walkway);

    private AutoplayHands Hands => moves.Hands;

    private AutoplayScreens Screens => moves.Screens;

    /// <summary>
    /// The two steps with a null goal check their own result by the scene: the ride expects
    /// SewerRed, and the last step waits for ArmyBase.
    /// </summary>
    public IReadOnlyList<AutoplayStep> FirstVisit =>
    [
        new("come down into the sewer", ComeDown, "LookAroundSewer"),
        new("take the sewer map and go to the collapse", ToTheCollapse, "GoToArmyBaseEntry"),
        new("ride the collapse balloon into the red sewer", IntoTheRedSewer, null),
        new("get away from the clown", AwayFromTheClown, "EscapeRedSewer"),
        new("fill the tank and cross the bridge", OverTheTank, "EscapeWaterTank"),
        new("open the army-base door", OpenTheDoor, "OpenArmyBaseEntryDoor"),
        new("go into the army base", IntoTheArmyBase, null),
    ];

    private IEnumerator ComeDown()
    {
        yield return Screens.WaitUntilPlayerFree();
        // EntryDone throws when the list has no such id, so a misspelt name stops the route at the
        // first poll instead of using up the 10 seconds.
        yield return Hands.Until(() => RouteMoves.EntryDone("LookAroundSewer"), 10, "the look-around goal after the way down");
        yield return Hands.WalkTo(StartHub);
    }

    private IEnumerator ToTheCollapse()
    {
        var mapSpot = SewerPlan.MapSpot;
        yield return Hands.WalkTo(new Vector3(mapSpot.X - 0.7f, 0, SewerPlan.Walkway));
        // With the map already owned, there is nothing to pick up and no page to close, so the
        // step goes straight on to the collapse.
        if (!AutoplayHands.Game.mapManager!.HasMap(MapItems.Sewer))
        {
            yield return Hands.Use(SewerRealScene.PaperMapName);
            yield return Hands.Until(() => AutoplayHands.Game.mapManager!.HasMap(MapItems.Sewer), 2, "the sewer map");

            // A first paper map is followed by the page about the map screen, and the map itself: read, looked at, closed.
            yield return Hands.Frames(10);
            // Looked at just once, after the ten frames that give the page time to appear. If it
            // is not up by then, the block is skipped and the check below catches a screen left
            // open.
            if (AutoplayScreens.IsShown("TrainingLayer"))
            {
                yield return Screens.ContinueTrainings();
                // Closing the map takes two screens: Back leads from the map to the pause menu,
                // and Resume from there to the game, where the route is null. Each click waits for
                // its screen to be current first.
                yield return Screens.WaitForRoute(RouteTables.PauseMap, 3);
                yield return Screens.Click("Back");
                yield return Screens.WaitForRoute(RouteTables.Pause, 3);
                yield return Screens.Click("Resume");
                yield return Screens.WaitForRoute(null, 3);
            }

            RouteMoves.Expect(AutoplayScreens.CurrentRoute is null, "the map screen stays open");
        }

        yield return Hands.WalkTo(CollapseHub);
        yield return Hands.Until(() => RouteMoves.EntryDone("GoToArmyBaseEntry"), 3, "the collapse to be reached");
    }

    private IEnumerator IntoTheRedSewer()
    {
        yield return Screens.RideBalloon(BalloonPrefab.MeshName(SewerRealScene.CollapseBalloon));
        // Scene and world are both checked, because this ride changes both; the house's balloon is
        // checked for its world alone.
        RouteMoves.Expect(AutoplayHands.CurrentScene == SceneType.SewerRed && AutoplayHands.CurrentWorld == WorldType.Dream, "the balloon did not carry the player into the red sewer");
        yield return Hands.WalkTo(CollapseHub);
    }

    /// <summary>Past the clown's first sight of him, on to the end of the red tunnel, where the clown gives up, and the balloon home.</summary>
    private IEnumerator AwayFromTheClown()
    {
        // Stops 0.3 past the line where the clown is seen, so that it is surely crossed, then
        // waits until the player can move again. The line where he gives up is passed in the same
        // way.
        yield return Hands.WalkTo(new Vector3(SewerRedScene.ClownSeenX + 0.3f, 0, SewerPlan.Walkway));
        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(new Vector3(SewerRedScene.ClownGivesUpX + 0.3f, 0, SewerPlan.Walkway));
        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(new Vector3(SewerRedScene.ReturnBalloonFoot.X - 1.1f, 0, SewerPlan.Walkway));
        // Awaited before boarding, while the player is still in the red sewer; after the ride the
        // scene is another one.
        yield return Hands.Until(() => RouteMoves.EntryDone("EscapeRedSewer"), 3, "the end of the red sewer");
        yield return Screens.RideBalloon(BalloonPrefab.MeshName(SewerRedScene.ReturnBalloon));
        RouteMoves.Expect(AutoplayHands.CurrentScene == SceneType.SewerReal && AutoplayHands.CurrentWorld == WorldType.Real, "the balloon did not carry the player back into the Real sewer");
        yield return Hands.WalkTo(TankHub);
    }

    private IEnumerator OverTheTank()
    {
        var desk = SewerTank.DeskStand;
        // Reaches the desk from the walkway, by a point 0.6 short of it in x, and not diagonally
        // from the hub.
        yield return Hands.WalkTo(new Vector3(desk.X - 0.6f, 0, SewerPlan.Walkway), desk);
        var tank = RouteMoves.Controller<WaterTankController>(SewerRealScene.WaterTank);
        // The solver is given the difficulty now set in the world state, and the crossing begins
        // only when it has finished.
        yield return WaterTankSolver.Solve(Hands, tank, WorldStateManager.Default.PuzzleDifficulty);
        // Back from the desk onto the walkway first, then straight across to 1.5 past the far
        // edge; going directly from the desk would cut the corner over the tank.
        yield return Hands.WalkTo(new Vector3(desk.X, 0, SewerPlan.Walkway), new Vector3(SewerTank.FarEdge + 1.5f, 0, SewerPlan.Walkway), DoorHub);
        yield return Hands.Until(() => RouteMoves.EntryDone("EscapeWaterTank"), 3, "the far side of the tank");
    }

    private IEnumerator OpenTheDoor()
    {
        var door = RouteMoves.Controller<ArmyBaseDoorPuzzle>(SewerArmyDoor.Story);
        // A door that is no longer locked skips the reading and the keypad, leaving just the goal
        // and the hub.
        if (door.State == ArmyBaseDoorState.Locked)
        {
            string code = "";
            // An iterator cannot return a value or take a ref or out parameter, so the code comes
            // back through a callback that sets the captured local before the keypad is reached.
            yield return ReadTheCode(found => code = found);
            yield return Hands.WalkTo(SewerArmyDoor.KeypadStand);
            yield return Hands.Use(SewerArmyDoor.Keypad);
            var safe = RouteMoves.Controller<SafeWithCode>(SewerArmyDoor.Lock);
            yield return CodeSafeSolver.Enter(Screens, safe, code);
            // Waits for the door's own state as well as the closed close-up, since either alone
            // could come before the player can walk on.
            yield return Hands.Until(() => door.State == ArmyBaseDoorState.Opened && safe.lookSystem is { IsActive: false }, 5, "the army-base door to open");
        }

        yield return Hands.Until(() => RouteMoves.EntryDone("OpenArmyBaseEntryDoor"), 3, "the door's goal");
        yield return Hands.WalkTo(DoorHub);
    }

    /// <summary>What a player reads by the door: the guard's note at the easy puzzles, the computer's date and the weekly sheet at the hard ones.</summary>
    private IEnumerator ReadTheCode(Action<string> found)
    {
        var dealer = RouteMoves.Controller<ArmyBaseDoorInitializer>(SewerArmyDoor.Dealer);
        if (WorldStateManager.Default.PuzzleDifficulty != PuzzleDifficulty.Hard)
        {
            yield return Hands.WalkTo(SewerArmyDoor.PaperStand);
            yield return Hands.Use(SewerArmyDoor.Note);
            var clue = dealer.paperLabel!.Text;
            yield return moves.Back(SewerArmyDoor.Note);
            // The note is matched by its shown text against each easy variant's hint in the
            // current language, and the first match gives the code. A text that matches none stops
            // the route rather than trying a guess.
            var variant = ArmyBaseDoorVariants.Easy.FirstOrDefault(v => Localization.Default.Get(v.hint) == clue)
                ?? throw new AutoplayStuckException("the note by the door says nothing known: \"" + clue + "\"");
            found(variant.code);
            yield break;
        }

        yield return Hands.WalkTo(SewerArmyDoor.ComputerStand);
        yield return Hands.Use(SewerArmyDoor.Screen);
        Label? shown = null;
        // The condition also stores the label: each poll assigns shown, and the wait ends on the
        // first one that is not null, which is why it can be used without a check below.
        yield return Hands.Until(() => (shown = ShownDate(dealer)) is not null, 5, "the date on the computer");
        // The date is read as text by the current culture, before the close-up is left.
        var weekday = ArmyBaseDoorSolver.WeekdayOf(shown!.Text, CultureInfo.CurrentCulture);
        yield return moves.Back(SewerArmyDoor.Screen);
        yield return Hands.WalkTo(SewerArmyDoor.SheetStand);
        yield return Hands.Use(SewerArmyDoor.Sheet);
        var sheet = dealer.weeklyCodesLabel!.Text;
        yield return moves.Back(SewerArmyDoor.Sheet);
        // The sheet is searched for the weekday's localised name, so the sheet's text and this
        // name have to be in the same language.
        found(ArmyBaseDoorSolver.CodeOnSheet(sheet, Localization.Default.Get("Weekdays/" + weekday)));
    }

    /// <summary>
    /// Gives the first label under the date object, or null while there is none or it is not active
    /// in the hierarchy, so that the caller keeps polling until the date is displayed.
    /// </summary>
    private static Label? ShownDate(ArmyBaseDoorInitializer dealer)
    {
        var labels = new List<Label>();
        dealer.dateOnComputer!.GetComponentsInChildren(labels);
        return labels.Count > 0 && labels[0].SceneObject.ActiveInHierarchy ? labels[0] : null;
    }

    private IEnumerator IntoTheArmyBase()
    {
        yield return Hands.WalkTo(SewerArmyDoor.DoorStand);
        yield return Hands.Use(SewerArmyDoor.Exit);
        // Ends in the army base with no walk to a hub, because the sewer's points mean nothing in
        // the new scene.
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.ArmyBase, 20, "the army base");
        yield return Screens.WaitForFlows();
    }
}
