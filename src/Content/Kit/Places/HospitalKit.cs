using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Kit.Places;

/// <summary>
/// The hospital: corridors, wards, the reception and the lift shaft. Walls are tiled to shoulder height
/// with plaster above, floors tiled, ceilings lit by fluorescent tubes. A corridor runs along its root's
/// +X; its doors open off either side.
/// </summary>
public static class HospitalKit
{
    public const float Height = 3f;
    public const float DadoHeight = 1.4f;

    /// <summary>A door off a corridor: metres along it, on the left (-Z) or right side, and the name the save knows it by; an empty name leaves a bare doorway (for a room that hangs its own door behind it).</summary>
    public readonly record struct SideDoor(float Along, bool Left, string Name);

    public static Material Linen => KitLook.Paint("Hospital linen", new Color(0.78f, 0.8f, 0.8f));

    public static Material Steel => KitLook.Paint("Hospital steel", new Color(0.55f, 0.57f, 0.58f));

    public static Material Paint => KitLook.Paint("Hospital green", new Color(0.36f, 0.5f, 0.45f));

    /// <summary>A corridor <paramref name="length"/> long and <paramref name="width"/> wide, open at both ends; returns its doors in the order given (bare doorways left out).</summary>
    public static IReadOnlyList<Switch> Corridor(KitSite site, string name, Vector3 start, float length, float turnDegrees = 0f, float width = 2.6f,
        IReadOnlyList<SideDoor>? doors = null, int flickeringLamp = -1)
    {
        var corridor = site.Place(name, start, turnDegrees);
        KitWalls.Floor(corridor, name + " floor", new Vector2(0, -width / 2), new Vector2(length, width / 2), Surface.Tiles, 0f, Surface.Plaster, Height);
        var found = new List<Switch>();
        foreach (var left in new[] { true, false })
        {
            var z = left ? -width / 2 : width / 2;
            var holes = (doors ?? []).Where(d => d.Left == left).Select(d => KitOpening.Door(d.Along, 1.2f)).ToArray();
            TwoToneWall(corridor, name + (left ? " left wall" : " right wall"), new Vector3(0, 0, z), new Vector3(length, 0, z), holes);
            // The handrail along both walls, broken at every door.
            var inward = left ? 0.14f : -0.14f;
            var from = 0f;
            foreach (var hole in holes.OrderBy(h => h.Along).Append(new KitOpening(length + 0.6f, 1.2f, 0, 0)))
            {
                var to = hole.Along - 0.7f;
                if (to - from > 0.1f)
                {
                    KitLook.Block(corridor, name + " handrail", new Vector3((from + to) / 2, 0.9f, z + inward), new Vector3(to - from, 0.05f, 0.05f), Steel);
                }

                from = hole.Along + 0.7f;
            }
        }

        foreach (var door in (doors ?? []).Where(d => d.Name.Length > 0))
        {
            var z = door.Left ? -width / 2 : width / 2;
            found.Add(KitDoors.Hinged(site, corridor, door.Name, new Vector3(door.Along, 0, z), 0f, Surface.Metal, 1.2f, 2.1f, swingOther: door.Left));
        }

        var lamps = 0;
        for (var x = 2.5f; x < length; x += 6f, lamps++)
        {
            if (lamps == flickeringLamp)
            {
                KitLights.FlickeringLamp(site, corridor, name + " lamp " + (lamps + 1), new Vector3(x, Height - 0.05f, 0), seed: lamps + name.Length, intensity: 1.3f, range: 7.5f);
            }
            else
            {
                KitLights.CeilingLamp(site, corridor, name + " lamp " + (lamps + 1), new Vector3(x, Height - 0.05f, 0), tube: true, intensity: 1.1f, range: 7f);
            }
        }

        return found;
    }

    /// <summary>A wall tiled to shoulder height and plastered above, from <paramref name="from"/> to <paramref name="to"/> in the parent's space.</summary>
    public static void TwoToneWall(SceneObject parent, string name, Vector3 from, Vector3 to, params KitOpening[] openings)
    {
        KitWalls.Wall(parent, name, from, to, DadoHeight, Surface.Tiles, openings);
        var above = new SceneObject(name + " above", parent.Transform);
        above.Transform.LocalPosition = new Vector3(0, DadoHeight, 0);
        var shifted = openings.Select(o => o with { Bottom = MathF.Max(0, o.Bottom - DadoHeight), Top = MathF.Max(0, o.Top - DadoHeight) }).ToArray();
        KitWalls.Wall(above, name + " plaster", from, to, Height - DadoHeight, Surface.Plaster, shifted);
    }

    /// <summary>A ward behind a door in its -Z wall's middle: <paramref name="beds"/> iron beds down each side, curtain rails, a window at the far end.</summary>
    public static Switch Ward(KitSite site, string name, Vector3 foot, float turnDegrees, Vector2 size, int beds, string doorName)
    {
        var ward = site.Place(name, foot, turnDegrees);
        var (w, d) = (size.X, size.Y);
        KitWalls.Floor(ward, name + " floor", new Vector2(-w / 2, 0), new Vector2(w / 2, d), Surface.Tiles, 0f, Surface.Plaster, Height);
        TwoToneWall(ward, name + " door wall", new Vector3(-w / 2, 0, 0), new Vector3(w / 2, 0, 0), KitOpening.Door(w / 2, 1.2f));
        TwoToneWall(ward, name + " far wall", new Vector3(-w / 2, 0, d), new Vector3(w / 2, 0, d), KitOpening.Window(w / 2, 1.4f, 1f, 2.3f));
        TwoToneWall(ward, name + " left wall", new Vector3(-w / 2, 0, 0), new Vector3(-w / 2, 0, d));
        TwoToneWall(ward, name + " right wall", new Vector3(w / 2, 0, 0), new Vector3(w / 2, 0, d));
        KitLook.Block(ward, name + " window", new Vector3(0, 1.65f, d), new Vector3(1.4f, 1.3f, 0.05f), KitLook.Paint("Night glass", new Color(0.06f, 0.08f, 0.12f), new Color(0.05f, 0.07f, 0.14f)), solid: true);
        for (var i = 0; i < beds; i++)
        {
            var z = 1.6f + i * (d - 2.4f) / Math.Max(1, beds - 1);
            Bed(ward, name + " bed", new Vector3(-w / 2 + 1.1f, 0, z), 90f);
            Bed(ward, name + " bed", new Vector3(w / 2 - 1.1f, 0, z), -90f);
            KitLook.Block(ward, name + " curtain rail", new Vector3(-w / 2 + 1.1f, 2.3f, z + 0.75f), new Vector3(2.2f, 0.03f, 0.03f), Steel);
            KitLook.Block(ward, name + " curtain rail", new Vector3(w / 2 - 1.1f, 2.3f, z + 0.75f), new Vector3(2.2f, 0.03f, 0.03f), Steel);
        }

        KitLook.Block(ward, name + " curtain", new Vector3(w / 2 - 1.1f, 1.3f, 1.6f + 0.75f), new Vector3(2.1f, 1.9f, 0.02f), KitLook.Paint("Curtain", new Color(0.55f, 0.62f, 0.6f)));
        KitLights.CeilingLamp(site, ward, name + " lamp", new Vector3(0, Height - 0.05f, d / 2), tube: true, intensity: 1.1f, range: Math.Max(7f, d));
        return KitDoors.Hinged(site, ward, doorName, new Vector3(0, 0, 0), 0f, Surface.Metal, 1.2f);
    }

    /// <summary>An iron hospital bed, head to its -X side, solid as one block.</summary>
    public static SceneObject Bed(SceneObject parent, string name, Vector3 foot, float turnDegrees)
    {
        var bed = new SceneObject(name, parent.Transform);
        bed.Transform.LocalPosition = foot;
        bed.Transform.LocalRotation = KitLook.Turn(turnDegrees);
        KitLook.Block(bed, name + " mattress", new Vector3(0, 0.6f, 0), new Vector3(0.95f, 0.16f, 2f), Linen);
        KitLook.Block(bed, name + " pillow", new Vector3(0, 0.72f, -0.8f), new Vector3(0.6f, 0.1f, 0.3f), Linen);
        KitLook.Block(bed, name + " frame", new Vector3(0, 0.45f, 0), new Vector3(1f, 0.06f, 2.05f), Steel);
        KitLook.Block(bed, name + " head", new Vector3(0, 0.7f, -1.02f), new Vector3(1f, 0.8f, 0.04f), Steel);
        KitLook.Block(bed, name + " foot", new Vector3(0, 0.55f, 1.02f), new Vector3(1f, 0.5f, 0.04f), Steel);
        var solid = bed.AddComponent<Vennarok.Engine.Physics.BoxCollider>();
        solid.Size = new Vector3(1f, 0.8f, 2.1f);
        solid.Center = new Vector3(0, 0.4f, 0);
        return bed;
    }

    /// <summary>The reception: a long counter facing the root's -Z with a glass screen, a row of waiting chairs before it.</summary>
    public static SceneObject Reception(KitSite site, string name, Vector3 foot, float turnDegrees = 0f, float width = 4f)
    {
        var desk = site.Place(name, foot, turnDegrees);
        KitLook.Slab(desk, name + " counter", new Vector3(0, 0.55f, 0), new Vector3(width, 1.1f, 0.6f), Surface.Planks);
        KitLook.Block(desk, name + " top", new Vector3(0, 1.12f, -0.05f), new Vector3(width + 0.1f, 0.04f, 0.75f), Paint);
        KitLook.Block(desk, name + " screen", new Vector3(0, 1.6f, 0.1f), new Vector3(width, 0.9f, 0.02f), KitLook.Paint("Screen glass", new Color(0.2f, 0.26f, 0.28f, 0.5f)));
        KitLook.Block(desk, name + " sign", new Vector3(0, 2.45f, 0.1f), new Vector3(1.6f, 0.35f, 0.04f), KitLook.Paint("Reception sign", new Color(0.12f, 0.3f, 0.5f), new Color(0.05f, 0.12f, 0.2f)));
        for (var i = 0; i < 5; i++)
        {
            var chair = new Vector3(-width / 2 + 0.4f + i * 0.7f, 0, -3f);
            KitLook.Block(desk, name + " chair seat", chair + new Vector3(0, 0.45f, 0), new Vector3(0.5f, 0.06f, 0.5f), Paint, solid: true);
            KitLook.Block(desk, name + " chair back", chair + new Vector3(0, 0.75f, -0.24f), new Vector3(0.5f, 0.55f, 0.04f), Paint);
        }

        return desk;
    }

    /// <summary>
    /// A lift: a concrete shaft behind the root's -Z wall line, the car standing in it, and its two sliding
    /// doors (the landing's and the car's), returned in that order.
    /// </summary>
    public static (Switch Landing, Switch Car) LiftShaft(KitSite site, string name, Vector3 foot, float turnDegrees, string landingDoor, string carDoor)
    {
        var lift = site.Place(name, foot, turnDegrees);
        const float w = 2f, d = 2f;
        KitWalls.Wall(lift, name + " front", new Vector3(-w / 2 - 0.2f, 0, 0), new Vector3(w / 2 + 0.2f, 0, 0), Height, Surface.Concrete, KitOpening.Door(w / 2 + 0.2f, 1.1f, 2.1f));
        KitWalls.Wall(lift, name + " back", new Vector3(-w / 2, 0, d), new Vector3(w / 2, 0, d), Height + 3f, Surface.Concrete);
        KitWalls.Wall(lift, name + " left", new Vector3(-w / 2, 0, 0), new Vector3(-w / 2, 0, d), Height + 3f, Surface.Concrete);
        KitWalls.Wall(lift, name + " right", new Vector3(w / 2, 0, 0), new Vector3(w / 2, 0, d), Height + 3f, Surface.Concrete);
        KitWalls.Floor(lift, name + " car floor", new Vector2(-w / 2, 0.1f), new Vector2(w / 2, d), Surface.Metal, 0f, Surface.Metal, 2.3f);
        KitLook.Block(lift, name + " indicator", new Vector3(0.8f, 2.4f, -0.12f), new Vector3(0.25f, 0.12f, 0.03f), KitLook.Paint("Lift indicator", new Color(0.9f, 0.4f, 0.1f), new Color(0.7f, 0.25f, 0.05f)));
        KitLights.Point(site.RealProps, name + " car light", lift.Transform.TransformPoint(new Vector3(0, 2.1f, d / 2)), KitLights.Fluorescent, 0.6f, 3f, false);
        var landing = KitDoors.Sliding(site, lift, landingDoor, new Vector3(0, 0, -0.02f), 0f, Surface.Metal, 1.1f, 2.1f, 1.5f);
        var car = KitDoors.Sliding(site, lift, carDoor, new Vector3(0, 0, 0.18f), 0f, Surface.Metal, 1.1f, 2.1f, 1.5f);
        return (landing, car);
    }
}
