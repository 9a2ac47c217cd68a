using Vennarok.Engine.UI;

namespace Vennarok.Engine.Tests.UI;

/// <summary>Keeps what the UI painted, one line per draw.</summary>
internal sealed class RecordingPainter : IUiPainter
{
    public List<string> Draws { get; } = [];

    public List<(string Text, LayoutRect Rect, float Size)> Texts { get; } = [];

    public void SetClip(LayoutRect? clip) => Draws.Add(clip is { } c ? $"clip {c.X:0},{c.Y:0},{c.Width:0},{c.Height:0}" : "clip none");

    public void FillRectangle(LayoutRect rect, UiColor color) =>
        Draws.Add($"rect {rect.X:0},{rect.Y:0},{rect.Width:0},{rect.Height:0} a={color.A:0.##}");

    public void DrawText(string text, LayoutRect rect, float fontSize, UiColor color)
    {
        Texts.Add((text, rect, fontSize));
        Draws.Add($"text '{text}' {rect.X:0},{rect.Y:0} size={fontSize:0.#}");
    }
}
