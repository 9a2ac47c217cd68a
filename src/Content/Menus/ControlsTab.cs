/*
 * Fills the Controls page with two columns and returns the ControlsContent that holds their parts.
 * Build first makes the table, with one Row of three cells per entry in ControlMap.Actions: a Text
 * for the name and a BindButton each for keyboard and pad. Then it adds the status line, and in
 * the second column the look settings and the reset button. Most controls are stored on the new
 * content, but the mouse sensitivity slider goes to the SettingsContent passed in.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Settings.Controls;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>
/// The Controls tab: on the left the table of actions, each with its keyboard-and-mouse button and its pad
/// button, and the line that says what a change did; on the right the mouse and stick look settings and the reset.
/// </summary>
internal static class ControlsTab
{
    private const float TableWidth = 880f;
    private const float RowHeight = 34f;
    private const float SideWidth = 560f;

    public static ControlsContent Build(RectTransform page, SettingsContent settings)
    {
        var content = page.SceneObject.AddComponent<ControlsContent>();
        // The columns are placed by their centres: 880 wide at -310 covers -750 to 130, and 560
        // wide at 470 covers 190 to 750, so 60 stays free between them.
        var table = SettingsScreen.Column(page, -310f, TableWidth);
        table.SceneObject.GetComponent<VerticalLayout>()!.Spacing = 3f;
        var header = Row(table, "Header");
        Text(header[0], "Action", "Controls/Action", MenuLayout.QuietTextColor);
        Text(header[1], "Keyboard", "Controls/Keyboard", MenuLayout.QuietTextColor);
        Text(header[2], "Gamepad", "Controls/Gamepad", MenuLayout.QuietTextColor);

        var actions = ControlMap.Actions;
        // A copy of the list in the same order. One index means the same action in actions,
        // keyButtons and padButtons, so the three must stay equally long.
        content.actions = [.. actions];
        content.keyButtons = new Button[actions.Count];
        content.padButtons = new Button[actions.Count];
        for (int i = 0; i < actions.Count; i++)
        {
            var action = actions[i];
            var cells = Row(table, "Bind " + action);
            // The term is made from the action's name, so WalkRight looks up "Controls/WalkRight".
            // A new or renamed action needs a matching term.
            Text(cells[0], "Name", "Controls/" + action, MenuLayout.Style.TextColor);
            content.keyButtons[i] = BindButton(cells[1], action + " Keys");
            content.padButtons[i] = BindButton(cells[2], action + " Pad");
            // The extra row follows WalkRight in the table but adds nothing to the arrays, so the
            // indexes of later actions do not shift.
            if (action == ControlAction.WalkRight)
            {
                // Looking is the mouse and the right stick, not rebound; its speed and invert are on the right.
                var look = Row(table, "Look");
                Text(look[0], "Name", "Controls/Look", MenuLayout.Style.TextColor);
                Text(look[1], "Keys", "Keys/Mouse", MenuLayout.QuietTextColor).HorizontalAlignment = HorizontalAlignment.Center;
                Text(look[2], "Pad", "Keys/RightStick", MenuLayout.QuietTextColor).HorizontalAlignment = HorizontalAlignment.Center;
            }
        }
        // Starts with the prompt text; the content keeps the label so that the line can change
        // later.
        var status = UiFactory.Label(table, "Status", "Controls/Prompt", new Vector2(10, 60), MenuLayout.Style);
        status.FontSize = 26f;
        status.Wrap = true;
        status.Color = MenuLayout.QuietTextColor;
        content.status = status;

        var side = SettingsScreen.Column(page, 470f, SideWidth);
        side.SceneObject.GetComponent<VerticalLayout>()!.Spacing = 10f;
        // Stored on the settings, not on this tab's content, so settings must not be null.
        settings.sensitivitySlider = SettingsScreen.SliderSetting(side, "Sensitivity", "Settings/Sensitivity", 0.3f, 4f);
        content.invertToggle = SettingsScreen.Choice(SettingsScreen.Setting(side, "InvertLook", "Controls/InvertLook", 1).Rows[0], "InvertLook Toggle", "Settings/On", null);
        var fov = SettingsScreen.SliderSetting(side, "FieldOfView", "Controls/FieldOfView", SettingsLimits.MinFieldOfView, SettingsLimits.MaxFieldOfView);
        fov.KeyStep = 5f;
        content.fieldOfViewSlider = fov;
        // The caption is found by climbing two parents from the slider and looking for a child
        // named "Caption". Without such a child the field becomes null, but a missing parent
        // throws, so a change to how SliderSetting nests its parts must be matched here.
        content.fieldOfViewCaption = fov.RectTransform.ParentRect!.ParentRect!.SceneObject.Transform.Find("Caption")?.SceneObject.GetComponent<Label>();
        content.padSensitivitySlider = SettingsScreen.SliderSetting(side, "PadSensitivity", "Controls/PadSensitivity", SettingsLimits.MinPadSensitivity, SettingsLimits.MaxPadSensitivity);
        content.padDeadZoneSlider = SettingsScreen.SliderSetting(side, "PadDeadZone", "Controls/PadDeadZone", 0f, SettingsLimits.MaxPadDeadZone);
        content.resetButton = UiFactory.Button(side, "Reset Controls", "Controls/Reset", new Vector2(10, SettingsScreen.ControlHeight + 8), MenuLayout.Style);
        return content;
    }

    /// <summary>
    /// Makes one table line and returns its cells from left to right: action, keyboard, pad.
    /// Header, action and look rows all use it, which keeps the columns aligned.
    /// </summary>
    private static RectTransform[] Row(RectTransform table, string name)
    {
        var row = RectTransform.Create(name, table);
        row.SizeDelta = new Vector2(10, RowHeight);
        var cells = new RectTransform[3];
        // Four edges bound three cells as shares of the row, 42, 32 and 26 per cent. In a row 880
        // wide the middle cell runs from about 370 to 651.
        float[] edges = [0f, 0.42f, 0.74f, 1f];
        for (int i = 0; i < 3; i++)
        {
            var cell = RectTransform.Create("Cell " + i, row);
            cell.AnchorMin = new Vector2(edges[i], 0f);
            cell.AnchorMax = new Vector2(edges[i + 1], 1f);
            // Inner edges are pulled in by 4 each, so neighbouring cells stand 8 apart while the
            // outer edges stay flush with the row.
            cell.OffsetMin = new Vector2(i == 0 ? 0 : 4, 0);
            cell.OffsetMax = new Vector2(i == 2 ? 0 : -4, 0);
            cells[i] = cell;
        }
        return cells;
    }

    private static Label Text(RectTransform cell, string name, string term, Color color)
    {
        var label = UiFactory.Label(cell, name, term, new Vector2(10, RowHeight), MenuLayout.Style);
        // Ties the label to its cell, so the width of 10 given above does not limit the text.
        label.RectTransform.Stretch();
        label.FontSize = 27f;
        label.Color = color;
        label.Wrap = false;
        label.VerticalAlignment = VerticalAlignment.Middle;
        return label;
    }

    /// <summary>
    /// The button is made without a term, as its caption depends on the current binding. If it has
    /// no label inside, the font settings are skipped and the button is still returned.
    /// </summary>
    private static Button BindButton(RectTransform cell, string name)
    {
        var button = UiFactory.Button(cell, name, null, new Vector2(10, RowHeight), MenuLayout.Style);
        button.RectTransform.Stretch();
        if (button.SceneObject.GetComponentInChildren<Label>() is { } label)
        {
            label.FontSize = 24f;
            label.Wrap = false;
        }
        return button;
    }
}
