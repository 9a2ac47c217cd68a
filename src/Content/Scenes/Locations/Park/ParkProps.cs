using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Materials;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Park;

/// <summary>The park's own looks: the little train and the sister lying across the rails.</summary>
public static class ParkProps
{
    public const float TrainLength = 7.5f;

    /// <summary>Marks every look under <paramref name="root"/> as one that moves, swaps its paint or comes and goes.</summary>
    public static SceneObject Moving(SceneObject root)
    {
        var renderers = new List<MeshRenderer>();
        root.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
        {
            renderer.IsStatic = false;
        }

        return root;
    }

    /// <summary>
    /// The park train standing with its middle on <paramref name="centre"/>, running along X: an engine with
    /// its chimney and two open carriages, painted like a toy. Solid, so it blocks the track while it stands.
    /// </summary>
    public static SceneObject Train(SceneObject parent, string name, Vector3 centre, bool dream)
    {
        var train = new SceneObject(name, parent.Transform);
        train.Transform.LocalPosition = centre;
        var paint = KitLook.Paint(dream ? "Park train dream paint" : "Park train paint", dream ? new Color(0.35f, 0.05f, 0.05f) : new Color(0.15f, 0.32f, 0.55f));
        var trim = KitLook.Paint("Park train trim", new Color(0.8f, 0.65f, 0.2f));
        var lamp = KitLook.Paint("Park train lamp", new Color(1f, 0.9f, 0.6f), new Color(1f, 0.85f, 0.5f));
        KitLook.Block(train, name + " engine", new Vector3(2.6f, 0.95f, 0), new Vector3(2.2f, 1.3f, 1.3f), paint, solid: true);
        KitLook.Block(train, name + " cab", new Vector3(2.0f, 1.95f, 0), new Vector3(1.0f, 0.8f, 1.3f), paint);
        KitLook.Block(train, name + " chimney", new Vector3(3.3f, 1.9f, 0), new Vector3(0.3f, 0.7f, 0.3f), trim);
        KitLook.Block(train, name + " lamp", new Vector3(3.72f, 1.2f, 0), new Vector3(0.06f, 0.25f, 0.25f), lamp);
        for (var i = 0; i < 2; i++)
        {
            var x = 0.3f - (i * 2.4f);
            KitLook.Block(train, name + " carriage " + (i + 1), new Vector3(x, 0.75f, 0), new Vector3(2.1f, 0.9f, 1.3f), paint, solid: true);
            KitLook.Block(train, name + " carriage trim " + (i + 1), new Vector3(x, 1.22f, 0), new Vector3(2.15f, 0.06f, 1.35f), trim);
        }

        return Moving(train);
    }

    /// <summary>The sister lying across the track on her back, her head towards +Z, at <paramref name="foot"/>.</summary>
    public static SceneObject SisterOnRails(SceneObject parent, string name, Vector3 foot)
    {
        var sister = new SceneObject(name, parent.Transform);
        sister.Transform.LocalPosition = foot;
        // Pale against the dark track, so the eye finds her at once even in the red night.
        var skin = KitLook.Paint("Park sister skin", new Color(0.86f, 0.7f, 0.6f), new Color(0.3f, 0.24f, 0.2f));
        var dress = KitLook.Paint("Park sister dress", new Color(0.85f, 0.82f, 0.75f), new Color(0.4f, 0.38f, 0.34f));
        var hair = KitLook.Paint("Park sister hair", new Color(0.3f, 0.18f, 0.08f));
        var rope = KitLook.Paint("Park rope", new Color(0.55f, 0.45f, 0.28f));
        KitLook.Block(sister, name + " body", new Vector3(0, 0.3f, 0), new Vector3(0.34f, 0.2f, 0.9f), dress);
        KitLook.Block(sister, name + " legs", new Vector3(0, 0.28f, -0.75f), new Vector3(0.26f, 0.14f, 0.65f), skin);
        KitLook.Block(sister, name + " head", new Vector3(0, 0.34f, 0.6f), new Vector3(0.2f, 0.2f, 0.22f), skin);
        KitLook.Block(sister, name + " hair", new Vector3(0, 0.34f, 0.7f), new Vector3(0.24f, 0.18f, 0.14f), hair);
        foreach (var z in new[] { -0.6f, 0.1f })
        {
            KitLook.Block(sister, name + " rope", new Vector3(0, 0.3f, z), new Vector3(0.4f, 0.22f, 0.05f), rope);
        }

        return Moving(sister);
    }

    /// <summary>A planked barrier across a gap of <paramref name="width"/>, facing along Z, nailed to two posts.</summary>
    public static SceneObject Boards(SceneObject parent, string name, Vector3 foot, float width)
    {
        var boards = new SceneObject(name, parent.Transform);
        boards.Transform.LocalPosition = foot;
        for (var i = 0; i < 4; i++)
        {
            KitLook.Slab(boards, name + " plank", new Vector3(0, 0.3f + (i * 0.42f), 0), new Vector3(width, 0.3f, 0.05f), Surface.Planks, solid: true, turnDegrees: i % 2 == 0 ? 0 : 2f);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            KitLook.Slab(boards, name + " post", new Vector3(side * width / 2, 0.9f, -0.05f), new Vector3(0.12f, 1.8f, 0.12f), Surface.Planks);
        }

        return Moving(boards);
    }
}
