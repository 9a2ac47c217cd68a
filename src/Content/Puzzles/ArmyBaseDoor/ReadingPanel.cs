using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Menus;

namespace Vennarok.Skelvane.Content.Puzzles.ArmyBaseDoor;

/// <summary>
/// Writing read in a close-up: the world has no lettering on its surfaces, so what a paper or a screen says
/// is drawn over the close-up's picture, under its camera, and shows exactly while it is open.
/// </summary>
public static class ReadingPanel
{
    public static Label Add(SceneObject closeUpView, string name, Vector2 anchor, Vector2 size, float fontSize, Color? backing = null)
    {
        ArgumentNullException.ThrowIfNull(closeUpView);
        var canvas = Canvas.Create(name + " canvas", CloseUpHint.SortOrder - 1);
        canvas.Transform.SetParent(closeUpView.Transform, false);
        var panel = RectTransform.Create(name + " panel", canvas.RectTransform).Place(anchor, new Vector2(0.5f), Vector2.Zero, size);
        if (backing is { } colour)
        {
            var image = panel.SceneObject.AddComponent<Image>();
            image.Color = colour;
            image.RaycastTarget = false;
        }

        var line = MenuLayout.Text(panel, name, null, size.Y);
        line.RectTransform.Stretch(12f);
        line.FontSize = fontSize;
        line.RaycastTarget = false;
        return line;
    }
}
