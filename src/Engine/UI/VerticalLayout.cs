using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.UI;

/// <summary>
/// Stacks the active children top to bottom at their own heights, as wide as this object minus the
/// padding (inventory entries, goal rows, option lists). With <see cref="FitHeight"/> this object
/// grows to hold them all (the content of a scroll list).
/// </summary>
public sealed class VerticalLayout : Component
{
    public float Spacing { get; set; }

    /// <summary>Left, top, right, bottom, in canvas units.</summary>
    public Vector4 Padding { get; set; }

    public bool FitHeight { get; set; }

    internal void Arrange(RectTransform node)
    {
        float y = Padding.Y;
        int placed = 0;
        var transform = node.Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).SceneObject;
            var rect = child.GetComponent<RectTransform>();
            if (!child.ActiveSelf || child.IsDestroyed || rect is null)
            {
                continue;
            }

            if (placed > 0)
            {
                y += Spacing;
            }

            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = new Vector2(1f, 0f);
            rect.Pivot = Vector2.Zero;
            rect.SizeDelta = new Vector2(-(Padding.X + Padding.Z), rect.SizeDelta.Y);
            rect.AnchoredPosition = new Vector2(Padding.X, y);
            y += rect.SizeDelta.Y;
            placed++;
        }

        if (FitHeight)
        {
            node.SizeDelta = new Vector2(node.SizeDelta.X, y + Padding.W);
        }
    }
}
