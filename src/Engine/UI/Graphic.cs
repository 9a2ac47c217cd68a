using Vennarok.Engine.Scenes;

using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.UI;

/// <summary>
/// A widget that draws something in its rectangle. Graphics are what the pointer hits: a click goes
/// to the topmost graphic under the pointer with <see cref="RaycastTarget"/> set, then up the
/// hierarchy to the first object that handles it.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? rectTransform;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The state tint a control lays over this graphic (white when none).</summary>
    public Color Tint { get; internal set; } = Color.White;

    public RectTransform RectTransform => rectTransform ??= SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>The colour drawn: own colour, state tint and the canvas groups' alpha.</summary>
    public Color DrawColor
    {
        get
        {
            var c = ColorMath.Multiply(Color, Tint);
            return c.WithAlpha(c.A * RectTransform.EffectiveAlpha);
        }
    }

    protected override void Awake() => _ = RectTransform;

    /// <summary>Draws the graphic in its laid-out screen rectangle.</summary>
    internal abstract void Paint(IUiPainter painter);
}
