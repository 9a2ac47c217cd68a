/*
 * Holds the hospital's camera views, one array per floor, and runs each array as its own
 * SceneFrameBenchmark under its own name. HospitalPicturesBenchmark takes some of its pictures
 * from the same arrays.
 */
using System.Numerics;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// Frame time of the hospital's three floors (see <see cref="SceneFrameBenchmark"/>), one benchmark a floor;
/// the heaviest of each floor's views is then timed at every quality tier.
/// </summary>
internal static class HospitalFrameBenchmark
{
    public const string Ground = "hospital1-frame";
    public const string Second = "hospital2-frame";
    public const string Basement = "hospital0-frame";

    /// <summary>
    /// Towards is a point on the floor plan, its second number being world Z: the first view stands
    /// at z -1 and looks to x -2.5, z -6.5. The pictures use entry 0, so reordering changes them.
    /// </summary>
    internal static readonly (string View, Vector3 Feet, Vector2 Towards)[] groundViews =
    [
        ("lobby from the street door", new Vector3(0f, 0f, -1f), new Vector2(-2.5f, -6.5f)),
        ("lobby to the lift", new Vector3(-3f, 0f, -2f), new Vector2(3f, -8f)),
    ];

    /// <summary>
    /// The pictures take the doctor's office from here as index 2.
    /// </summary>
    internal static readonly (string View, Vector3 Feet, Vector2 Towards)[] secondViews =
    [
        ("corridor from the stairs", new Vector3(-8.8f, 0f, 2.8f), new Vector2(6f, 2.8f)),
        ("doctor's wing", new Vector3(0f, 0f, 1f), new Vector2(0f, -9f)),
        ("doctor's office", new Vector3(6.8f, 0f, -7f), new Vector2(11.5f, -9.5f)),
    ];

    internal static readonly (string View, Vector3 Feet, Vector2 Towards)[] basementViews =
    [
        ("hall from the lift", new Vector3(0f, 0f, -0.5f), new Vector2(6f, -4.5f)),
        ("into the cold store", new Vector3(7f, 0f, -3f), new Vector2(12f, -3f)),
    ];

    public static int RunGround() => new SceneFrameBenchmark(Ground, SceneType.Hospital1, groundViews, tierView: null).Run();

    public static int RunSecond() => new SceneFrameBenchmark(Second, SceneType.Hospital2, secondViews, tierView: null).Run();

    public static int RunBasement() => new SceneFrameBenchmark(Basement, SceneType.Hospital0, basementViews, tierView: null).Run();
}
