using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Settings.Quality.Lights;

namespace Vennarok.Skelvane.Content.Kit.Lighting;

/// <summary>
/// The lamps of the kit. Every lamp is two lights, one under each world's holder: warm in the Real world,
/// a weaker red in the Dream one. The renderer lights each piece of a level by its eight nearest lamps,
/// so lamps stand no closer than a street's lamp posts; lamps marked <c>essential</c> stay lit at the Low
/// tier (they are what lets the place be read), the others go dark there.
/// </summary>
public static class KitLights
{
    public static readonly Color Sodium = new(1f, 0.72f, 0.4f);
    public static readonly Color Fluorescent = new(0.82f, 0.92f, 1f);
    public static readonly Color Bulb = new(1f, 0.78f, 0.52f);
    public static readonly Color DreamRed = new(0.95f, 0.12f, 0.08f);

    /// <summary>A lamp in both worlds at <paramref name="position"/> (world space); returns the Real light.</summary>
    public static Light Lamp(KitSite site, string name, Vector3 position, Color color, float intensity, float range, bool essential = true)
    {
        Point(site.DreamProps, name + " dream light", position, DreamRed, intensity * 0.6f, range * 0.85f, essential);
        return Point(site.RealProps, name + " light", position, color, intensity, range, essential);
    }

    /// <summary>One point light under <paramref name="holder"/>.</summary>
    public static Light Point(SceneObject holder, string name, Vector3 position, Color color, float intensity, float range, bool essential)
    {
        var lamp = new SceneObject(name, holder.Transform);
        lamp.Transform.Position = position;
        var light = lamp.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = color;
        light.Intensity = intensity;
        light.Range = range;
        lamp.AddComponent<RealtimeLight>().alwaysLightActive = essential;
        return light;
    }

    /// <summary>
    /// The moon over an outdoor place that has no lighting scene of its own: a cold light from high in the
    /// south-west, and a sick red one over the Dream world.
    /// </summary>
    public static void Moon(KitSite site, string name, float intensity = 0.45f)
    {
        Directional(site.RealProps, name, new Color(0.55f, 0.62f, 0.85f), intensity);
        Directional(site.DreamProps, name + " dream", new Color(0.75f, 0.1f, 0.08f), intensity * 0.9f);
    }

    /// <summary>
    /// A ceiling lamp: a glowing shade under the ceiling at <paramref name="position"/> and its light just
    /// below. <paramref name="tube"/> gives the long fluorescent fitting of a ward or a corridor.
    /// </summary>
    public static Light CeilingLamp(KitSite site, SceneObject parent, string name, Vector3 position, bool tube = false, float intensity = 1.2f, float range = 7f, bool essential = true)
    {
        var color = tube ? Fluorescent : Bulb;
        var size = tube ? new Vector3(1.2f, 0.06f, 0.18f) : new Vector3(0.32f, 0.16f, 0.32f);
        var glow = KitLook.Paint(tube ? "Tube glow" : "Shade glow", color * 0.9f, color * 0.8f);
        KitLook.Block(parent, name + " fitting", position, size, glow);
        return Lamp(site, name, parent.Transform.TransformPoint(position - new Vector3(0, 0.35f, 0)), color, intensity, range, essential);
    }

    /// <summary>A lamp that stutters (see <see cref="FlickeringLight"/>); any chapter may place one where a place should feel failing.</summary>
    public static Light FlickeringLamp(KitSite site, SceneObject parent, string name, Vector3 position, int seed, bool tube = true, float intensity = 1.2f, float range = 7f)
    {
        var light = CeilingLamp(site, parent, name, position, tube, intensity, range, essential: false);
        var flicker = light.SceneObject.AddComponent<FlickeringLight>();
        flicker.lamp = light;
        flicker.baseIntensity = intensity;
        flicker.seed = seed;
        return light;
    }

    internal static void Directional(SceneObject holder, string name, Color color, float intensity)
    {
        var moon = new SceneObject(name, holder.Transform);
        moon.Transform.Position = new Vector3(0, 30, 0);
        moon.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.7f, -0.9f, 0f);
        var light = moon.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Color = color;
        light.Intensity = intensity;
        moon.AddComponent<RealtimeLight>().alwaysLightActive = true;
    }
}
