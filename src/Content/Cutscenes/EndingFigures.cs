using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// The people of the endings, seen from afar in the half dark: the brother, the sister and the clown
/// as figures of a few shapes, standing on their foot point and facing their turn (degrees about Y).
/// </summary>
public static class EndingFigures
{
    [ThreadStatic]
    private static Mesh? head;

    private static Material Skin => KitLook.Paint("Ending Skin", new Color(0.8f, 0.66f, 0.56f));

    public static SceneObject Brother(SceneObject parent, string name, Vector3 foot, float turn) =>
        Person(parent, name, foot, turn, 1.78f, KitLook.Paint("Ending Brother Coat", new Color(0.16f, 0.2f, 0.26f)), KitLook.Paint("Ending Brother Hair", new Color(0.12f, 0.09f, 0.06f)));

    public static SceneObject Sister(SceneObject parent, string name, Vector3 foot, float turn) =>
        Person(parent, name, foot, turn, 1.3f, KitLook.Paint("Ending Sister Dress", new Color(0.55f, 0.5f, 0.62f)), KitLook.Paint("Ending Sister Hair", new Color(0.32f, 0.19f, 0.08f)));

    /// <summary>The clown: a white face with a red nose over a striped suit, a head taller than the brother.</summary>
    public static SceneObject Clown(SceneObject parent, string name, Vector3 foot, float turn)
    {
        var clown = Person(parent, name, foot, turn, 2.1f, KitLook.Paint("Ending Clown Suit", new Color(0.62f, 0.08f, 0.1f)), KitLook.Paint("Ending Clown Hair", new Color(0.9f, 0.3f, 0.05f)));
        var face = KitLook.Paint("Ending Clown Face", new Color(0.92f, 0.92f, 0.88f));
        Ball(clown, name + " face", new Vector3(0, 2.1f - 0.17f, 0), 0.26f, face);
        Ball(clown, name + " nose", new Vector3(0, 2.1f - 0.18f, -0.14f), 0.07f, KitLook.Paint("Ending Clown Nose", new Color(0.9f, 0.02f, 0.02f), new Color(0.3f, 0f, 0f)));
        for (var y = 0.5f; y < 1.6f; y += 0.3f)
        {
            KitLook.Block(clown, name + " stripe", new Vector3(0, y, 0), new Vector3(0.5f, 0.08f, 0.3f), face);
        }

        Movable(clown);
        return clown;
    }

    private static SceneObject Person(SceneObject parent, string name, Vector3 foot, float turn, float height, Material clothes, Material hair)
    {
        var person = new SceneObject(name, parent.Transform);
        person.Transform.LocalPosition = foot;
        person.Transform.LocalRotation = KitLook.Turn(turn);
        var legs = height * 0.45f;
        foreach (var side in new[] { -1f, 1f })
        {
            KitLook.Post(person, name + " leg", new Vector3(side * height * 0.06f, 0, 0), height * 0.045f, legs, clothes, solid: false);
        }

        KitLook.Block(person, name + " body", new Vector3(0, legs + height * 0.16f, 0), new Vector3(height * 0.24f, height * 0.34f, height * 0.13f), clothes);
        foreach (var side in new[] { -1f, 1f })
        {
            KitLook.Post(person, name + " arm", new Vector3(side * height * 0.15f, legs + height * 0.02f, 0), height * 0.035f, height * 0.3f, clothes, solid: false);
        }

        Ball(person, name + " head", new Vector3(0, height - height * 0.08f, 0), height * 0.13f, Skin);
        Ball(person, name + " hair", new Vector3(0, height - height * 0.05f, height * 0.02f), height * 0.135f, hair);
        Movable(person);
        return person;
    }

    // The kit's parts are merged into the still scenery; a figure walks, so its parts must stay its own.
    private static void Movable(SceneObject figure)
    {
        var renderers = new List<MeshRenderer>();
        figure.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
        {
            renderer.IsStatic = false;
        }
    }

    private static void Ball(SceneObject parent, string name, Vector3 centre, float size, Material material)
    {
        var ball = new SceneObject(name, parent.Transform);
        ball.Transform.LocalPosition = centre;
        ball.Transform.LocalScale = new Vector3(size);
        var renderer = ball.AddComponent<MeshRenderer>();
        renderer.Mesh = head ??= Primitives.Sphere(0.5f, 10, 14, "Ending head");
        renderer.Material = material;
    }
}
