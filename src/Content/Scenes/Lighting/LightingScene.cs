using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Settings.Quality.Lights;

namespace Vennarok.Skelvane.Content.Scenes.Lighting;

/// <summary>The lighting of one world of a location, loaded beside its main scene.</summary>
public abstract class LightingScene : SceneDefinition
{
    /// <summary>The Dream world is lit red.</summary>
    protected Color SunColor => Name.EndsWith("Red", StringComparison.Ordinal) ? new Color(0.8f, 0.12f, 0.1f) : new Color(0.6f, 0.65f, 0.8f);

    /// <summary>Outdoor locations take a moon bright enough to walk by; a house at night only a trace of it.</summary>
    protected virtual float SunIntensity => 0.35f;

    public override void Build(SceneBuilder builder)
    {
        var sun = builder.Create(Name + " Sun", new Vector3(0, 10, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 3)).AddComponent<Light>();
        sun.Type = LightType.Directional;
        sun.Color = SunColor;
        sun.Intensity = SunIntensity;
        sun.SceneObject.AddComponent<RealtimeLight>().alwaysLightActive = true;
    }
}
