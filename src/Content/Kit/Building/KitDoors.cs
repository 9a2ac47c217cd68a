using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;

namespace Vennarok.Skelvane.Content.Kit.Building;

/// <summary>
/// Doors, gates and windows that open. Each is a <see cref="Switch"/> the player uses, named as given (the
/// name is what the save and the world change know it by), with a solid leaf that moves with it.
/// </summary>
public static class KitDoors
{
    public const float Width = DoorPrefab.Width;
    public const float Height = DoorPrefab.Height;

    /// <summary>
    /// A hinged door in an opening whose middle, at floor level, is <paramref name="gapFoot"/>, in a wall
    /// turned <paramref name="turnDegrees"/> (a wall built from west to east is 0). It swings away from
    /// the wall's front unless <paramref name="swingOther"/>.
    /// </summary>
    public static Switch Hinged(KitSite site, SceneObject parent, string name, Vector3 gapFoot, float turnDegrees, Surface surface = Surface.Planks,
        float width = Width, float height = Height, bool swingOther = false)
    {
        var turn = KitLook.Turn(turnDegrees);
        var hinge = gapFoot - Vector3.Transform(new Vector3(width / 2, 0, 0), turn);
        var root = site.Builder.Instantiate(new DoorPrefab(name), Vector3.Zero, Quaternion.Identity, parent.Transform);
        root.Transform.LocalPosition = hinge;
        root.Transform.LocalRotation = turn;
        var leaf = root.Transform.Find("Leaf")!.SceneObject;
        leaf.Name = name + " leaf";
        leaf.Transform.LocalPosition = new Vector3(width / 2, height / 2, 0);
        leaf.Transform.LocalScale = new Vector3(width, height, 0.06f);
        Moving(leaf, surface);
        leaf.AddComponent<BoxCollider>();
        var door = root.GetComponent<Switch>()!;
        if (swingOther)
        {
            door.rotationDelta = -door.rotationDelta;
        }

        root.AddComponent<SwitchInteractable>();
        return door;
    }

    /// <summary>A heavy door that slides aside along its wall (a bunker, a lift, a cold store): <paramref name="gapFoot"/> as for <see cref="Hinged"/>.</summary>
    public static Switch Sliding(KitSite site, SceneObject parent, string name, Vector3 gapFoot, float turnDegrees, Surface surface = Surface.Metal,
        float width = 1.4f, float height = 2.3f, float duration = 2.5f)
    {
        var turn = KitLook.Turn(turnDegrees);
        var root = site.Builder.Create(name, gapFoot, turn, parent.Transform);
        var leaf = new SceneObject(name + " leaf", root.Transform);
        leaf.Transform.LocalPosition = new Vector3(0, height / 2, 0);
        leaf.Transform.LocalScale = new Vector3(width, height, 0.15f);
        Moving(leaf, surface);
        leaf.AddComponent<BoxCollider>();
        var door = root.AddComponent<Switch>();
        door.positionDelta = Vector3.Transform(new Vector3(width * 0.95f, 0, 0), turn);
        door.duration = duration;
        root.AddComponent<SwitchInteractable>();
        return door;
    }

    /// <summary>A gate of bars in a fence or a wall: a hinged door the night shows through.</summary>
    public static Switch Gate(KitSite site, SceneObject parent, string name, Vector3 gapFoot, float turnDegrees, float width = 1.6f, float height = 1.8f)
    {
        var turn = KitLook.Turn(turnDegrees);
        var hinge = gapFoot - Vector3.Transform(new Vector3(width / 2, 0, 0), turn);
        var root = site.Builder.Create(name, hinge, turn, parent.Transform);
        var door = root.AddComponent<Switch>();
        door.rotationDelta = new Vector3(0, 100, 0);
        door.duration = 1.6f;
        var iron = KitLook.Paint("Wrought iron", new Color(0.06f, 0.06f, 0.065f));
        var bars = (int)MathF.Max(3, width / 0.14f);
        for (var i = 0; i <= bars; i++)
        {
            Loose(KitLook.Block(root, name + " bar", new Vector3(i * width / bars, height / 2, 0), new Vector3(0.03f, height, 0.03f), iron));
        }

        Loose(KitLook.Block(root, name + " rail", new Vector3(width / 2, 0.15f, 0), new Vector3(width, 0.05f, 0.04f), iron));
        Loose(KitLook.Block(root, name + " top rail", new Vector3(width / 2, height - 0.1f, 0), new Vector3(width, 0.05f, 0.04f), iron));
        // The bars swing only all together: one draw for the whole gate, not one a bar.
        RigidPartsMerge.Merge(root, name + " ironwork");
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(width, height, 0.08f);
        box.Center = new Vector3(width / 2, height / 2, 0);
        root.AddComponent<SwitchInteractable>();
        return door;
    }

    /// <summary>
    /// A window that opens: frame and sill fixed in a <see cref="KitOpening.Window"/> hole whose middle is
    /// <paramref name="centre"/>, the glazed sash hinged on its left and swinging inwards when used.
    /// </summary>
    public static Switch Window(KitSite site, SceneObject parent, string name, Vector3 centre, float turnDegrees, Vector2 size)
    {
        var turn = KitLook.Turn(turnDegrees);
        var frame = site.Builder.Create(name + " frame", centre, turn, parent.Transform);
        var paint = KitLook.Paint("Window paint", new Color(0.62f, 0.6f, 0.55f));
        KitLook.Block(frame, name + " sill", new Vector3(0, -size.Y / 2 - 0.03f, 0.08f), new Vector3(size.X + 0.16f, 0.06f, KitWalls.Thickness + 0.16f), paint);
        KitLook.Block(frame, name + " head", new Vector3(0, size.Y / 2, 0), new Vector3(size.X + 0.1f, 0.06f, KitWalls.Thickness + 0.04f), paint);
        var sash = site.Builder.Create(name, centre + Vector3.Transform(new Vector3(-size.X / 2, 0, 0.06f), turn), turn, parent.Transform);
        var door = sash.AddComponent<Switch>();
        door.rotationDelta = new Vector3(0, 75, 0);
        door.duration = 0.8f;
        var glass = Loose(KitLook.Block(sash, name + " glass", new Vector3(size.X / 2, 0, 0), new Vector3(size.X - 0.08f, size.Y - 0.08f, 0.02f), KitLook.Paint("Night glass", new Color(0.06f, 0.08f, 0.12f), new Color(0.05f, 0.07f, 0.14f))));
        Loose(KitLook.Block(sash, name + " bar", new Vector3(size.X / 2, 0, 0), new Vector3(0.04f, size.Y, 0.05f), paint));
        Loose(KitLook.Block(sash, name + " left stile", new Vector3(0.03f, 0, 0), new Vector3(0.06f, size.Y, 0.05f), paint));
        Loose(KitLook.Block(sash, name + " right stile", new Vector3(size.X - 0.03f, 0, 0), new Vector3(0.06f, size.Y, 0.05f), paint));
        glass.AddComponent<BoxCollider>().Size = new Vector3(size.X, size.Y, 0.06f);
        RigidPartsMerge.Merge(sash, name + " sash");
        sash.AddComponent<SwitchInteractable>();
        return door;
    }

    /// <summary>A leaf drawn in <paramref name="surface"/> that the static batch must leave alone, as it moves.</summary>
    private static void Moving(SceneObject leaf, Surface surface)
    {
        var renderer = leaf.GetComponent<MeshRenderer>() ?? leaf.AddComponent<MeshRenderer>();
        renderer.Mesh ??= KitLook.Box(Vector3.One);
        renderer.Material = KitMaterials.Real(surface);
        renderer.IsStatic = false;
        var swap = leaf.AddComponent<WorldChangeMaterial>();
        swap.realMaterial = KitMaterials.Real(surface);
        swap.dreamMaterial = KitMaterials.Dream(surface);
    }

    private static SceneObject Loose(SceneObject part)
    {
        part.GetComponent<MeshRenderer>()!.IsStatic = false;
        return part;
    }
}
