using System.Numerics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// The floor plan of the "Test" scene: a dark storage hall with rows of crates and pillars, lamps along the
/// aisles and the player's flashlight. The benchmark's bare loop draws the same boxes, so both measure one scene.
/// </summary>
public static class TestSceneLayout
{
    public const int MaterialCount = 4;

    /// <summary>Where the player stands and looks (down the main aisle, towards -Z).</summary>
    public static readonly Vector3 CameraPosition = new(0f, 1.7f, 16f);
    public static readonly Vector3 CameraTarget = new(0f, 1.2f, 0f);

    /// <summary>The monitor camera hangs high at the far end, looking back at the player.</summary>
    public static readonly Vector3 MonitorPosition = new(0f, 4.2f, -19f);

    public static readonly string HudLine = "Test scene — тестовая сцена: свет, туман, ящики «300+» №1…";

    /// <summary>Box centre, size and material index (0 floor, 1 crates, 2 pillars, 3 walls).</summary>
    public static IReadOnlyList<(Vector3 Position, Vector3 Size, int Material)> Boxes { get; } = BuildBoxes();

    /// <summary>The eight lights: seven lamps along the aisles and the flashlight from the camera.</summary>
    public static IReadOnlyList<RenderLight> CreateLights()
    {
        var lights = new List<RenderLight>();
        var warm = new Color(1f, 0.78f, 0.5f);
        var cold = new Color(0.55f, 0.7f, 1f);
        for (int i = 0; i < 7; i++)
        {
            float z = 12f - i * 4.5f;
            float x = (i % 2 == 0 ? -1f : 1f) * 3.5f;
            lights.Add(new RenderLight
            {
                Type = LightType.Point,
                Position = new Vector3(x, 3.2f, z),
                Color = i % 3 == 2 ? cold : warm,
                Intensity = 1.7f,
                Range = 6.5f,
            });
        }
        lights.Add(new RenderLight
        {
            Type = LightType.Spot,
            Position = CameraPosition + new Vector3(0.2f, -0.2f, 0f),
            Direction = Vector3.Normalize(CameraTarget - CameraPosition),
            Color = new Color(1f, 0.95f, 0.85f),
            Intensity = 2.2f,
            Range = 22f,
            SpotAngle = 40f,
            InnerSpotAngle = 22f,
        });
        return lights;
    }

    public static Material[] CreateMaterials() => new[]
    {
        new Material("Concrete floor", new Color(0.55f, 0.55f, 0.52f), ProceduralTextures.Checker(128, 4, new Color(0.8f, 0.8f, 0.78f), new Color(0.6f, 0.6f, 0.58f), "Floor tiles")) { Tiling = new Vector2(0.5f, 0.5f) },
        new Material("Crate wood", new Color(0.75f, 0.55f, 0.35f), ProceduralTextures.Noise(64, new Color(0.8f, 0.7f, 0.55f), 0.15f, 7, "Wood grain")),
        new Material("Pillar plaster", new Color(0.7f, 0.7f, 0.72f), ProceduralTextures.Noise(64, Color.White, 0.08f, 11, "Plaster")),
        new Material("Brick wall", Color.White, ProceduralTextures.Bricks(128, new Color(0.55f, 0.25f, 0.2f), new Color(0.35f, 0.33f, 0.3f), 8)) { Tiling = new Vector2(0.5f, 0.5f) },
    };

    /// <summary>Cold dark air, fog from 6 m to 34 m.</summary>
    public static readonly LightingSet Look = new(
        "Test hall",
        AmbientColor: new Color(0.1f, 0.1f, 0.13f),
        FogColor: new Color(0.05f, 0.05f, 0.07f),
        FogStart: 6f,
        FogEnd: 34f,
        SkyMode: SkyMode.Gradient,
        SkyTop: new Color(0.01f, 0.01f, 0.03f),
        SkyHorizon: new Color(0.05f, 0.05f, 0.07f),
        LightmapTint: Color.White);

    public static void ApplyLook(RenderSettings s)
    {
        s.FogEnabled = true;
        Look.ApplyTo(s);
    }

    private static List<(Vector3, Vector3, int)> BuildBoxes()
    {
        var list = new List<(Vector3, Vector3, int)>
        {
            (new Vector3(0f, -0.05f, 0f), new Vector3(40f, 0.1f, 44f), 0),
            (new Vector3(0f, 2.5f, -22f), new Vector3(40f, 5f, 0.5f), 3),
            (new Vector3(-20f, 2.5f, 0f), new Vector3(0.5f, 5f, 44f), 3),
            (new Vector3(20f, 2.5f, 0f), new Vector3(0.5f, 5f, 44f), 3),
        };
        var rng = new Random(1234);
        // Two rows of crate stacks each side of the main aisle, with gaps for side aisles.
        for (int side = -1; side <= 1; side += 2)
        {
            for (int row = 0; row < 4; row++)
            {
                float x = side * (2.2f + row * 2.6f);
                for (int k = 0; k < 18; k++)
                {
                    float z = 14f - k * 1.9f;
                    int height = 1 + (k * 7 + row * 3 + (side + 1)) % 3;
                    for (int h = 0; h < height; h++)
                    {
                        float s = 0.8f + (float)rng.NextDouble() * 0.3f;
                        float jitter = ((float)rng.NextDouble() - 0.5f) * 0.2f;
                        list.Add((new Vector3(x + jitter, s * 0.5f + h * 1.1f, z), new Vector3(s, s, s), 1));
                    }
                }
            }
        }
        // Pillars holding up the roof along the walls.
        for (int i = 0; i < 12; i++)
        {
            float z = 18f - i * 3.5f;
            list.Add((new Vector3(-12f, 2.5f, z), new Vector3(0.6f, 5f, 0.6f), 2));
            list.Add((new Vector3(12f, 2.5f, z), new Vector3(0.6f, 5f, 0.6f), 2));
        }
        return list;
    }
}
