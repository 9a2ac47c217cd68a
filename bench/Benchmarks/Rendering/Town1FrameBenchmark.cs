using System.Numerics;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// Frame time of the town square (see <see cref="SceneFrameBenchmark"/>): its views, then the heaviest of them
/// at each quality tier.
/// </summary>
internal static class Town1FrameBenchmark
{
    public const string Name = "town1-frame";

    internal static readonly (string View, Vector3 Feet, Vector2 Towards)[] views =
    [
        ("doorstep to the police car", new Vector3(0f, 0.12f, -5.1f), new Vector2(7f, 1.6f)),
        ("cemetery gate down the whole street", new Vector3(-28.5f, 0f, 0.5f), new Vector2(30f, 0f)),
        ("park road back to the square", new Vector3(24f, 0f, 0f), new Vector2(-30f, 0f)),
        ("hospital road up to the house", new Vector3(10f, 0f, 16f), new Vector2(0f, -6f)),
        ("police car to the army base gate", new Vector3(9f, 0f, -2f), new Vector2(-12f, 6.3f)),
    ];

    public static int Run() => new SceneFrameBenchmark(Name, SceneType.Town1, views, tierView: null).Run();
}
