using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>
/// Keeps a window as tall as its column of buttons needs: screens hide the buttons whose screens a build
/// lacks, and the load list shows one or two slots, so a fixed height would leave an empty stretch.
/// </summary>
public sealed class WindowFit : Component
{
    public RectTransform? window;
    public RectTransform? column;

    /// <summary>Canvas units above the column's top (title included) and below its bottom (buttons under it included).</summary>
    public float above;
    public float below;

    protected override void LateUpdate()
    {
        if (window is null || column is null)
        {
            return;
        }

        // The rim is three units larger than the body the column sits in.
        float height = above + column.SizeDelta.Y + below + 6f;
        if (MathF.Abs(window.SizeDelta.Y - height) > 0.5f)
        {
            window.SizeDelta = new Vector2(window.SizeDelta.X, height);
        }
    }

    /// <summary>Fits <paramref name="body"/>'s window to <paramref name="column"/>, which starts <paramref name="top"/> below the body's top.</summary>
    public static void Attach(RectTransform screen, RectTransform body, RectTransform column, float top, float below)
    {
        var fit = screen.SceneObject.AddComponent<WindowFit>();
        fit.window = body.ParentRect;
        fit.column = column;
        fit.above = top;
        fit.below = below;
    }
}
