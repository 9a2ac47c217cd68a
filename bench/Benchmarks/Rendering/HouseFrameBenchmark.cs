using System.Numerics;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// Frame time of the ground floor of the family house (see <see cref="SceneFrameBenchmark"/>): its views in
/// both worlds, then the hall towards the front door, its heaviest, at each quality tier.
/// </summary>
internal static class HouseFrameBenchmark
{
    public const string Name = "house-frame";

    /// <summary>The same with the rooms off the hall never switching their furniture off, to see what the rooms save.</summary>
    public const string NameWithoutRooms = "house-frame-without-rooms";

    internal static readonly (string View, Vector3 Feet, Vector2 Towards)[] views =
    [
        ("hall to the front door", new Vector3(0f, 0f, -1f), new Vector2(0f, -9f)),
        ("hall to the stairs", new Vector3(-0.5f, 0f, -8.4f), new Vector2(2.3f, -2.5f)),
        ("father's office", new Vector3(-3.5f, 0f, -5f), new Vector2(-7.9f, -8.5f)),
        ("father's room", new Vector3(-3.5f, 0f, -4f), new Vector2(-7.9f, -0.3f)),
    ];

    public static int Run() => new SceneFrameBenchmark(Name, SceneType.House, views, tierView: 0).Run();

    public static int RunWithoutRooms()
    {
        HouseScene.RoomsEnabled = false;
        Console.WriteLine($"{NameWithoutRooms}: the rooms off the hall keep their furniture on behind shut doors");
        return new SceneFrameBenchmark(NameWithoutRooms, SceneType.House, views, tierView: 0).Run();
    }
}
