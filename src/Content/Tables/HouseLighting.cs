using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Tables;

/// <summary>
/// The family house at night: in the Real world only the lamps and a little blue from the windows; in
/// the Dream world a red murk that swallows the far end of each room.
/// </summary>
public static class HouseLighting
{
    public static LightingSet Real { get; } = new(
        "House Real", new Color(0.07f, 0.065f, 0.08f), new Color(0.03f, 0.03f, 0.045f), 8f, 30f,
        SkyMode.Gradient, new Color(0.01f, 0.01f, 0.03f), new Color(0.04f, 0.05f, 0.08f), Color.White);

    public static LightingSet Red { get; } = new(
        "House Red", new Color(0.1f, 0.02f, 0.02f), new Color(0.2f, 0.02f, 0.02f), 1.5f, 11f,
        SkyMode.Gradient, new Color(0.08f, 0f, 0f), new Color(0.25f, 0.03f, 0.02f), new Color(1f, 0.5f, 0.45f));
}
