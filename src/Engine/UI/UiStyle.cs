using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.UI;

/// <summary>The look <see cref="UiFactory"/> gives new widgets: dark panels, pale text, a red accent.</summary>
public sealed record UiStyle
{
    public static UiStyle Default { get; } = new();

    public Color PanelColor { get; init; } = new(0.07f, 0.065f, 0.07f, 0.94f);

    public Color ControlColor { get; init; } = new(0.22f, 0.05f, 0.05f);

    public Color AccentColor { get; init; } = new(0.75f, 0.1f, 0.08f);

    public Color TextColor { get; init; } = new(0.88f, 0.86f, 0.84f);

    /// <summary>The tints over <see cref="ControlColor"/>: brighter when pointed at or focused, darker pressed, faded disabled.</summary>
    public ColorBlock ControlTints { get; init; } = new(
        Color.White,
        new Color(1.45f, 1.45f, 1.45f),
        new Color(0.7f, 0.7f, 0.7f),
        new Color(1.3f, 1.3f, 1.3f),
        new Color(0.6f, 0.6f, 0.6f, 0.5f));

    public float FontSize { get; init; } = 40f;

    public float ItemHeight { get; init; } = 72f;
}
