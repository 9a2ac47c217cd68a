using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// The clown as the story shows him: a tall figure standing on his root and facing along -Z, in a
/// suit of purple and yellow stripes with a white ruff, a chalk-white face, a glowing red nose and two
/// orange tufts of hair. The body sways on its own; the arms hang from shoulder pivots that a
/// timeline may turn. Kept per thread because each engine runs on its own.
/// </summary>
public sealed class ClownFigurePrefab : Prefab
{
    public const float Height = 1.86f;
    public const string BodyName = "Clown Body";
    public const string HeadName = "Clown Head";
    public const string NoseName = "Clown Nose";
    public const string LeftArmName = "Clown Left Arm";
    public const string RightArmName = "Clown Right Arm";

    /// <summary>Height of the eyes above the feet, for cameras that look him in the face.</summary>
    public const float EyeHeight = 1.74f;

    private const int Stripes = 7;
    private const float TorsoBottom = 0.9f;
    private const float TorsoTop = 1.5f;

    [ThreadStatic]
    private static Mesh? sphere;

    [ThreadStatic]
    private static Mesh? cylinder;

    [ThreadStatic]
    private static Mesh? box;

    private readonly float phase;

    /// <param name="phase">Where in his sway this clown starts (0..1), so a crowd of them does not rock as one.</param>
    public ClownFigurePrefab(float phase = 0f)
    {
        this.phase = phase;
    }

    public override string Name => "Clown";

    /// <summary>The face glows a little, so it is the first thing seen in a dark room.</summary>
    public static Material Face => Look("Clown Face", new Color(0.95f, 0.94f, 0.9f), new Color(0.12f, 0.12f, 0.11f));

    public static Material Nose => Look("Clown Nose", new Color(0.85f, 0.04f, 0.04f), new Color(0.45f, 0.02f, 0.02f));

    public static Material Hair => Look("Clown Hair", new Color(0.9f, 0.3f, 0.02f));

    public static Material Ruff => Look("Clown Ruff", new Color(0.92f, 0.92f, 0.95f));

    public static Material StripeDark => Look("Clown Stripe Purple", new Color(0.35f, 0.1f, 0.42f));

    public static Material StripeLight => Look("Clown Stripe Yellow", new Color(0.9f, 0.75f, 0.15f));

    public static Material Shoes => Look("Clown Shoes", new Color(0.7f, 0.05f, 0.05f));

    public static Material Eyes => Look("Clown Eyes", new Color(0.02f, 0.02f, 0.02f));

    public override void Build(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var body = new SceneObject(BodyName, root.Transform);

        // Legs and the long red shoes, toes forward.
        for (int side = -1; side <= 1; side += 2)
        {
            var leg = Part(body, side < 0 ? "Clown Left Leg" : "Clown Right Leg", Cylinder, new Vector3(side * 0.11f, 0.45f, 0), new Vector3(0.15f, 0.9f, 0.15f), side < 0 ? StripeDark : StripeLight);
            Part(leg, "Shoe", Box, new Vector3(0, -0.44f, -0.5f), new Vector3(1.2f, 0.12f, 2.4f), Shoes);
        }

        // The suit: bands of colour round a barrel of a body.
        float band = (TorsoTop - TorsoBottom) / Stripes;
        for (int i = 0; i < Stripes; i++)
        {
            float width = 0.44f + (0.06f * MathF.Sin(MathF.PI * (i + 0.5f) / Stripes));
            Part(body, "Clown Stripe " + (i + 1), Cylinder, new Vector3(0, TorsoBottom + ((i + 0.5f) * band), 0), new Vector3(width, band, width * 0.75f), i % 2 == 0 ? StripeDark : StripeLight);
        }

        Arm(body, LeftArmName, -1);
        Arm(body, RightArmName, 1);

        // The ruff: two frills, the lower one wider.
        Part(body, "Clown Ruff Lower", Cylinder, new Vector3(0, TorsoTop + 0.02f, 0), new Vector3(0.62f, 0.06f, 0.55f), Ruff);
        Part(body, "Clown Ruff Upper", Cylinder, new Vector3(0, TorsoTop + 0.07f, 0), new Vector3(0.46f, 0.06f, 0.42f), StripeDark);

        var head = new SceneObject(HeadName, body.Transform);
        head.Transform.LocalPosition = new Vector3(0, 1.7f, 0);
        Part(head, "Clown Face", Sphere, Vector3.Zero, new Vector3(0.26f, 0.32f, 0.26f), Face);
        Part(head, NoseName, Sphere, new Vector3(0, 0, -0.14f), new Vector3(0.075f, 0.075f, 0.075f), Nose);
        Part(head, "Clown Left Eye", Sphere, new Vector3(-0.055f, 0.05f, -0.115f), new Vector3(0.04f, 0.05f, 0.03f), Eyes);
        Part(head, "Clown Right Eye", Sphere, new Vector3(0.055f, 0.05f, -0.115f), new Vector3(0.04f, 0.05f, 0.03f), Eyes);

        // The grin runs almost from ear to ear.
        Part(head, "Clown Mouth", Box, new Vector3(0, -0.075f, -0.118f), new Vector3(0.14f, 0.025f, 0.02f), Nose);
        for (int side = -1; side <= 1; side += 2)
        {
            // Each tuft is a tangle of three puffs standing out from above the ear.
            string tuft = side < 0 ? "Clown Left Tuft" : "Clown Right Tuft";
            Part(head, tuft, Sphere, new Vector3(side * 0.15f, 0.06f, 0.02f), new Vector3(0.14f, 0.13f, 0.17f), Hair);
            Part(head, tuft + " Top", Sphere, new Vector3(side * 0.19f, 0.12f, 0.04f), new Vector3(0.11f, 0.1f, 0.12f), Hair);
            Part(head, tuft + " Low", Sphere, new Vector3(side * 0.17f, -0.01f, 0.05f), new Vector3(0.1f, 0.09f, 0.11f), Hair);
        }

        Part(head, "Clown Back Tuft", Sphere, new Vector3(0, 0.02f, 0.12f), new Vector3(0.18f, 0.14f, 0.1f), Hair);

        var sway = root.AddComponent<ClownSway>();
        sway.body = body.Transform;
        sway.head = head.Transform;
        sway.phase = phase;
    }

    private static void Arm(SceneObject body, string name, int side)
    {
        // The pivot is the shoulder, so turning the arm object raises the whole arm.
        var shoulder = new SceneObject(name, body.Transform);
        shoulder.Transform.LocalPosition = new Vector3(side * 0.27f, TorsoTop - 0.05f, 0);
        Part(shoulder, "Sleeve", Cylinder, new Vector3(side * 0.02f, -0.3f, 0), new Vector3(0.11f, 0.6f, 0.11f), side < 0 ? StripeLight : StripeDark);
        Part(shoulder, "Glove", Sphere, new Vector3(side * 0.02f, -0.64f, 0), new Vector3(0.1f, 0.11f, 0.1f), Ruff);
    }

    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Vector3 centre, Vector3 size, Material material)
    {
        var part = new SceneObject(name, parent.Transform);
        part.Transform.LocalPosition = centre;
        part.Transform.LocalScale = size;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return part;
    }

    // Unit shapes, scaled per part: a sphere and a cylinder of diameter and height 1, a unit box.
    private static Mesh Sphere => sphere ??= Primitives.Sphere(0.5f, 10, 14, "Clown Sphere");

    private static Mesh Cylinder => cylinder ??= Primitives.Cylinder(0.5f, 1f, 14, "Clown Cylinder");

    private static Mesh Box => box ??= Primitives.Box(Vector3.One, "Clown Box");

    private static Material Look(string name, Color color, Color? emission = null) => SharedMaterials.Get(name, color, emission);
}
