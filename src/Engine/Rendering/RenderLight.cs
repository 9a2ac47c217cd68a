using System.Numerics;

namespace Vennarok.Engine.Rendering;

/// <summary>A light as the renderer sees it. Spot angles are the full cone in degrees.</summary>
public sealed class RenderLight
{
    public LightType Type { get; set; } = LightType.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 10f;
    public float SpotAngle { get; set; } = 45f;
    public float InnerSpotAngle { get; set; } = 25f;
    public Vector3 Position { get; set; }

    /// <summary>The way the light shines (spot and directional).</summary>
    public Vector3 Direction { get; set; } = -Vector3.UnitY;

    public bool Enabled { get; set; } = true;

    /// <summary>
    /// A spot light that casts shadows: the renderer draws one shadow map a frame, for the first enabled
    /// spot light that asks (the player's torch); other lights never cast any.
    /// </summary>
    public bool CastsShadows { get; set; }
}
