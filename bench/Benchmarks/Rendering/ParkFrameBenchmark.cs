using System.Numerics;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// Frame time of the amusement park (see <see cref="SceneFrameBenchmark"/>): the Real park's views (the way in
/// towards the towers, the towers' field, the station), and the Dream park's (where the balloon sets the
/// player down, looking at the sister on the rails), then the heaviest of each at every quality tier.
/// </summary>
internal static class ParkFrameBenchmark
{
    public const string Name = "park-frame";
    public const string NameRed = "park-red-frame";

    internal static readonly (string View, Vector3 Feet, Vector2 Towards)[] views =
    [
        ("the way in to the towers", new Vector3(0f, 0f, 1.5f), new Vector2(0f, -28f)),
        ("the towers' field", new Vector3(0f, 0f, -17f), new Vector2(0f, -36f)),
        ("the station", new Vector3(-7f, 0f, -4f), new Vector2(10f, -13f)),
    ];

    internal static readonly (string View, Vector3 Feet, Vector2 Towards)[] dreamViews =
    [
        ("the sister over the fence", new Vector3(5f, 0f, -17f), new Vector2(-8f, -12f)),
        ("the sister from the station", new Vector3(-1.5f, 0f, -9f), new Vector2(-8f, -12f)),
        ("the points cabinet", new Vector3(3f, 0f, -16f), new Vector2(3f, -19f)),
    ];

    public static int Run() => new SceneFrameBenchmark(Name, SceneType.Park, views, tierView: null).Run();

    public static int RunRed() => new SceneFrameBenchmark(NameRed, SceneType.ParkRed, dreamViews, tierView: null).Run();
}
