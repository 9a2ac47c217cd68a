using System.Numerics;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// Frame time of the hospital's dream corridors (see <see cref="SceneFrameBenchmark"/>), in the Dream world
/// they exist in: the waiting room down the first corridor, the hall before the three answer doors, and the
/// corridor back past the clown's cell; then the hall, its heaviest, at each quality tier.
/// </summary>
internal static class CorridorsFrameBenchmark
{
    public const string Name = "corridors-frame";

    internal static readonly (string View, Vector3 Feet, Vector2 Towards)[] views =
    [
        ("waiting room down the corridor", new Vector3(0f, 0f, -3f), new Vector2(0f, -17f)),
        ("hall to the doors", new Vector3(0f, 0f, -13.5f), new Vector2(0f, -17f)),
        ("corridor back past the cell", new Vector3(-0.8f, 0f, -15f), new Vector2(1.5f, -6f)),
    ];

    public static int Run() => new SceneFrameBenchmark(Name, SceneType.HospitalCorridors, views, tierView: 1, dreamOnly: true).Run();
}
