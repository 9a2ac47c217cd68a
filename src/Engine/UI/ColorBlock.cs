namespace Vennarok.Engine.UI;

/// <summary>The tints a control's picture takes in each of its states.</summary>
public readonly record struct ColorBlock(UiColor NormalColor, UiColor HighlightedColor, UiColor PressedColor, UiColor SelectedColor, UiColor DisabledColor)
{
    /// <summary>Plain white at rest, a little darker when pointed at, darker when pressed, greyed out when disabled.</summary>
    public static readonly ColorBlock Default = new(
        UiColor.White,
        new UiColor(0.96f, 0.96f, 0.96f),
        new UiColor(0.78f, 0.78f, 0.78f),
        new UiColor(0.96f, 0.96f, 0.96f),
        new UiColor(0.78f, 0.78f, 0.78f, 0.5f));

    public UiColor For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => HighlightedColor,
        SelectionState.Pressed => PressedColor,
        SelectionState.Selected => SelectedColor,
        SelectionState.Disabled => DisabledColor,
        _ => NormalColor,
    };
}
