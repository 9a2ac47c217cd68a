using System.Numerics;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// Frame time of the sewer (see <see cref="SceneFrameBenchmark"/>): the Real sewer in the Real world (the
/// tunnel from the ladder, the tank from its desk, the chamber towards the army-base door); and, as a
/// benchmark of its own, the red sewer in the Dream world (down the tunnel where the clown shows himself, and its end).
/// </summary>
internal static class SewerFrameBenchmark
{
    public const string Name = "sewer-frame";

    internal static readonly (string View, Vector3 Feet, Vector2 Towards)[] realViews =
    [
        ("tunnel from the ladder", new Vector3(1.5f, 0f, -1.6f), new Vector2(30f, -1.6f)),
        ("tank from the desk", new Vector3(67.9f, 0f, 2.4f), new Vector2(74f, -2f)),
        ("chamber to the door", new Vector3(80f, 0f, -1.6f), new Vector2(92f, -1.6f)),
    ];

    internal static readonly (string View, Vector3 Feet, Vector2 Towards)[] redViews =
    [
        ("red tunnel towards the clown", new Vector3(38f, 0f, -1.6f), new Vector2(60f, -1.6f)),
        ("red tunnel's end", new Vector3(58f, 0f, -1.6f), new Vector2(66f, -1.6f)),
    ];

    public const string NameRed = "sewer-red-frame";

    public static int Run() => new SceneFrameBenchmark(Name, SceneType.SewerReal, realViews, tierView: null, realOnly: true).Run();

    public static int RunRed() => new SceneFrameBenchmark(NameRed, SceneType.SewerRed, redViews, tierView: null, dreamOnly: true).Run();
}
