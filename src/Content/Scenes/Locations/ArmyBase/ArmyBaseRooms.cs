using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;

namespace Vennarok.Skelvane.Content.Scenes.Locations.ArmyBase;

/// <summary>
/// Bare concrete rooms of the base that share their walls: each wall between two rooms is built once,
/// by one of them, so no two faces lie on top of each other.
/// </summary>
public static class ArmyBaseRooms
{
    public const float Height = 3f;

    /// <summary>Which walls a room builds itself, and the openings in each; a null side is another room's.</summary>
    public sealed record Walls(KitOpening[]? North = null, KitOpening[]? South = null, KitOpening[]? West = null, KitOpening[]? East = null);

    public static SceneObject Room(KitSite site, string name, Vector2 min, Vector2 max, Walls walls, bool flickers = false, int seed = 0)
    {
        var room = site.Place(name, Vector3.Zero);
        KitWalls.Floor(room, name + " floor", min, max, Surface.Concrete, 0f, Surface.Concrete, Height);
        if (walls.North is { } north)
        {
            KitWalls.Wall(room, name + " north wall", new Vector3(min.X, 0, min.Y), new Vector3(max.X, 0, min.Y), Height, Surface.Concrete, north);
        }

        if (walls.South is { } south)
        {
            KitWalls.Wall(room, name + " south wall", new Vector3(min.X, 0, max.Y), new Vector3(max.X, 0, max.Y), Height, Surface.Concrete, south);
        }

        if (walls.West is { } west)
        {
            KitWalls.Wall(room, name + " west wall", new Vector3(min.X, 0, min.Y), new Vector3(min.X, 0, max.Y), Height, Surface.Concrete, west);
        }

        if (walls.East is { } east)
        {
            KitWalls.Wall(room, name + " east wall", new Vector3(max.X, 0, min.Y), new Vector3(max.X, 0, max.Y), Height, Surface.Concrete, east);
        }

        var centre = (min + max) / 2;
        var at = new Vector3(centre.X, Height - 0.05f, centre.Y);
        var range = Math.Max(6f, (max - min).Length() * 0.7f);
        if (flickers)
        {
            KitLights.FlickeringLamp(site, room, name + " lamp", at, seed, tube: true, intensity: 1f, range: range);
        }
        else
        {
            KitLights.CeilingLamp(site, room, name + " lamp", at, tube: true, intensity: 1f, range: range);
        }

        return room;
    }

    /// <summary>A doorway as wide as a bunker door's opening.</summary>
    public static KitOpening Bunker(float along) => new(along, 1.45f, 0f, 2.35f);

    /// <summary>A plain doorway.</summary>
    public static KitOpening Doorway(float along) => new(along, 1.6f, 0f, 2.4f);
}
