using Vennarok.Engine.Scenes;

using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.UI;

/// <summary>
/// A colour over the whole window (the black of a fade) that, while <see cref="BlocksInput"/> is set
/// and it is active, swallows every pointer, key and gamepad press, so nothing can be started
/// half-way through a fade. Put it on a canvas with a high sort order.
/// </summary>
public sealed class FullScreenLayer : Graphic
{
    public FullScreenLayer()
    {
        Color = Color.Clear;
    }

    public bool BlocksInput { get; set; } = true;

    protected override void Awake()
    {
        base.Awake();
        RectTransform.Stretch();
    }

    protected override void OnEnable() => UiSystem.For(SceneObject.Engine).Register(this);

    protected override void OnDisable() => UiSystem.For(SceneObject.Engine).Unregister(this);

    internal override void Paint(IUiPainter painter)
    {
        // The whole window, wherever the layer sits in its canvas.
        var color = DrawColor;
        if (color.A > 0f)
        {
            painter.FillRectangle(RectTransform.Canvas?.RectTransform.ScreenRect ?? RectTransform.ScreenRect, color);
        }
    }
}
