using System.Numerics;

namespace Vennarok.Engine.Rendering;

/// <summary>
/// The 2D picture of one frame (HUD, menus, touch controls) as a list of commands, drawn over the 3D
/// picture in the order recorded. The host clears it at the start of each frame.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiCommand> commands = new(256);

    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;
    public ITextMeasurer TextMeasurer { get; set; } = ApproximateTextMeasurer.Instance;
    public IReadOnlyList<UiCommand> Commands => commands;

    public void Clear() => commands.Clear();

    public void DrawRectangle(UiRect rect, Color color) =>
        commands.Add(new UiCommand(UiCommandKind.Rectangle, rect, color, null, null, null, 0, default, 0));

    public void DrawRectangleOutline(UiRect rect, float thickness, Color color) =>
        commands.Add(new UiCommand(UiCommandKind.RectangleOutline, rect, color, null, null, null, 0, default, thickness));

    /// <summary>The whole texture stretched over <paramref name="rect"/>, tinted.</summary>
    public void DrawImage(Texture texture, UiRect rect, Color tint) =>
        commands.Add(new UiCommand(UiCommandKind.Image, rect, tint, texture, null, null, 0, default, 0));

    /// <summary>A panel whose corners keep their size: borders (left, top, right, bottom) are in texture pixels.</summary>
    public void DrawNineSlice(Texture texture, UiRect rect, Vector4 borders, Color tint) =>
        commands.Add(new UiCommand(UiCommandKind.NineSlice, rect, tint, texture, null, null, 0, borders, 0));

    /// <summary>What a secondary camera drew, for the map and picture-in-picture views.</summary>
    public void DrawRenderTarget(RenderTarget target, UiRect rect, Color tint) =>
        commands.Add(new UiCommand(UiCommandKind.RenderTargetImage, rect, tint, null, target, null, 0, default, 0));

    /// <summary>Text with its top-left corner at (x, y); newlines start new lines.</summary>
    public void DrawText(string text, float x, float y, float fontSize, Color color) =>
        commands.Add(new UiCommand(UiCommandKind.Text, new UiRect(x, y, 0, 0), color, null, null, text, fontSize, default, 0));

    /// <summary>Draws after this one show only inside <paramref name="rect"/> (a scroll list's view) until <see cref="EndClip"/>.</summary>
    public void BeginClip(UiRect rect) =>
        commands.Add(new UiCommand(UiCommandKind.ClipBegin, rect, default, null, null, null, 0, default, 0));

    public void EndClip() =>
        commands.Add(new UiCommand(UiCommandKind.ClipEnd, default, default, null, null, null, 0, default, 0));

    public Vector2 MeasureText(string text, float fontSize) => TextMeasurer.MeasureText(text, fontSize);
}
