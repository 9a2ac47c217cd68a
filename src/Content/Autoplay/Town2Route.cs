using System.Collections;
using System.Numerics;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// The street between the town square and the hospital, walked one way or the other. Every step starts
/// where the player arrives and ends by leaving the street; <see cref="Hub"/> is where a step that stops
/// in the street leaves him.
/// </summary>
public sealed class Town2Route(RouteMoves moves)
{
    /// <summary>The middle of the road by the bus stop.</summary>
    public static readonly Vector3 Hub = new(14f, 0, 1.5f);

    /// <summary>Where the player stands to use the recorder at the bus stop.</summary>
    public static readonly Vector3 AtTheRecorder = new(16.2f, 0, 4.5f);

    private AutoplayHands Hands => moves.Hands;

    /// <summary>In from the square, along the street to the hospital's door and inside (the way there is found on its pavement).</summary>
    public IReadOnlyList<AutoplayStep> ToTheHospital =>
    [
        new("walk to the hospital", WalkToTheHospital, "GoToHospital"),
    ];

    /// <summary>Out of the hospital, back along the street to the square.</summary>
    public IReadOnlyList<AutoplayStep> ToTheSquare =>
    [
        new("walk back to the square", WalkToTheSquare, null),
    ];

    private IEnumerator WalkToTheHospital()
    {
        yield return Hands.WalkTo(Hub, new Vector3(Town2Scene.HospitalDoor.X, 0, 1f), Town2Scene.HospitalDoor + new Vector3(0, 0, 1.2f));
        yield return Hands.Use(Town2Scene.HospitalExit);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Hospital1, 20, "the hospital");
        yield return moves.Screens.WaitForFlows();
    }

    private IEnumerator WalkToTheSquare()
    {
        yield return Hands.WalkTo(new Vector3(Town2Scene.HospitalDoor.X, 0, 1f), Hub, new Vector3(2f, 0, 0.5f));
        yield return Hands.Use(Town2Scene.SquareExit);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Town1, 20, "the town square");
        yield return moves.Screens.WaitForFlows();
        yield return Hands.WalkTo(Town1Route.FromTheHospitalRoad, Town1Route.Hub);
    }
}
