using System.Numerics;
using Vennarok.Skelvane.Puzzles.Gears;

namespace Vennarok.Skelvane.Content.Puzzles.Gears;

/// <summary>
/// How the mechanism of the points is laid out: four axles in a row, each with the gear that meshes
/// and the sizes that physically fit on it, and the five loose gears (one spare) below them.
/// Positions are on the panel's face, in metres from its middle.
/// </summary>
public static class GearsLayout
{
    public static readonly (Vector2 At, GearType Right, GearType[] Fits)[] Axles =
    [
        (new(-0.42f, 0.12f), GearType.Gear2, [GearType.Gear1, GearType.Gear2, GearType.Gear3]),
        (new(-0.14f, 0.12f), GearType.Gear4, [GearType.Gear3, GearType.Gear4, GearType.Gear5]),
        (new(0.14f, 0.12f), GearType.Gear1, [GearType.Gear1, GearType.Gear2]),
        (new(0.42f, 0.12f), GearType.Gear3, [GearType.Gear2, GearType.Gear3, GearType.Gear4]),
    ];

    public static readonly (Vector2 At, GearType Type)[] LooseGears =
    [
        (new(-0.44f, -0.26f), GearType.Gear3),
        (new(-0.22f, -0.26f), GearType.Gear5),
        (new(0f, -0.26f), GearType.Gear1),
        (new(0.22f, -0.26f), GearType.Gear4),
        (new(0.44f, -0.26f), GearType.Gear2),
    ];

    /// <summary>A gear's radius, teeth included: each size a step larger than the one before.</summary>
    public static float Radius(GearType type) => 0.05f + (0.02f * (int)type);
}
