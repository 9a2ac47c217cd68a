using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Settings.Quality.Lights;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// The save point: an old cassette recorder with its red recording lamp lit, standing with its root on
/// whatever surface it is put on (a table top, a shelf, the floor) and facing +Z. Using it asks for
/// the save dialog. Children: "<c>name</c> lamp" (the red lamp and its small light).
/// </summary>
public sealed class SaveTerminalPrefab : Prefab
{
    public static readonly Vector3 Size = new(0.36f, 0.11f, 0.16f);

    private readonly string name;

    public SaveTerminalPrefab(string name)
    {
        this.name = name;
    }

    public override string Name => name;

    public static string LampName(string terminalName) => terminalName + " lamp";

    public override void Build(SceneObject root)
    {
        var plastic = FurnitureLook.Get("Recorder plastic", new Color(0.13f, 0.13f, 0.14f));
        var chrome = FurnitureLook.Get("Recorder chrome", new Color(0.62f, 0.63f, 0.64f));
        var grille = FurnitureLook.Get("Recorder grille", new Color(0.06f, 0.06f, 0.06f));
        var window = FurnitureLook.Get("Recorder window", new Color(0.12f, 0.1f, 0.08f));
        window.Emission = new Color(0.05f, 0.035f, 0.02f);
        var tape = FurnitureLook.Get("Recorder tape", new Color(0.85f, 0.8f, 0.7f));
        var red = FurnitureLook.Get("Recorder red lamp", new Color(1f, 0.1f, 0.06f));
        red.Emission = new Color(1f, 0.08f, 0.04f);
        red.Unlit = true;

        var h = Size.Y;
        var front = Size.Z / 2;
        FurnitureLook.Part(root, name + " body", new Vector3(0, h / 2, 0), Size, plastic);
        FurnitureLook.Part(root, name + " speaker", new Vector3(-0.09f, h / 2, front + 0.002f), new Vector3(0.15f, 0.085f, 0.006f), grille);
        FurnitureLook.Part(root, name + " cassette window", new Vector3(0.085f, h / 2 + 0.005f, front + 0.002f), new Vector3(0.14f, 0.065f, 0.006f), window);
        FurnitureLook.Part(root, name + " tape label", new Vector3(0.085f, h / 2 + 0.026f, front + 0.004f), new Vector3(0.1f, 0.014f, 0.004f), tape);
        for (var i = 0; i < 2; i++)
        {
            var reel = new SceneObject($"{name} reel {i}", root.Transform);
            reel.Transform.LocalPosition = new Vector3(0.06f + (i * 0.05f), h / 2, front + 0.005f);
            reel.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
            var renderer = reel.AddComponent<MeshRenderer>();
            renderer.Mesh = Primitives.Cylinder(0.013f, 0.004f, 10, "Recorder reel");
            renderer.Material = chrome;
        }

        // Piano keys along the top, the record key red.
        for (var i = 0; i < 5; i++)
        {
            FurnitureLook.Part(root, $"{name} key {i}", new Vector3(0.04f + (i * 0.026f), h + 0.006f, front - 0.03f), new Vector3(0.022f, 0.012f, 0.04f), i == 0 ? red : chrome);
        }

        FurnitureLook.Part(root, name + " handle", new Vector3(0, h + 0.03f, -0.03f), new Vector3(0.24f, 0.012f, 0.018f), chrome);
        FurnitureLook.Part(root, name + " handle left", new Vector3(-0.12f, h + 0.015f, -0.03f), new Vector3(0.012f, 0.03f, 0.018f), chrome);
        FurnitureLook.Part(root, name + " handle right", new Vector3(0.12f, h + 0.015f, -0.03f), new Vector3(0.012f, 0.03f, 0.018f), chrome);

        var lamp = new SceneObject(LampName(name), root.Transform);
        lamp.Transform.LocalPosition = new Vector3(-0.15f, h - 0.018f, front + 0.004f);
        var bulb = lamp.AddComponent<MeshRenderer>();
        bulb.Mesh = Primitives.Sphere(0.011f, 6, 8, "Recorder lamp");
        bulb.Material = red;
        var glow = lamp.AddComponent<Light>();
        glow.Type = LightType.Point;
        glow.Color = new Color(1f, 0.12f, 0.06f);
        glow.Intensity = 1.2f;
        glow.Range = 2f;
        // The red glow is how a player spots a recorder in a dark room, so it stays at every tier.
        lamp.AddComponent<RealtimeLight>().alwaysLightActive = true;
        var pulse = lamp.AddComponent<SaveLampPulse>();
        pulse.glow = glow;
        pulse.baseIntensity = glow.Intensity;

        // One volume a little larger than the recorder, so a glance at it is enough.
        var volume = root.AddComponent<BoxCollider>();
        volume.Size = Size + new Vector3(0.06f, 0.08f, 0.06f);
        volume.Center = new Vector3(0, (h + 0.08f) / 2, 0);
        root.AddComponent<Interactable>();
        root.AddComponent<SaveTerminal>().interactImage = "ui/save";
    }
}
