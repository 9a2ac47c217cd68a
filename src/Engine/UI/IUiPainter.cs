namespace Vennarok.Engine.UI;

/// <summary>
/// Where widgets put their picture each frame: screen pixels, origin top-left, in drawing order (later
/// draws cover earlier ones). The window host adapts it to its renderer; tests record it.
/// </summary>
public interface IUiPainter
{
    /// <summary>Limits the following draws to <paramref name="clip"/> (null: the whole screen).</summary>
    void SetClip(LayoutRect? clip);

    void FillRectangle(LayoutRect rect, UiColor color);

    /// <summary>One line of text with its top-left corner at the rectangle's corner.</summary>
    void DrawText(string text, LayoutRect rect, float fontSize, UiColor color);
}
