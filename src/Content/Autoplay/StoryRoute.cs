using Vennarok.Skelvane.Autoplay;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// The whole route of the autopilot, one location's visit after another in story order, from the new
/// game to the ending its choices lead to.
/// </summary>
public static class StoryRoute
{
    public const string EndsAt = "Endings";

    /// <summary>The first chapter: from the new game on the upper floor to the street outside the house.</summary>
    public static IReadOnlyList<AutoplayStep> FirstChapter()
    {
        var moves = RouteMoves.Create();
        return [.. new PrologueRoute(moves).Steps, .. new HouseRoute(moves).Steps];
    }

    /// <summary>The route with the choices of the story's last part (the best ones when none are given).</summary>
    public static AutoplayRoute Create(RouteChoices? choices = null)
    {
        var chosen = choices ?? RouteChoices.Best;
        var moves = RouteMoves.Create();
        var prologue = new PrologueRoute(moves);
        var town1 = new Town1Route(moves);
        var hospital1 = new Hospital1Route(moves);
        var hospital2 = new Hospital2Route(moves);
        var town3 = new Town3Route(moves);
        return new AutoplayRoute(
        [
            .. prologue.Steps,
            .. new HouseRoute(moves).Steps,
            .. town1.FirstVisit,
            .. hospital1.FirstVisit,
            .. hospital2.FirstVisit,
            .. new HospitalCorridorsRoute(moves).Visit,
            .. hospital2.ReturnFromCorridors,
            .. hospital1.OutToTheStreet,
            .. town1.ToTheCemetery,
            .. new CemeteryRoute(moves).FirstVisit,
            .. town1.FromTheCemeteryToTheHospital,
            .. hospital1.SecondVisit,
            .. hospital2.SecondVisit,
            .. hospital1.ToTheBasement,
            .. new Hospital0Route(moves).Visit,
            .. hospital1.FromTheBasement,
            .. town1.Home,
            .. prologue.BackHome,
            .. town1.OutOfTheHouse,
            .. town1.ToTown3,
            .. town3.FirstVisit,
            .. new SewerRoute(moves).FirstVisit,
            .. new ArmyBaseRoute(moves, withBatteries: chosen.Towers).Visit,
            .. town1.FromTheArmyBase,
            .. town3.ParkVisit,
            .. new ParkRoute(moves, chosen).Visit,
            .. new FinalBattleRoute(moves, chosen.KillClown).Steps,
        ], EndsAt);
    }
}
