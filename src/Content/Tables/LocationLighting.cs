using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Tables;

/// <summary>The shared look of the two worlds until each location gets its own: grey-blue dusk, and the red dream.</summary>
public static class LocationLighting
{
    public static LightingSet Real { get; } = new(
        "Real", new Color(0.09f, 0.09f, 0.11f), new Color(0.05f, 0.05f, 0.07f), 0f, 0f,
        SkyMode.Gradient, new Color(0.02f, 0.02f, 0.05f), new Color(0.08f, 0.08f, 0.1f), Color.White);

    public static LightingSet Red { get; } = new(
        "Red", new Color(0.12f, 0.03f, 0.03f), new Color(0.25f, 0.02f, 0.02f), 0f, 0f,
        SkyMode.Gradient, new Color(0.1f, 0.0f, 0.0f), new Color(0.3f, 0.04f, 0.03f), new Color(1f, 0.55f, 0.5f));
}
