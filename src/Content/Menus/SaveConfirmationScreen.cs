/*
 * Builds a small window with a question at the top and two answer buttons at the bottom, and
 * returns the SaveConfirmation component that holds both buttons.
 */
using System.Numerics;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The save terminal's question.</summary>
public sealed class SaveConfirmationScreen : MenuScreen
{
    public override string Name => ScreenNames.SaveConfirmation;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: true);
        var window = MenuLayout.Window(screen, new Vector2(900, 400));
        var question = MenuLayout.Text(window, "Question", "Save/Confirm", 180);
        // Both anchors lie on the top edge and span its width, so the offsets alone set the box:
        // 40 clear on the left and right, and from 40 to 220 down, which matches the 180 asked for
        // above.
        question.RectTransform.AnchorMin = Vector2.Zero;
        question.RectTransform.AnchorMax = new Vector2(1f, 0f);
        question.RectTransform.OffsetMin = new Vector2(40, 40);
        question.RectTransform.OffsetMax = new Vector2(-40, 220);
        var cells = MenuLayout.Row(window, "Answers", 2, MenuLayout.ButtonSize.Y);
        // Anchored to the bottom edge and raised by 40, clear of the question.
        cells[0].ParentRect!.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(760, MenuLayout.ButtonSize.Y));
        var menu = screen.SceneObject.AddComponent<SaveConfirmation>();
        menu.yesButton = MenuLayout.Fill(MenuLayout.Button(cells[0], "Yes", "Common/Yes"), cells[0]);
        menu.noButton = MenuLayout.Fill(MenuLayout.Button(cells[1], "No", "Common/No"), cells[1]);
        return menu;
    }
}
