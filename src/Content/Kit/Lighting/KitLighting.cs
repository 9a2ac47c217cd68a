using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Kit.Lighting;

/// <summary>
/// The looks of the kit's places in either world: ambient light, fog and sky. Fog distances come from the
/// quality tier (a set gives none), so the Low tier's short view stays short.
/// </summary>
public static class KitLighting
{
    /// <summary>A street or a graveyard at night: blue-black fog, a sky a shade lighter than the roofs.</summary>
    public static LightingSet NightReal { get; } = new(
        "Kit Night", new Color(0.1f, 0.11f, 0.15f), new Color(0.04f, 0.05f, 0.08f), 0f, 0f,
        SkyMode.Gradient, new Color(0.01f, 0.01f, 0.03f), new Color(0.06f, 0.07f, 0.11f), Color.White);

    public static LightingSet NightRed { get; } = new(
        "Kit Night Red", new Color(0.17f, 0.045f, 0.04f), new Color(0.13f, 0.012f, 0.012f), 0f, 0f,
        SkyMode.Gradient, new Color(0.05f, 0f, 0f), new Color(0.16f, 0.02f, 0.02f), new Color(1f, 0.55f, 0.5f));

    /// <summary>Inside (a ward, a corridor, a bunker): little ambient light, the lamps do the work.</summary>
    public static LightingSet IndoorReal { get; } = new(
        "Kit Indoor", new Color(0.06f, 0.065f, 0.07f), new Color(0.02f, 0.02f, 0.025f), 0f, 0f,
        SkyMode.SolidColor, new Color(0f, 0f, 0f), new Color(0.01f, 0.01f, 0.015f), Color.White);

    public static LightingSet IndoorRed { get; } = new(
        "Kit Indoor Red", new Color(0.1f, 0.02f, 0.02f), new Color(0.12f, 0.01f, 0.01f), 0f, 0f,
        SkyMode.SolidColor, new Color(0.05f, 0f, 0f), new Color(0.08f, 0.01f, 0.01f), new Color(1f, 0.55f, 0.5f));

    /// <summary>Under the town: damp green-black air.</summary>
    public static LightingSet TunnelReal { get; } = new(
        "Kit Tunnel", new Color(0.05f, 0.065f, 0.06f), new Color(0.02f, 0.035f, 0.03f), 0f, 0f,
        SkyMode.SolidColor, new Color(0f, 0f, 0f), new Color(0.01f, 0.02f, 0.015f), Color.White);
}
