using System.Numerics;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// The developers' test room: a dark storage hall of 300+ static boxes, seven lamps and the flashlight,
/// fog, a HUD, a monitor camera drawing into a texture, and a row of the monsters behind the start point. The window smoke tests and the frame-time benchmark draw it.
/// </summary>
public sealed class TestScene : SceneDefinition
{
    public override string Name => "Test";

    public override void Build(SceneBuilder builder)
    {
        var materials = TestSceneLayout.CreateMaterials();
        var boxes = builder.Create("Boxes");
        var walls = builder.Create("Walls");
        var meshes = new Dictionary<Vector3, Mesh>();
        int n = 0;
        foreach (var (position, size, material) in TestSceneLayout.Boxes)
        {
            var parent = material == 0 ? null : material == 3 ? walls.Transform : boxes.Transform;
            string name = material == 0 ? "Floor" : material == 3 ? $"Wall {n}" : $"Box {n}";
            var obj = builder.Create(name, position, parent);
            var renderer = obj.AddComponent<MeshRenderer>();
            if (!meshes.TryGetValue(size, out var mesh))
            {
                mesh = Primitives.Box(size);
                meshes.Add(size, mesh);
            }
            renderer.Mesh = mesh;
            renderer.Material = materials[material];
            renderer.IsStatic = true;
            obj.AddComponent<Vennarok.Engine.Physics.BoxCollider>().Size = size;
            n++;
        }

        var lamps = builder.Create("Lamps");
        var lights = TestSceneLayout.CreateLights();
        for (int i = 0; i < lights.Count - 1; i++)
        {
            var l = lights[i];
            var light = builder.Create($"Lamp {i}", l.Position, lamps.Transform).AddComponent<Light>();
            light.Type = l.Type;
            light.Color = l.Color;
            light.Intensity = l.Intensity;
            light.Range = l.Range;
        }

        var look = Matrix4x4.CreateLookAt(TestSceneLayout.CameraPosition, TestSceneLayout.CameraTarget, Vector3.UnitY);
        Matrix4x4.Invert(look, out var cameraWorld);
        var cameraObject = builder.Create("Player Camera", TestSceneLayout.CameraPosition, Quaternion.CreateFromRotationMatrix(cameraWorld));
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.FarClipPlane = 60f;
        cameraObject.AddComponent<AudioListener>();
        // The HUD has its own object, so it stays on screen when the showcase camera steps aside for a player.
        var hud = builder.Create("Test HUD").AddComponent<TestSceneHud>();

        var torch = lights[^1];
        var flashlight = builder.Create("Flashlight", torch.Position - TestSceneLayout.CameraPosition, cameraObject.Transform).AddComponent<Light>();
        flashlight.Type = LightType.Spot;
        flashlight.Color = torch.Color;
        flashlight.Intensity = torch.Intensity;
        flashlight.Range = torch.Range;
        flashlight.SpotAngle = torch.SpotAngle;
        flashlight.InnerSpotAngle = torch.InnerSpotAngle;

        // A monitor camera at the far end draws into a texture that the HUD shows in its corner.
        var monitorLook = Matrix4x4.CreateLookAt(TestSceneLayout.MonitorPosition, TestSceneLayout.CameraPosition, Vector3.UnitY);
        Matrix4x4.Invert(monitorLook, out var monitorWorld);
        var monitor = builder.Create("Monitor Camera", TestSceneLayout.MonitorPosition, Quaternion.CreateFromRotationMatrix(monitorWorld)).AddComponent<Camera>();
        monitor.FieldOfView = 70f;
        monitor.FarClipPlane = 60f;
        monitor.PostProcessing = false;
        monitor.RenderInterval = 3; // a security monitor at 20 pictures a second
        monitor.TargetTexture = new RenderTarget("Monitor", (int)TestSceneHud.MonitorSize.Width, (int)TestSceneHud.MonitorSize.Height);
        hud.Monitor = monitor.TargetTexture;

        TestSceneProps.Build(builder, lamps);
        Puzzles.PuzzleProps.Build(builder);
        TestSceneWorldObjects.Build(builder);
        TestSceneSupplies.Build(builder);
        TestSceneMonsters.Build(builder);
        TestSceneArena.Build(builder);
        cameraObject.AddComponent<ShowcaseCamera>();
        builder.Create("Hall HUD").AddComponent<TestHallHud>();

        builder.Create("Lighting").AddComponent<SceneLighting>().Set = TestSceneLayout.Look;
        var start = builder.Create("Start Point", new Vector3(0, 0, 2));
        start.AddComponent<PlayerRespawn>().respawnType = PlayerRespawnType.Test;
        builder.Create("Test World State").AddComponent<WorldStateSaver>();
    }
}
