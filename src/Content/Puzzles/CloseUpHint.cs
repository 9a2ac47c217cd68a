using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Menus;

namespace Vennarok.Skelvane.Content.Puzzles;

/// <summary>
/// One line at the foot of a close-up saying how the thing is used. It lives under the close-up's own
/// camera object, so it shows exactly while the close-up is open.
/// </summary>
public static class CloseUpHint
{
    public const int SortOrder = 12;

    public static Label Add(SceneObject closeUpView, string name, string term)
    {
        ArgumentNullException.ThrowIfNull(closeUpView);
        var canvas = Canvas.Create(name + " hint canvas", SortOrder);
        canvas.Transform.SetParent(closeUpView.Transform, false);
        var strip = RectTransform.Create(name + " hint strip", canvas.RectTransform).Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -36), new Vector2(1500, 84));
        var backing = strip.SceneObject.AddComponent<Image>();
        backing.Color = MenuLayout.DimColor;
        backing.RaycastTarget = false;
        var line = MenuLayout.Text(strip, name + " hint", term, 84);
        line.RectTransform.Stretch(8f);
        line.FontSize = 36f;
        line.RaycastTarget = false;
        return line;
    }
}
