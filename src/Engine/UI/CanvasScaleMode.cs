namespace Vennarok.Engine.UI;

public enum CanvasScaleMode
{
    /// <summary>One canvas unit is one pixel whatever the window.</summary>
    ConstantPixelSize,

    /// <summary>Scales from the reference resolution, matching width, height or a blend (see <see cref="Canvas.MatchWidthOrHeight"/>).</summary>
    ScaleWithScreenSize,
}
