/*
 * Builds a hidden yes/no dialog with Question and lets Wire connect its buttons to a ModalDialog
 * afterwards. The two methods share only the button names, so Wire has to run on a dialog whose
 * object has Question's buttons beneath it.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu.Dialogs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>A yes/no question over a screen: the whole window dimmed (and closed to the pointer), a small window in the middle.</summary>
public static class DialogLayout
{
    public static SceneObject Question(RectTransform screen, string name, string questionTerm)
    {
        var layer = MenuLayout.Screen(screen, name, dim: true);
        var window = MenuLayout.Window(layer, new Vector2(900, 400));
        var question = MenuLayout.Text(window, "Question", questionTerm, 180);
        // Stretches the question across the window's top with 40 at each side: 820 wide in a 900
        // window, and 180 high (40 to 220).
        question.RectTransform.AnchorMin = new Vector2(0f, 0f);
        question.RectTransform.AnchorMax = new Vector2(1f, 0f);
        question.RectTransform.Pivot = new Vector2(0.5f, 0f);
        question.RectTransform.OffsetMin = new Vector2(40, 40);
        question.RectTransform.OffsetMax = new Vector2(-40, 220);
        var cells = MenuLayout.Row(window, "Answers", 2, MenuLayout.ButtonSize.Y);
        // The cells' parent is the row itself, moved here to the window's bottom.
        cells[0].ParentRect!.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(760, MenuLayout.ButtonSize.Y));
        MenuLayout.Fill(MenuLayout.Button(cells[0], "Yes", "Common/Yes"), cells[0]);
        MenuLayout.Fill(MenuLayout.Button(cells[1], "No", "Common/No"), cells[1]);
        layer.SceneObject.SetActive(false);
        return layer.SceneObject;
    }

    /// <summary>Points the dialog at the "Yes" and "No" buttons <see cref="Question"/> made.</summary>
    public static void Wire(ModalDialog dialog)
    {
        var buttons = new List<Button>();
        // Inactive objects are included because Question leaves its layer switched off.
        dialog.SceneObject.GetComponentsInChildren(buttons, includeInactive: true);
        // Find gives null if no button has this name, so renaming one in Question must be matched
        // here.
        dialog.yesButton = buttons.Find(b => b.Name == "Yes");
        dialog.noButton = buttons.Find(b => b.Name == "No");
    }
}
