using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.FadeScreen;

/// <summary>The full-screen black layer above everything, drawn with <see cref="Alpha"/>.</summary>
public sealed class ScreenOverlay : Component
{
    /// <summary>Above every menu, HUD and loading canvas of the game.</summary>
    public const int LayerSortOrder = 1000;

    private FullScreenLayer? layer;

    public float Alpha { get; set; }

    /// <summary>Whether the layer takes touches, so nothing under it can be pressed.</summary>
    public bool BlocksTouches { get; set; }

    protected override void Awake()
    {
        // The interface is painted at the end of the frame, canvas by canvas in sort order; the black has to be
        // one of those canvases, the topmost, or every widget would be drawn over it.
        var holder = new SceneObject("BlackScreen Layer", Transform);
        holder.AddComponent<RectTransform>();
        holder.AddComponent<Canvas>().SortOrder = LayerSortOrder;
        layer = holder.AddComponent<FullScreenLayer>();
        layer.BlocksInput = false;
        layer.RaycastTarget = false;
    }

    protected override void LateUpdate()
    {
        if (layer is not null)
        {
            layer.Color = new Color(0f, 0f, 0f, Math.Clamp(Alpha, 0f, 1f));
        }
    }
}
