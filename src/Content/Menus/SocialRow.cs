/*
 * Builds a row of four equal-height link buttons at a window's bottom and returns them by name for
 * the caller to wire.
 */
using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The row of the maker's four pages, shared by the credits, the follow-us prompt and the results.</summary>
public static class SocialRow
{
    public static (Button Vk, Button Instagram, Button Facebook, Button Youtube) Build(RectTransform window, float bottom, float width)
    {
        var cells = MenuLayout.Row(window, "Social", 4, 80);
        // Since y grows downwards, bottom is negated: 40 puts the row's lower edge 40 units above
        // the window's.
        cells[0].ParentRect!.Place(new System.Numerics.Vector2(0.5f, 1f), new System.Numerics.Vector2(0.5f, 1f), new System.Numerics.Vector2(0, -bottom), new System.Numerics.Vector2(width, 80));
        Button Make(int i, string name, string term) => MenuLayout.Fill(UiFactory.Button(cells[i], name, term, new System.Numerics.Vector2(100, 80), MenuLayout.Style), cells[i]);
        // Cell order here sets the left-to-right order.
        return (Make(0, "Vk", "Social/Vk"), Make(1, "Instagram", "Social/Instagram"), Make(2, "Facebook", "Social/Facebook"), Make(3, "Youtube", "Social/Youtube"));
    }
}
