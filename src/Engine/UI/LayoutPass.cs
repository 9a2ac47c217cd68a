namespace Vennarok.Engine.UI;

/// <summary>
/// Lays the canvases out from the top of each tree down: layout groups place their children, each
/// rectangle is placed in its parent's, canvas groups and scroll views pass their alpha, switches and
/// clipping down, and every widget reached joins the drawing order.
/// </summary>
internal static class LayoutPass
{
    public static void SortCanvases(List<Canvas> canvases)
    {
        // Insertion sort: stable, allocation-free, and the list is short and almost always sorted.
        for (int i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            int j = i - 1;
            while (j >= 0 && Compare(canvases[j], item) > 0)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }

            canvases[j + 1] = item;
        }

        static int Compare(Canvas a, Canvas b) =>
            a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.RegistrationOrder.CompareTo(b.RegistrationOrder);
    }

    public static void Visit(List<RectTransform> drawOrder, RectTransform node, LayoutRect parentRect, Canvas canvas, float alpha, bool interactable, bool blocksRaycasts, LayoutRect? clip, bool isRoot = false)
    {
        var sceneObject = node.SceneObject;
        var layout = sceneObject.GetComponent<VerticalLayout>();
        if (layout is { IsActiveAndEnabled: true })
        {
            layout.Arrange(node);
        }

        var rect = isRoot ? parentRect : node.ComputeRect(parentRect);
        var group = sceneObject.GetComponent<CanvasGroup>();
        if (group is { IsActiveAndEnabled: true })
        {
            alpha *= group.Alpha;
            interactable &= group.Interactable;
            blocksRaycasts &= group.BlocksRaycasts;
        }

        node.SetLayout(rect, canvas, alpha, interactable, blocksRaycasts, clip);
        drawOrder.Add(node);

        var childClip = clip;
        var scroll = sceneObject.GetComponent<ScrollList>();
        if (scroll is { IsActiveAndEnabled: true })
        {
            childClip = clip is { } outer ? outer.Intersect(node.ScreenRect) : node.ScreenRect;
        }

        var transform = node.Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).SceneObject;
            if (!child.ActiveSelf || child.IsDestroyed)
            {
                continue;
            }

            var childRect = child.GetComponent<RectTransform>();
            var nested = child.GetComponent<Canvas>();
            if (childRect is null || nested is { IsActiveAndEnabled: true })
            {
                continue;
            }

            Visit(drawOrder, childRect, rect, canvas, alpha, interactable, blocksRaycasts, childClip);
        }
    }
}
