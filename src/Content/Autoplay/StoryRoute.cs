using Vennarok.Skelvane.Autoplay;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// The whole route of the autopilot, one location's route after another in story order. It ends where
/// the story has been built so far: arriving in the street.
/// </summary>
public static class StoryRoute
{
    public const string EndsAt = "Town1";

    /// <summary>The route with the choices of the story's last part (the best ones when none are given).</summary>
    public static AutoplayRoute Create(RouteChoices? choices = null)
    {
        _ = choices ?? RouteChoices.Best;
        var moves = RouteMoves.Create();
        return new AutoplayRoute([.. new PrologueRoute(moves).Steps, .. new HouseRoute(moves).Steps], EndsAt);
    }
}
