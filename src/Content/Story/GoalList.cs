/*
 * Lays out the story as an ordered array of goals, each with its hints, for the goal manager to
 * follow. Create writes the story down through three short helpers, which turn ids and hint names
 * into text terms by way of GoalTerm and HintTerm. No texts are kept here: the terms match rows in
 * StoryTerms, so a new goal or hint needs a row there as well. Nothing is shared between calls, as
 * there are no fields.
 */
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;

namespace Vennarok.Skelvane.Content.Story;

/// <summary>
/// The whole story as the goal manager follows it, new game to the final battle. Entry ids are save
/// keys (never rename one); the two names the story visits twice get numbered ids.
/// </summary>
public static class GoalList
{
    /// <summary>
    /// Builds a new array with new goals on each call, so a caller's changes to one list do not
    /// reach another. The order of the entries is the order of the story, with the two optional
    /// goals placed between FindKeyParkGate and LookAroundArmyBase. An id equals its GoalName
    /// except where a name comes twice: GoToTown has the ids GoToTown1 and GoToTown2, FindShovel
    /// has FindShovel1 and FindShovel2. Some goals, such as CheckSister and EndGame, carry no
    /// hints. Hints keep the order given, and one hint name may serve several goals, as GoToDream
    /// does.
    /// </summary>
    public static Goal[] Create() =>
    [
        G("CheckSister", GoalName.CheckSister),
        G("CheckMother", GoalName.CheckMother, H(HintName.OpenDoorBedroomPrologue), H(HintName.OpenSafePrologue)),
        G("GoToDream", GoalName.GoToDream),
        G("GoToSistersRoom", GoalName.GoToSistersRoom, H(HintName.GoToSistersRoom)),
        G("OpenSistersRoomDoor", GoalName.OpenSistersRoomDoor, H(HintName.OpenSistersRoomDoor)),
        G("GoToFirstFloor", GoalName.GoToFirstFloor, H(HintName.GoToReality), H(HintName.GoToFirstFloor)),
        G("GoToTown1", GoalName.GoToTown, H(HintName.OpenFrontDoor)),
        G("GoToFathersOffice", GoalName.GoToFathersOffice,
            H(HintName.FindBasementDoor), H(HintName.FindFlashlight), H(HintName.GoToBackHouse), H(HintName.FindHexWrench),
            H(HintName.OpenVentilation), H(HintName.GoToDream), H(HintName.GoToFathersOffice)),
        G("OpenFathersSafe", GoalName.OpenFathersSafe, H(HintName.SolveMosaic), H(HintName.OpenFathersSafe), H(HintName.TakeKeyFathersSafe)),
        G("GoToTown2", GoalName.GoToTown, H(HintName.GoToDream)),
        G("FindRightBalloon", GoalName.FindRightBalloon, H(HintName.FindRightBalloon), H(HintName.GoToRealityInHall)),
        G("LookAroundTown", GoalName.LookAroundTown, H(HintName.GoToTown), H(HintName.FindPoliceCar)),
        G("TakeAllPoliceCar", GoalName.TakeAllPoliceCar, H(HintName.TakeAllPoliceCar)),
        G("GoToHospital", GoalName.GoToHospital, H(HintName.GoToHospital)),
        G("LookAroundHospitalReception", GoalName.LookAroundHospitalReception, H(HintName.FindNoteHospitalReception)),
        G("FindDoctorsOffice", GoalName.FindDoctorsOffice, H(HintName.FindKeyStairs), H(HintName.GoToSecondFloorHospital)),
        G("GetInsideDoctorsOffice", GoalName.GetInsideDoctorsOffice,
            H(HintName.GoToDream), H(HintName.CorridorsHard, HintPuzzleDifficulty.Hard),
            H(HintName.CorridorsShapesEasy, HintPuzzleDifficulty.Easy), H(HintName.CorridorsMonthsEasy, HintPuzzleDifficulty.Easy),
            H(HintName.CorridorsPlanetsEasy, HintPuzzleDifficulty.Easy), H(HintName.CorridorsWordsEasy, HintPuzzleDifficulty.Easy)),
        G("LookAroundDoctorsOffice", GoalName.LookAroundDoctorsOffice, H(HintName.LookPainting), H(HintName.TakeCemeteryLetter)),
        G("GoToCemetery", GoalName.GoToCemetery, H(HintName.GoToCemetery)),
        G("FindGrave", GoalName.FindGrave, H(HintName.FindGrave)),
        G("FindShovel1", GoalName.FindShovel),
        G("GetInsideChurch", GoalName.GetInsideChurch, H(HintName.SolveRocks)),
        G("FindShovel2", GoalName.FindShovel, H(HintName.GoToReality), H(HintName.TakeShovel)),
        G("TakeKeyFromGrave", GoalName.TakeKeyFromGrave, H(HintName.TakeKeyFromGrave)),
        G("LookDoctorsSafe", GoalName.LookDoctorsSafe,
            H(HintName.OpenDoctorsSafe), H(HintName.TakeKeyCard), H(HintName.TakeInjectionGun), H(HintName.LookDoctorsSafeNote)),
        G("GoToZeroFloor", GoalName.GoToZeroFloor, H(HintName.GoToZeroFloor)),
        G("GetInsideRefrigerator", GoalName.GetInsideRefrigerator, H(HintName.FireAlarm), H(HintName.UseFireButton)),
        G("TakeDozeHZ3", GoalName.TakeDozeHZ3, H(HintName.TakeDozeHZ3)),
        G("UseHZ3", GoalName.UseHZ3, H(HintName.UseHZ3)),
        G("GoToPark", GoalName.GoToPark, H(HintName.GoToPark)),
        G("LookAroundPark", GoalName.LookAroundPark, H(HintName.LookNoteParkGate), H(HintName.TakeMetalScissors)),
        G("FollowBalloon", GoalName.FollowBalloon,
            H(HintName.FollowBalloon), H(HintName.TakeFireTruckHose), H(HintName.SolveFireEngine), H(HintName.UseMetalScissors)),
        G("LookAroundSewer", GoalName.LookAroundSewer),
        G("GoToArmyBaseEntry", GoalName.GoToArmyBaseEntry, H(HintName.GoToSewer), H(HintName.GoForwardSewer), H(HintName.TakeMapSewer)),
        G("EscapeRedSewer", GoalName.EscapeRedSewer, H(HintName.EscapeRedSewer)),
        G("EscapeWaterTank", GoalName.EscapeWaterTank,
            H(HintName.WaterTank), H(HintName.WaterTankEasy, HintPuzzleDifficulty.Easy), H(HintName.WaterTankHard, HintPuzzleDifficulty.Hard),
            H(HintName.GoForwardSewer2)),
        G("OpenArmyBaseEntryDoor", GoalName.OpenArmyBaseEntryDoor,
            H(HintName.ArmyBaseDoor, HintPuzzleDifficulty.Easy), H(HintName.ArmyBaseDoorHard, HintPuzzleDifficulty.Hard)),
        G("FindKeyParkGate", GoalName.FindKeyParkGate, H(HintName.LookAroundArmyBase), H(HintName.GoForwardArmyBase)),
        Optional("OptionalSaveTown", GoalName.OptionalSaveTown),
        Optional("OptionalActivateTowers", GoalName.OptionalActivateTowers),
        G("LookAroundArmyBase", GoalName.LookAroundArmyBase),
        G("FindSisterInPark", GoalName.FindSisterInPark,
            H(HintName.OpenParkGate), H(HintName.TakeTicket), H(HintName.UseTicket), H(HintName.GoToNewPark)),
        G("SaveSister", GoalName.SaveSister, H(HintName.SolveGears)),
        G("KillClown", GoalName.KillClown, H(HintName.KillClown)),
        G("EndGame", GoalName.EndGame),
    ];

    /// <summary>The term of a goal's text.</summary>
    public static string GoalTerm(string id) => "Goals/" + id;

    /// <summary>The term of a hint's text; a hint name reads the same under every goal.</summary>
    public static string HintTerm(HintName name) => "Hints/" + name;

    /// <summary>
    /// The term is built from the id and not from the name, so repeated goals can read differently:
    /// FindShovel1 gives "Goals/FindShovel1" ("Find something to dig with") and FindShovel2 gives
    /// "Goals/FindShovel2" ("Take the shovel"). Changing an id would therefore cut the goal off
    /// from its text as well as from its save key. With no hints passed, the params array is empty,
    /// not null.
    /// </summary>
    private static Goal G(string id, GoalName name, params Hint[] hints) => new(id, name, GoalTerm(id), hints);

    /// <summary>
    /// Differs from G in setting the optional flag and in taking no hints; an optional goal that
    /// needs hints would need them added here.
    /// </summary>
    private static Goal Optional(string id, GoalName name) => new(id, name, GoalTerm(id)) { optional = true };

    /// <summary>
    /// Difficulty is stored with the hint but plays no part in its term, so wording that depends on
    /// difficulty needs a HintName of its own: ArmyBaseDoor is marked Easy and ArmyBaseDoorHard is
    /// marked Hard. Left out, it is All, as for WaterTank, which stands beside an Easy and a Hard
    /// hint. The term uses the enum member's name, so renaming a member also means renaming its row
    /// in StoryTerms.
    /// </summary>
    private static Hint H(HintName name, HintPuzzleDifficulty difficulty = HintPuzzleDifficulty.All) => new(name, HintTerm(name), difficulty);
}
