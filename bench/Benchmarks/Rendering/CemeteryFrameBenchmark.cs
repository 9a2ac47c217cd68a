using System.Numerics;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// Frame time of the graveyard (see <see cref="SceneFrameBenchmark"/>): from the gate up the path to the
/// church, across the rows of graves, and inside the church, in both worlds; then the heaviest of them at
/// each quality tier.
/// </summary>
internal static class CemeteryFrameBenchmark
{
    public const string Name = "cemetery-frame";

    internal static readonly (string View, Vector3 Feet, Vector2 Towards)[] views =
    [
        ("gate up the path to the church", new Vector3(0f, 0f, 2f), new Vector2(0f, 32f)),
        ("across the rows of graves", new Vector3(14f, 0f, 6f), new Vector2(-12f, 26f)),
        ("church door and lock", new Vector3(0f, 0f, 26f), new Vector2(1f, 32f)),
        ("inside the church", new Vector3(0f, 0f, 34f), new Vector2(0f, 44f)),
    ];

    public static int Run() => new SceneFrameBenchmark(Name, SceneType.Cemetery, views, tierView: null).Run();
}
