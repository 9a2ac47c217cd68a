using System.Numerics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.UI;

/// <summary>
/// Where widgets put their picture each frame: screen pixels, origin top-left, in drawing order (later
/// draws cover earlier ones). <see cref="UiDrawListPainter"/> records into the renderer's draw list;
/// tests record it themselves.
/// </summary>
public interface IUiPainter
{
    /// <summary>Limits the following draws to <paramref name="clip"/> (null: the whole screen).</summary>
    void SetClip(LayoutRect? clip);

    void FillRectangle(LayoutRect rect, Color color);

    void DrawImage(Texture texture, LayoutRect rect, Color tint);

    /// <summary>What a secondary camera drew (the map).</summary>
    void DrawRenderTarget(RenderTarget target, LayoutRect rect, Color tint);

    /// <summary>Borders are left, top, right, bottom in texture pixels.</summary>
    void DrawNineSlice(Texture texture, LayoutRect rect, Vector4 borders, Color tint);

    /// <summary>One line of text with its top-left corner at the rectangle's corner.</summary>
    void DrawText(string text, LayoutRect rect, float fontSize, Color color);
}
