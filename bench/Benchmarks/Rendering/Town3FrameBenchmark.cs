using System.Numerics;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// Frame time of the street by the amusement park (see <see cref="SceneFrameBenchmark"/>): down the street
/// from the roadblock, the fire from beside the fire engine, the park gate, the sewer gate; then the fire,
/// the heaviest (its flames, smoke and glow over the whole street), at each quality tier.
/// </summary>
internal static class Town3FrameBenchmark
{
    public const string Name = "town3-frame";

    internal static readonly (string View, Vector3 Feet, Vector2 Towards)[] views =
    [
        ("down the street", new Vector3(-3f, 0f, 0.5f), new Vector2(30f, 0f)),
        ("the fire from the engine", new Vector3(20f, 0f, 1.5f), new Vector2(32f, 0f)),
        ("the park gate", new Vector3(12f, 0f, 1f), new Vector2(12f, -8f)),
        ("the sewer gate", new Vector3(44f, 0f, 1f), new Vector2(50f, 0f)),
    ];

    public static int Run() => new SceneFrameBenchmark(Name, SceneType.Town3, views, tierView: null).Run();
}
