/*
 * Builds the menu's backdrop in one pass: a room, its lamp retuned, a red light past the far wall,
 * three box props, then lighting and a camera. RoomSize holds width and depth, its Y running along
 * Z. The glow and the camera's target follow RoomSize, but the props and the camera's position are
 * fixed numbers and must be moved by hand if the room is resized.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// What stands behind the main menu: the sister's empty room at night, seen from a corner, its lamp
/// nearly out and a red glow in the open doorway, sunk in a dark fog.
/// </summary>
public static class MenuBackdrop
{
    public static readonly Vector2 RoomSize = new(7, 9);

    public static readonly LightingSet Lighting = new(
        "Menu", new Color(0.09f, 0.08f, 0.1f), new Color(0.03f, 0.02f, 0.025f), 3f, 18f,
        SkyMode.Gradient, new Color(0.01f, 0.0f, 0.0f), new Color(0.03f, 0.01f, 0.01f), new Color(0.8f, 0.75f, 0.75f));

    private static readonly Material Bed = new("Menu Bed", new Color(0.3f, 0.26f, 0.28f));
    private static readonly Material Wood = new("Menu Wood", new Color(0.22f, 0.15f, 0.1f));

    public static void Build(SceneBuilder builder)
    {
        var room = builder.Instantiate(new RoomPrefab("Menu Room", RoomSize), Vector3.Zero, Quaternion.Identity);
        // The lamp comes with the prefab; a room without a Light is still built, only without this
        // tuning.
        if (room.GetComponentInChildren<Light>() is { } lamp)
        {
            lamp.Color = new Color(0.9f, 0.7f, 0.5f);
            lamp.Intensity = 0.9f;
            lamp.Range = 8f;
        }

        // With a depth of 9 this gives z = -4.5 - 0.8 = -5.3, beyond the wall plane at -4.5.
        var glow = builder.Instantiate(new LightPrefab(), new Vector3(-0.5f, 1.2f, -RoomSize.Y / 2 - 0.8f), Quaternion.Identity);
        glow.Name = "Menu Doorway Glow";
        var red = glow.GetComponent<Light>()!;
        red.Color = new Color(0.9f, 0.08f, 0.05f);
        red.Intensity = 2.6f;
        red.Range = 7f;

        Prop(builder, "Menu Bed", new Vector3(2.3f, 0.3f, -1.5f), new Vector3(1.6f, 0.6f, 2.4f), Bed);
        Prop(builder, "Menu Wardrobe", new Vector3(-2.8f, 1.1f, 1.2f), new Vector3(1f, 2.2f, 1.8f), Wood);
        Prop(builder, "Menu Chair", new Vector3(0.6f, 0.45f, 0.8f), new Vector3(0.5f, 0.9f, 0.5f), Wood);

        builder.Create("Menu Lighting").AddComponent<SceneLighting>().Set = Lighting;
        var camera = builder.Create("Menu Camera", new Vector3(2.6f, 1.55f, 3.8f)).AddComponent<Camera>();
        camera.BackgroundColor = Color.Black;
        camera.FieldOfView = 60f;
        camera.Transform.LookAt(new Vector3(-0.6f, 1.0f, -RoomSize.Y / 2), Vector3.UnitY);
    }

    /// <summary>
    /// The position is the box's centre, so a y of half the height (1.1 for the 2.2 high wardrobe)
    /// puts its base at y = 0.
    /// </summary>
    private static void Prop(SceneBuilder builder, string name, Vector3 position, Vector3 size, Material material)
    {
        var prop = builder.Create(name, position);
        prop.Transform.LocalScale = size;
        PlaceholderLook.Box(prop, material);
    }
}
