using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Materials;

namespace Vennarok.Skelvane.Content.Kit.Building;

/// <summary>
/// Straight walls between two points on the floor, with holes for doors and windows. A wall is cut into
/// solid slabs round its holes (beside, under the sill, over the lintel), so the player walks through a
/// doorway and nowhere else.
/// </summary>
public static class KitWalls
{
    public const float Thickness = 0.2f;

    /// <summary>
    /// A wall from <paramref name="from"/> to <paramref name="to"/> (feet, in the parent's space). Its
    /// front faces the left of the walk from start to end; openings are measured from the start, and
    /// openings stacked in one column must share their middle and width.
    /// </summary>
    public static SceneObject Wall(SceneObject parent, string name, Vector3 from, Vector3 to, float height, Surface surface, params KitOpening[] openings) =>
        Wall(parent, name, from, to, height, surface, Thickness, openings);

    public static SceneObject Wall(SceneObject parent, string name, Vector3 from, Vector3 to, float height, Surface surface, float thickness, params KitOpening[] openings)
    {
        var run = to - from;
        var length = new Vector2(run.X, run.Z).Length();
        var wall = new SceneObject(name, parent.Transform);
        wall.Transform.LocalPosition = from;
        wall.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-run.Z, run.X));
        // Openings one above the other (the windows of every storey) share a column of the wall: the wall
        // is solid beside the column, and inside it between one opening's top and the next one's sill.
        var start = 0f;
        foreach (var column in openings.GroupBy(o => (o.Along, o.Width)).OrderBy(g => g.Key.Along))
        {
            var left = column.Key.Along - column.Key.Width / 2;
            var right = column.Key.Along + column.Key.Width / 2;
            Piece(wall, name, start, left, 0f, height, thickness, surface);
            var floor = 0f;
            foreach (var hole in column.OrderBy(o => o.Bottom))
            {
                Piece(wall, name + " under", left, right, floor, hole.Bottom, thickness, surface);
                floor = hole.Top;
            }

            Piece(wall, name + " over", left, right, floor, height, thickness, surface);
            start = right;
        }

        Piece(wall, name, start, length, 0f, height, thickness, surface);
        return wall;
    }

    /// <summary>Four walls round a rectangle (corners in the parent's space), each with its own openings; the floor is the caller's.</summary>
    public static void Box(SceneObject parent, string name, Vector2 min, Vector2 max, float height, Surface surface,
        KitOpening[]? north = null, KitOpening[]? south = null, KitOpening[]? west = null, KitOpening[]? east = null)
    {
        // North is -Z. Each run starts at a corner so the walls overlap at the corners and leave no slit.
        Wall(parent, name + " north wall", new Vector3(min.X, 0, min.Y), new Vector3(max.X, 0, min.Y), height, surface, north ?? []);
        Wall(parent, name + " south wall", new Vector3(min.X, 0, max.Y), new Vector3(max.X, 0, max.Y), height, surface, south ?? []);
        Wall(parent, name + " west wall", new Vector3(min.X, 0, min.Y), new Vector3(min.X, 0, max.Y), height, surface, west ?? []);
        Wall(parent, name + " east wall", new Vector3(max.X, 0, min.Y), new Vector3(max.X, 0, max.Y), height, surface, east ?? []);
    }

    /// <summary>A floor slab (its top at <paramref name="level"/>) and, if given, a ceiling at <paramref name="height"/> over a rectangle.</summary>
    public static SceneObject Floor(SceneObject parent, string name, Vector2 min, Vector2 max, Surface surface, float level = 0f, Surface? ceiling = null, float height = 3f)
    {
        var size = max - min;
        var centre = (min + max) / 2;
        var floor = KitLook.Slab(parent, name, new Vector3(centre.X, level - 0.1f, centre.Y), new Vector3(size.X, 0.2f, size.Y), surface);
        floor.Tag = "GROUND";
        if (ceiling is { } top)
        {
            KitLook.Slab(parent, name + " ceiling", new Vector3(centre.X, level + height + 0.05f, centre.Y), new Vector3(size.X, 0.1f, size.Y), top);
        }

        return floor;
    }

    private static void Piece(SceneObject wall, string name, float from, float to, float bottom, float top, float thickness, Surface surface)
    {
        if (to - from <= 0.01f || top - bottom <= 0.01f)
        {
            return;
        }

        KitLook.Slab(wall, name, new Vector3((from + to) / 2, (bottom + top) / 2, 0), new Vector3(to - from, top - bottom, thickness), surface);
    }
}
