using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Scenes;
using Vennarok.Skelvane.Screamers;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// The scare at the window. The root stands in the middle of a window of the house, looking out along
/// its -Z; across the street, <c>distance</c> metres out, stands the neighbours' house with one window
/// lit. The player looks out close up; when he turns away from the view, the neighbour is hanging in
/// that lit window, and a sting sounds. It happens once per game.
/// Children: "<c>name</c> view" (what the player uses), "<c>name</c> close-up" (the close-up), "<c>name</c>
/// neighbours' house", and inside it "<c>name</c> hanged neighbour" (hidden until the scare).
/// </summary>
public sealed class SuicideScreamerPrefab : Prefab
{
    public const float DefaultDistance = 14f;

    /// <summary>Degrees right of straight out at which the lit window is seen.</summary>
    public const float LitWindowBearing = 9f;

    private readonly string name;
    private readonly float distance;
    private readonly Vector2 windowSize;

    /// <param name="windowSize">The opening the player looks through; the view volume fills it.</param>
    public SuicideScreamerPrefab(string name, float distance = DefaultDistance, Vector2? windowSize = null)
    {
        this.name = name;
        this.distance = distance;
        this.windowSize = windowSize ?? new Vector2(1f, 1.2f);
    }

    public override string Name => name;

    public static string ViewName(string screamerName) => screamerName + " view";

    public static string CloseUpName(string screamerName) => CloseUpPrefab.CloseUpName(screamerName);

    public static string HouseName(string screamerName) => screamerName + " neighbours' house";

    public static string FigureName(string screamerName) => screamerName + " hanged neighbour";

    public override void Build(SceneObject root)
    {
        var view = new SceneObject(ViewName(name), root.Transform);
        var volume = view.AddComponent<BoxCollider>();
        volume.Size = new Vector3(windowSize.X, windowSize.Y, 0.1f);
        volume.IsTrigger = true;
        var target = view.AddComponent<LookTarget>();
        target.interactImage = "ui/look";

        // The lit window lies a little to the right of straight ahead, clear of the window's own bars.
        var sideways = distance * MathF.Tan(LitWindowBearing * (MathF.PI / 180f));
        var look = new CloseUpPrefab(name, target)
        {
            CameraPosition = new Vector3(0, 0, 0.35f),
            CameraRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.Atan2(sideways, distance + 0.35f)),
            // Narrow, as if pressing the face to the glass and peering across the street.
            FieldOfView = 24f,
            FarClipPlane = distance + 20f,
            OpenSound = new SoundInfo { name = "Curtain", clip = "door.creak", volume = 0.35f, pitch = 1.6f },
        }.AddTo(root.Transform);

        var house = new SceneObject(HouseName(name), root.Transform);
        house.Transform.LocalPosition = new Vector3(sideways, 0, -distance);
        var figure = NeighboursHouse(house);

        var screamer = root.AddComponent<ScreamerSuicide>();
        screamer.lookNeighbors = look;
        screamer.suicideAudio = figure;
    }

    /// <summary>A dark two-storey front facing the player, its lit window level with his own; returns the hidden figure.</summary>
    private SceneObject NeighboursHouse(SceneObject house)
    {
        var brick = FurnitureLook.Get("Neighbours brick", new Color(0.16f, 0.13f, 0.12f));
        var roof = FurnitureLook.Get("Neighbours roof", new Color(0.08f, 0.08f, 0.09f));
        var dark = FurnitureLook.Get("Neighbours dark window", new Color(0.03f, 0.035f, 0.05f));
        dark.Emission = new Color(0.02f, 0.025f, 0.05f);
        var lit = FurnitureLook.Get("Neighbours lit window", new Color(1f, 0.78f, 0.42f));
        lit.Emission = new Color(0.95f, 0.7f, 0.35f);
        lit.Unlit = true;
        var silhouette = FurnitureLook.Get("Neighbour silhouette", new Color(0.02f, 0.015f, 0.015f));
        silhouette.Unlit = true;

        // The lit window sits at the origin of the house, level with the player's own window.
        FurnitureLook.Part(house, name + " front", new Vector3(0, 0.4f, -0.2f), new Vector3(9f, 7f, 0.3f), brick);
        var gable = FurnitureLook.Part(house, name + " roof", new Vector3(0, 4.3f, -0.5f), new Vector3(9.6f, 1.4f, 1.2f), roof);
        gable.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f);
        FurnitureLook.Part(house, name + " lit window", new Vector3(0, 0, 0), new Vector3(1.3f, 1.8f, 0.05f), lit);
        Vector3[] others = [new(-3f, 0, 0), new(3f, 0, 0), new(-3f, -2.6f, 0), new(3f, -2.6f, 0)];
        for (var i = 0; i < others.Length; i++)
        {
            FurnitureLook.Part(house, $"{name} dark window {i}", others[i], new Vector3(1.1f, 1.4f, 0.05f), dark);
        }

        FurnitureLook.Part(house, name + " front door", new Vector3(0, -2.9f, 0), new Vector3(1f, 2.1f, 0.05f), dark);

        // Black against the lamp-light: a rope from the lintel, a head bowed to one side, limp arms, feet off the floor.
        var figure = new SceneObject(FigureName(name), house.Transform);
        figure.Transform.LocalPosition = new Vector3(0.1f, 0.88f, 0.06f);
        figure.AddComponent<HangedSway>();
        FurnitureLook.Part(figure, name + " rope", new Vector3(0, -0.1f, 0), new Vector3(0.02f, 0.2f, 0.02f), silhouette);
        var head = new SceneObject(name + " head", figure.Transform);
        head.Transform.LocalPosition = new Vector3(0.03f, -0.3f, 0);
        var headRenderer = head.AddComponent<MeshRenderer>();
        headRenderer.Mesh = Primitives.Sphere(0.11f, 8, 10, "Neighbour head");
        headRenderer.Material = silhouette;
        FurnitureLook.Part(figure, name + " body", new Vector3(0, -0.72f, 0), new Vector3(0.36f, 0.62f, 0.18f), silhouette);
        FurnitureLook.Part(figure, name + " left arm", new Vector3(-0.22f, -0.74f, 0), new Vector3(0.08f, 0.58f, 0.08f), silhouette);
        FurnitureLook.Part(figure, name + " right arm", new Vector3(0.22f, -0.74f, 0), new Vector3(0.08f, 0.58f, 0.08f), silhouette);
        FurnitureLook.Part(figure, name + " legs", new Vector3(0, -1.28f, 0), new Vector3(0.3f, 0.55f, 0.14f), silhouette);
        figure.AddComponent<SoundOnEnable>().sound = new SoundInfo { name = "Neighbour sting", clip = "screamer.sting", spatialBlend = 0f };
        figure.SetActive(false);
        return figure;
    }
}
