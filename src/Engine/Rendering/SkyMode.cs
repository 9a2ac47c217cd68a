namespace Vennarok.Engine.Rendering;

/// <summary>What a camera that clears to the sky shows behind the geometry.</summary>
public enum SkyMode
{
    SolidColor,
    Gradient,
}
