using System.Numerics;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// Frame time of the amusement park (see <see cref="SceneFrameBenchmark"/>): the park's views (the way in
/// towards the towers, the towers' field, the station) in both worlds, then the heaviest at every quality tier.
/// </summary>
internal static class ParkFrameBenchmark
{
    public const string Name = "park-frame";

    internal static readonly (string View, Vector3 Feet, Vector2 Towards)[] views =
    [
        ("the way in to the towers", new Vector3(0f, 0f, 1.5f), new Vector2(0f, -28f)),
        ("the towers' field", new Vector3(0f, 0f, -17f), new Vector2(0f, -36f)),
        ("the station", new Vector3(-7f, 0f, -4f), new Vector2(10f, -13f)),
    ];

    public static int Run() => new SceneFrameBenchmark(Name, SceneType.Park, views, tierView: null).Run();
}
