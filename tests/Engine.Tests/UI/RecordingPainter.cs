/*
 * Turns paint calls into text so tests can compare them without a graphics device. Lines keep the
 * order of the calls, so the last one is drawn on top; positions and sizes are rounded to whole
 * units.
 */
using Vennarok.Engine.UI;

using System.Numerics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.UI;

/// <summary>Keeps what the UI painted, one line per draw.</summary>
internal sealed class RecordingPainter : IUiPainter
{
    public List<string> Draws { get; } = [];

    /// <summary>
    /// Text draws go here as well as into Draws, with the rectangle and size unrounded.
    /// </summary>
    public List<(string Text, LayoutRect Rect, float Size)> Texts { get; } = [];

    /// <summary>
    /// A null clip is recorded as "clip none".
    /// </summary>
    public void SetClip(LayoutRect? clip) => Draws.Add(clip is { } c ? $"clip {c.X:0},{c.Y:0},{c.Width:0},{c.Height:0}" : "clip none");

    /// <summary>
    /// Alpha keeps at most two decimals, so 0.5 gives "a=0.5" and 1 gives "a=1".
    /// </summary>
    public void FillRectangle(LayoutRect rect, Color color) =>
        Draws.Add($"rect {rect.X:0},{rect.Y:0},{rect.Width:0},{rect.Height:0} a={color.A:0.##}");

    public void DrawImage(Texture texture, LayoutRect rect, Color tint) =>
        Draws.Add($"image {texture.Name} {rect.X:0},{rect.Y:0},{rect.Width:0},{rect.Height:0} a={tint.A:0.##}");

    /// <summary>
    /// The tint is left out of this line.
    /// </summary>
    public void DrawRenderTarget(RenderTarget target, LayoutRect rect, Color tint) =>
        Draws.Add($"target {target.Name} {rect.X:0},{rect.Y:0},{rect.Width:0},{rect.Height:0}");

    public void DrawNineSlice(Texture texture, LayoutRect rect, Vector4 borders, Color tint) =>
        Draws.Add($"nine-slice {texture.Name} {rect.X:0},{rect.Y:0},{rect.Width:0},{rect.Height:0} borders={borders.X:0},{borders.Y:0},{borders.Z:0},{borders.W:0}");

    public void DrawText(string text, LayoutRect rect, float fontSize, Color color)
    {
        Texts.Add((text, rect, fontSize));
        Draws.Add($"text '{text}' {rect.X:0},{rect.Y:0} size={fontSize:0.#}");
    }
}
