using System.Numerics;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// Frame time of the army base (see <see cref="SceneFrameBenchmark"/>): the control hall towards its lever
/// panel and towards its three doors, the armoury, the corridor and the storeroom with the hatch; then the
/// heaviest of them at each quality tier.
/// </summary>
internal static class ArmyBaseFrameBenchmark
{
    public const string Name = "armybase-frame";

    internal static readonly (string View, Vector3 Feet, Vector2 Towards)[] views =
    [
        ("hall to the panel", new Vector3(1.5f, 0, -1.5f), new Vector2(-2.5f, -9.9f)),
        ("hall to the doors", new Vector3(-3.5f, 0, -0.8f), new Vector2(6f, -7f)),
        ("armoury", new Vector3(-6.8f, 0, -2f), new Vector2(-13.8f, -6f)),
        ("corridor", new Vector3(7f, 0, -4.2f), new Vector2(20f, -5f)),
        ("storeroom", new Vector3(20.8f, 0, -1f), new Vector2(30f, -6f)),
    ];

    public static int Run() => new SceneFrameBenchmark(Name, SceneType.ArmyBase, views, tierView: null).Run();
}
