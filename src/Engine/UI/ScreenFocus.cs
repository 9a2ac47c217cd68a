namespace Vennarok.Engine.UI;

/// <summary>
/// The keyboard focus as the player sees it: the frame drawn round the focused control while the keys
/// steer, and the focus a newly shown screen asks for, given once that screen is laid out.
/// </summary>
internal sealed class ScreenFocus
{
    private readonly UiSystem system;
    private RectTransform? pendingRoot;
    private Selectable? pendingPreferred;

    public ScreenFocus(UiSystem system)
    {
        this.system = system;
    }

    public void Request(RectTransform root, Selectable? preferred)
    {
        ArgumentNullException.ThrowIfNull(root);
        pendingRoot = root;
        pendingPreferred = preferred;
    }

    /// <summary>Right after the layout: the preferred control, else the screen's first; a focus already inside the screen stays.</summary>
    public void Apply()
    {
        if (pendingRoot is not { } root)
        {
            return;
        }

        var preferred = pendingPreferred;
        pendingRoot = null;
        pendingPreferred = null;
        if (root.SceneObject.IsDestroyed || !root.IsLaidOut)
        {
            return;
        }

        if (system.Selected is { } selected && system.IsNavigable(selected) && selected.RectTransform.IsUnder(root))
        {
            return;
        }

        if (preferred is not null && !preferred.IsDestroyed && system.IsNavigable(preferred) && preferred.RectTransform.IsUnder(root))
        {
            system.Select(preferred);
            return;
        }

        foreach (var rect in system.DrawOrder)
        {
            if (rect.SceneObject.GetComponent<Selectable>() is { } candidate && system.IsNavigable(candidate) && rect.IsUnder(root))
            {
                system.Select(candidate);
                return;
            }
        }
    }

    // Drawn over everything, so a check box or a slider shows the focus as plainly as a button.
    public void PaintFrame(IUiPainter painter, ref LayoutRect? currentClip)
    {
        var selected = system.Selected;
        if (!system.ShowsFocus || selected is null || selected.IsDestroyed || !selected.IsActiveAndEnabled || !selected.RectTransform.IsLaidOut)
        {
            return;
        }

        var rect = selected.RectTransform;
        if (rect.Clip != currentClip)
        {
            currentClip = rect.Clip;
            painter.SetClip(currentClip);
        }

        float w = system.FocusFrameWidth;
        var color = system.FocusFrameColor;
        var r = rect.ScreenRect;
        float x = r.X - w, y = r.Y - w, width = r.Width + 2 * w, height = r.Height + 2 * w;
        painter.FillRectangle(new LayoutRect(x, y, width, w), color);
        painter.FillRectangle(new LayoutRect(x, y + height - w, width, w), color);
        painter.FillRectangle(new LayoutRect(x, y + w, w, height - 2 * w), color);
        painter.FillRectangle(new LayoutRect(x + width - w, y + w, w, height - 2 * w), color);
    }
}
