/*
 * Build turns the tables of GearsLayout into scene objects: an axle with a drop area and a
 * PlaceGear for each entry, and a draggable Gear for each loose one. Both sets are gathered in
 * table order and handed to the GearsPanel on the root, which also receives the reward item, the
 * success message and the close-up. The close-up comes last because it needs the look target and
 * its result feeds both the panel and the hint. Part and GearLook make the visible shapes and add
 * no colliders; those are set up in Build.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Gears;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Puzzles.Gears;

/// <summary>
/// The broken mechanism of the railway points, facing along its +Z: a steel plate with the axles of
/// <see cref="GearsLayout"/> (each with the worn imprint of the gear that belongs there), the loose
/// gears below, and its close-up whose drags reach the gears.
/// </summary>
public sealed class GearsPanelPrefab(string name, InventoryItemInfo gears) : Prefab
{
    public const float Width = 1.2f;
    public const float Height = 0.8f;
    public const string SuccessMessage = "Park/GearsFixed";
    public const string HintTerm = "Park/GearsHint";

    public override string Name => name;

    /// <summary>
    /// Index counts from 0 as in the layout tables, the name from 1: index 0 gives "axle 1". Build
    /// names its objects through this method and GearName, so a lookup by name should use them too.
    /// </summary>
    public static string AxleName(string panel, int index) => $"{panel} axle {index + 1}";

    public static string GearName(string panel, int index) => $"{panel} gear {index + 1}";

    public override void Build(SceneObject root)
    {
        var steel = SharedMaterials.Get("Gears plate", new Color(0.24f, 0.25f, 0.27f));
        var brass = SharedMaterials.Get("Gears brass", new Color(0.72f, 0.56f, 0.25f));
        var imprint = SharedMaterials.Get("Gears imprint", new Color(0.1f, 0.1f, 0.11f));
        Part(root, name + " plate", Primitives.Box(new Vector3(Width, Height, 0.05f)), new Vector3(0, 0, -0.03f), Quaternion.Identity, steel);
        var body = root.AddComponent<BoxCollider>();
        // With its centre at -0.03 the box ends exactly at z 0, leaving the space in front of the
        // face to the axles and gears. Moving it forward would bury the drop areas, which fill z 0
        // to 0.02.
        body.Size = new Vector3(Width, Height, 0.06f);
        body.Center = new Vector3(0, 0, -0.03f);
        var target = root.AddComponent<LookTarget>();
        target.interactImage = "ui/look";

        var panel = root.AddComponent<GearsPanel>();
        panel.gears = gears;
        panel.successMessage = SuccessMessage;
        panel.successSound = new SoundInfo { clip = "puzzle.solved" };
        // A quarter turn about X that makes the cylinders' round ends look out of the panel;
        // imprints, pins, wheels and hubs share it.
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        var places = new List<PlaceGear>();
        for (var i = 0; i < GearsLayout.Axles.Length; i++)
        {
            var (at, right, fits) = GearsLayout.Axles[i];
            var axle = new SceneObject(AxleName(name, i), root.Transform);
            axle.Transform.LocalPosition = new Vector3(at.X, at.Y, 0.01f);
            axle.Layer = PuzzleLayers.Marker;
            var drop = axle.AddComponent<BoxCollider>();
            // Neighbouring axles are 0.28 apart, so areas 0.2 wide leave 0.08 between them and one
            // point cannot lie in two. The size is the same for all axles, whatever gear belongs
            // there.
            drop.Size = new Vector3(0.2f, 0.2f, 0.02f);
            drop.IsTrigger = true;
            // The place gets both the one gear that meshes and the list of those that fit. The
            // first axle lists Gear1 to Gear3 while Gear2 is right, so a gear may fit and still be
            // wrong. In the layout the right gear is in its own list for all four axles; keep that
            // when changing it.
            var place = axle.AddComponent<PlaceGear>();
            (place.rightGear, place.variants) = (right, fits);
            places.Add(place);
            Part(axle, AxleName(name, i) + " imprint", Primitives.Cylinder(GearsLayout.Radius(right), 0.004f, 24), Vector3.Zero, facing, imprint);
            Part(axle, AxleName(name, i) + " pin", Primitives.Cylinder(0.012f, 0.05f, 10), new Vector3(0, 0, 0.02f), facing, brass);
        }

        var loose = new List<Gear>();
        for (var i = 0; i < GearsLayout.LooseGears.Length; i++)
        {
            var (at, type) = GearsLayout.LooseGears[i];
            var gearObject = new SceneObject(GearName(name, i), root.Transform);
            // The depth comes from Gear and not from a number here, so a change to SeatOffset
            // moves the loose gears along with it.
            gearObject.Transform.LocalPosition = new Vector3(at.X, at.Y, Gear.SeatOffset);
            GearLook(gearObject, type, brass, facing);
            var radius = GearsLayout.Radius(type);
            // The grab area is a square around the gear that grows with its size, since it uses
            // the same radius as the look.
            gearObject.AddComponent<BoxCollider>().Size = new Vector3(radius * 2, radius * 2, 0.03f);
            var gear = gearObject.AddComponent<Gear>();
            gear.type = type;
            gear.beginDragSound = new SoundInfo { clip = "puzzle.piece" };
            gear.endDragSound = new SoundInfo { clip = "lock.click" };
            loose.Add(gear);
        }

        // Both lists keep the layout's order, so position i here is the object named with i + 1.
        panel.gearsPlaces = [.. places];
        panel.interactGears = [.. loose];
        var look = new CloseUpPrefab(name, target) { CameraPosition = new Vector3(0, 0, 1.1f), FieldOfView = 50f, TapReach = 3f, Lamp = true }
            .AddTo(root.Transform);
        panel.lookSystem = look;
        CloseUpHint.Add(look.lookInterface!, name, HintTerm);
    }

    /// <summary>A brass wheel with eight teeth round its rim and a dark hub.</summary>
    private static void GearLook(SceneObject gear, GearType type, Material brass, Quaternion facing)
    {
        var radius = GearsLayout.Radius(type);
        // The wheel takes 0.8 of the radius and leaves the rest to the teeth. These are centred at
        // 0.9 and are 0.35 long, so they begin at 0.725, inside the wheel, and no gap shows at
        // their roots.
        var wheel = radius * 0.8f;
        Part(gear, gear.Name + " wheel", Primitives.Cylinder(wheel, 0.025f, 20), Vector3.Zero, facing, brass);
        var tooth = Primitives.Box(new Vector3(radius * 0.35f, radius * 0.3f, 0.022f));
        for (var t = 0; t < 8; t++)
        {
            // Eight steps of 45 degrees make the full circle. The tooth is turned by the same
            // angle as its position, which keeps its long side pointing outwards: at t = 2 it sits
            // on top and points up.
            var angle = t * MathF.PI / 4;
            var at = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * (wheel + (radius * 0.1f));
            Part(gear, gear.Name + " tooth", tooth, at, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle), brass);
        }

        // Set forward by 0.002 and thicker than the wheel, the hub ends at 0.017 against the
        // wheel's 0.0125, so its dark end stays visible.
        Part(gear, gear.Name + " hub", Primitives.Cylinder(radius * 0.22f, 0.03f, 10), new Vector3(0, 0, 0.002f), facing, SharedMaterials.Get("Gears hub", new Color(0.12f, 0.1f, 0.08f)));
    }

    private static void Part(SceneObject parent, string partName, Mesh mesh, Vector3 at, Quaternion turn, Material material)
    {
        var part = new SceneObject(partName, parent.Transform);
        part.Transform.LocalPosition = at;
        part.Transform.LocalRotation = turn;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
    }
}
