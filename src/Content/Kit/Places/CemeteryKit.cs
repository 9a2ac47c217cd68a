/*
 * Builds the graveyard's scene objects from the kit's shared floor, wall, slab and door helpers.
 * Each builder first has the site place a root at the wanted spot, then hangs its parts below it
 * in local coordinates, so a finished piece moves and turns as one. A grave passes its own root to
 * the headstone builder as parent. Callers get back the root, or for the church its two door
 * switches.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Kit.Places;

/// <summary>The graveyard: its ground with paths, graves with their stones, and the church with its door.</summary>
public static class CemeteryKit
{
    /// <summary>The shapes a headstone comes in.</summary>
    public enum StoneShape
    {
        Rounded,
        Cross,
        Slab,
    }

    /// <summary>Grass between two corners with an earth path down the middle along Z.</summary>
    public static SceneObject Ground(KitSite site, string name, Vector2 min, Vector2 max, float pathWidth = 2f)
    {
        var ground = site.Place(name, Vector3.Zero);
        var middle = (min.X + max.X) / 2;
        // The Y of these corners is Z on the ground. The strips meet without overlapping: X from
        // -10 to 10 with a path of 2 ends the grass at -1 and resumes it at 1.
        KitWalls.Floor(ground, name + " grass west", min, new Vector2(middle - pathWidth / 2, max.Y), Surface.Grass);
        KitWalls.Floor(ground, name + " grass east", new Vector2(middle + pathWidth / 2, min.Y), max, Surface.Grass);
        KitWalls.Floor(ground, name + " path", new Vector2(middle - pathWidth / 2, min.Y), new Vector2(middle + pathWidth / 2, max.Y), Surface.Earth, -0.02f);
        return ground;
    }

    /// <summary>A headstone facing the root's -Z, standing on <paramref name="foot"/>.</summary>
    public static SceneObject Tombstone(KitSite site, string name, Vector3 foot, float turnDegrees = 0f, StoneShape shape = StoneShape.Rounded, float lean = 0f, SceneObject? parent = null)
    {
        var stone = site.Place(name, foot, turnDegrees, parent);
        if (lean != 0f)
        {
            // Multiplying on the right leans the stone about its own X axis and keeps the turn
            // already set. The angle is in radians, unlike turnDegrees; a positive one tips the
            // top backwards, towards the stone's +Z.
            stone.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, lean);
        }

        switch (shape)
        {
            case StoneShape.Cross:
                KitLook.Slab(stone, name + " upright", new Vector3(0, 0.6f, 0), new Vector3(0.14f, 1.2f, 0.12f), Surface.Stone);
                KitLook.Slab(stone, name + " arms", new Vector3(0, 0.85f, 0), new Vector3(0.6f, 0.14f, 0.12f), Surface.Stone, solid: false);
                break;
            case StoneShape.Slab:
                KitLook.Slab(stone, name + " slab", new Vector3(0, 0.45f, 0), new Vector3(0.7f, 0.9f, 0.14f), Surface.Stone);
                break;
            default:
                KitLook.Slab(stone, name + " slab", new Vector3(0, 0.35f, 0), new Vector3(0.6f, 0.7f, 0.14f), Surface.Stone);
                var top = KitLook.Post(stone, name + " top", new Vector3(0, 0.7f - 0.07f, 0), 0.3f, 0.14f, KitMaterials.Real(Surface.Stone), solid: false);
                // A quarter turn lays the post's axis along Z, making it a disc as thick as the
                // slab. Centred on the slab's upper edge with half the slab's width as radius, its
                // upper half forms the round top.
                top.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
                top.Transform.LocalPosition = new Vector3(0, 0.7f, 0);
                break;
        }

        KitLook.Slab(stone, name + " base", new Vector3(0, 0.05f, 0), new Vector3(0.8f, 0.1f, 0.3f), Surface.Stone, solid: false);
        return stone;
    }

    /// <summary>A grave: its headstone at the -Z end and the low mound of earth in front of it (along +Z).</summary>
    public static SceneObject Grave(KitSite site, string name, Vector3 foot, float turnDegrees = 0f, StoneShape shape = StoneShape.Rounded, float lean = 0f)
    {
        var grave = site.Place(name, foot, turnDegrees);
        // A headstone faces its own -Z, so the half turn points it at the mound; a positive lean
        // then tips it away from the mound.
        Tombstone(site, name + " stone", Vector3.Zero, 180f, shape, lean, grave);
        KitLook.Slab(grave, name + " mound", new Vector3(0, 0.1f, 1.15f), new Vector3(0.9f, 0.2f, 1.9f), Surface.Earth, solid: false);
        KitLook.Slab(grave, name + " kerb", new Vector3(0, 0.06f, 1.15f), new Vector3(1.1f, 0.12f, 2.1f), Surface.Stone, solid: false);
        return grave;
    }

    /// <summary>
    /// A stone church facing the root's -Z: nave with tall dark windows, a pitched roof, a square tower over
    /// the front and a double door (both leaves returned, left then right) under it.
    /// </summary>
    public static (Switch Left, Switch Right) Church(KitSite site, string name, Vector3 foot, float turnDegrees, string leftDoor, string rightDoor, float width = 9f, float length = 16f)
    {
        var church = site.Place(name, foot, turnDegrees);
        const float wallHeight = 6f;
        var doorway = new KitOpening(width / 2, 2f, 0f, 2.8f);
        var windows = new List<KitOpening>();
        // Window centres, measured from the front: a length of 16 gives 3, 6.5, 10 and 13.5.
        // Stopping 1 m short keeps the 0.9 m holes clear of the back wall.
        for (var z = 3f; z < length - 1f; z += 3.5f)
        {
            windows.Add(new KitOpening(z, 0.9f, 2f, 4.8f));
        }

        KitWalls.Wall(church, name + " front", new Vector3(0, 0, 0), new Vector3(width, 0, 0), wallHeight, Surface.Stone, 0.5f, doorway);
        KitWalls.Wall(church, name + " back", new Vector3(0, 0, length), new Vector3(width, 0, length), wallHeight, Surface.Stone, 0.5f);
        KitWalls.Wall(church, name + " west", new Vector3(0, 0, 0), new Vector3(0, 0, length), wallHeight, Surface.Stone, 0.5f, [.. windows]);
        KitWalls.Wall(church, name + " east", new Vector3(width, 0, 0), new Vector3(width, 0, length), wallHeight, Surface.Stone, 0.5f, [.. windows]);
        var glass = KitLook.Paint("Church glass", new Color(0.05f, 0.05f, 0.09f), new Color(0.04f, 0.03f, 0.09f));
        foreach (var window in windows)
        {
            // Both side walls start at z = 0, so Along is also the pane's local Z. Centred at 3.4,
            // the pane fills the hole from 2 to 4.8.
            KitLook.Block(church, name + " window", new Vector3(0, 3.4f, window.Along), new Vector3(0.1f, 2.8f, 0.9f), glass, solid: true);
            KitLook.Block(church, name + " window", new Vector3(width, 3.4f, window.Along), new Vector3(0.1f, 2.8f, 0.9f), glass, solid: true);
        }

        KitWalls.Floor(church, name + " floor", new Vector2(0, 0), new Vector2(width, length), Surface.Stone, 0.01f);
        foreach (var side in new[] { -1f, 1f })
        {
            var roof = KitLook.Slab(church, name + " roof", new Vector3(width / 2 + side * width / 4, wallHeight + 1.6f, length / 2), new Vector3(width / 2 + 1.2f, 0.25f, length + 0.6f), Surface.Rust, solid: false);
            // The sign tilts the slabs opposite ways, so both rise to a ridge at width / 2. The
            // 1.6 m lift matches width / 4 times tan 0.62 at the default width of 9, which brings
            // the slope down to wall height above the side walls.
            roof.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -side * 0.62f);
        }

        // The tower stands over the door; its walls leave the doorway open.
        KitWalls.Wall(church, name + " tower front", new Vector3(width / 2 - 2f, wallHeight, -0.25f), new Vector3(width / 2 + 2f, wallHeight, -0.25f), 6f, Surface.Stone, 0.5f, new KitOpening(2f, 1f, 3f, 4.6f));
        KitLook.Slab(church, name + " tower body", new Vector3(width / 2, wallHeight + 3f, 2f), new Vector3(4f, 6f, 4f), Surface.Stone, solid: false);
        var spire = KitLook.Slab(church, name + " spire", new Vector3(width / 2, wallHeight + 7.5f, 2f), new Vector3(2.6f, 3f, 2.6f), Surface.Rust, solid: false);
        // Turned 45 degrees, the 2.6 m square spans about 3.7 m across its corners, still within
        // the 4 m tower.
        spire.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4);
        // Two 1 m leaves centred 0.5 m either side of the middle fill the 2 m doorway; the right
        // one is turned half round to mirror the left.
        var left = KitDoors.Hinged(site, church, leftDoor, new Vector3(width / 2 - 0.5f, 0, 0), 0f, Surface.Planks, 1f, 2.8f, swingOther: true);
        var right = KitDoors.Hinged(site, church, rightDoor, new Vector3(width / 2 + 0.5f, 0, 0), 180f, Surface.Planks, 1f, 2.8f);
        return (left, right);
    }
}
