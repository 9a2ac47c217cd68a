/*
 * Builds the window that lists what the cloud holds and returns its CloudListMenu. Build creates
 * two labels without a term, one for the folder and one for the contents, and hands them to the
 * menu together with the Back button.
 */
using System.Numerics;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.CloudData;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The cloud's own list: its folder under the title, what it holds, and back.</summary>
public sealed class CloudListScreen : MenuScreen
{
    /// <summary>
    /// Shared by the label's creation and its placing, and its width also by the folder line.
    /// Placed at 200, the list ends at 760 in a window 900 high.
    /// </summary>
    private static readonly Vector2 TextSize = new(1060, 560);

    public override string Name => ScreenNames.CloudList;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: true);
        var window = MenuLayout.Window(screen, new Vector2(1200, 900));
        MenuLayout.Title(window, "Cloud/Title");
        var menu = screen.SceneObject.AddComponent<CloudListMenu>();

        var folder = UiFactory.Label(window, "CloudFolder", null, new Vector2(TextSize.X, 56), MenuLayout.Style);
        // Runs from 124 to 180, which leaves 20 above the list.
        folder.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 124), new Vector2(TextSize.X, 56));
        folder.HorizontalAlignment = HorizontalAlignment.Center;
        folder.Color = MenuLayout.QuietTextColor;
        folder.FontSize = 28f;
        menu.folderText = folder;

        var list = UiFactory.Label(window, "CloudList", null, TextSize, MenuLayout.Style);
        list.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 200), TextSize);
        list.FontSize = 30f;
        // Wrapping keeps long entries inside the 1060 width.
        list.Wrap = true;
        menu.listText = list;

        menu.backButton = MenuLayout.Button(window, "Back", "Common/Back");
        menu.backButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -32), new Vector2(520, MenuLayout.ButtonSize.Y));
        return menu;
    }
}
