/*
 * Builds two columns of setting rows and fills two components: SettingsContent receives the
 * sliders and toggles, while SettingsMenu, which Build returns, receives the back and credits
 * buttons. Most rows go through Row, which makes the caption and returns an empty cell; SliderRow
 * or Choice then puts a control in that cell. Rows stack in the order they are created. The
 * language dropdown stands apart: it gets its own LanguagePicker and is stored in neither
 * component.
 */
using System.Numerics;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>
/// Sound and controls on the left, picture and the rest on the right, each row a caption and its
/// control; back and credits under them. The same screen serves the main menu and the pause menu.
/// </summary>
public sealed class SettingsScreen : MenuScreen
{
    private const float ColumnWidth = 760f;
    private const float RowHeight = 64f;
    private const float CaptionWidth = 330f;

    public override string Name => ScreenNames.Settings;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: true);
        var window = MenuLayout.Window(screen, new Vector2(1660, 960));
        MenuLayout.Title(window, "Settings/Title", 30);
        var menu = screen.SceneObject.AddComponent<SettingsMenu>();
        // Content only carries the component. The columns are children of the window, so hiding or
        // moving this object would not affect them.
        var contentRoot = RectTransform.Create("Content", window).Stretch();
        var content = contentRoot.SceneObject.AddComponent<SettingsContent>();

        // The centres are -760/2 - 30 = -410 and +410, so the columns span -790 to -30 and 30 to
        // 790: a gap of 60 between them and 1580 in all, within the 1660 window.
        var left = Column(window, -ColumnWidth / 2 - 30);
        content.musicSlider = SliderRow(left, "Music", "Settings/Music", 0f, 1f);
        content.soundsSlider = SliderRow(left, "Sounds", "Settings/Sounds", 0f, 1f);
        content.sensitivitySlider = SliderRow(left, "Sensitivity", "Settings/Sensitivity", 0.3f, 4f);
        content.uiTransparencySlider = SliderRow(left, "Transparency", "Settings/Transparency", 0f, 1f);
        var fire = Row(left, "FireButton", "Settings/FireButton");
        var fireCells = MenuLayout.Row(fire, "FireButton Choices", 2, RowHeight, 12f);
        // The control cell has no layout of its own to size this inner row, so it is stretched to
        // the cell by hand.
        Stretch(fireCells[0].ParentRect!);
        var fireGroup = fireCells[0].ParentRect!.SceneObject.AddComponent<ToggleGroup>();
        // The position in the array carries the meaning: index 0 is left, index 1 is right.
        content.fireButtonToggles =
        [
            Choice(fireCells[0], "Fire left", "Settings/FireLeft", fireGroup),
            Choice(fireCells[1], "Fire right", "Settings/FireRight", fireGroup),
        ];
        // A null group leaves this toggle independent, so it can be switched on and off by itself,
        // as can the two below.
        content.vibration = Choice(Row(left, "Vibration", "Settings/Vibration"), "Vibration Toggle", "Settings/On", null);

        var right = Column(window, ColumnWidth / 2 + 30);
        // Quality gets its caption on a separate line, so its choices share the whole 760 of the
        // column instead of the 410 a Row cell leaves.
        var quality = UiFactory.Label(right, "Quality Caption", "Settings/Quality", new Vector2(10, RowHeight), MenuLayout.Style);
        quality.VerticalAlignment = VerticalAlignment.Middle;
        var qualityCells = MenuLayout.Row(right, "Quality Choices", SettingsContent.qualities.Length, RowHeight, 10f);
        var qualityGroup = qualityCells[0].ParentRect!.SceneObject.AddComponent<ToggleGroup>();
        content.qualityToggles = new Toggle[SettingsContent.qualities.Length];
        for (int i = 0; i < SettingsContent.qualities.Length; i++)
        {
            // Toggle i stands for qualities[i], so reordering that array reorders the toggles with
            // it. The tier's name completes the text key, so a new tier needs its own "Quality/"
            // term.
            var tier = SettingsContent.qualities[i];
            content.qualityToggles[i] = Choice(qualityCells[i], "Quality " + tier, "Quality/" + tier, qualityGroup);
        }

        content.fps60ButtonToggle = Choice(Row(right, "Fps60", "Settings/Fps60"), "Fps60 Toggle", "Settings/On", null);
        content.cloudServiceToggle = Choice(Row(right, "Cloud", "Settings/Cloud"), "Cloud Toggle", "Settings/On", null);
        var language = Row(right, "Language", "Settings/Language");
        // The dropdown is created with no options, and LanguagePicker goes on the dropdown's own
        // object.
        var picker = UiFactory.Dropdown(language, "Language Picker", new Vector2(10, RowHeight), [], MenuLayout.Style);
        picker.RectTransform.Stretch();
        picker.SceneObject.AddComponent<LanguagePicker>();

        var buttons = MenuLayout.Row(window, "Buttons", 2, MenuLayout.ButtonSize.Y);
        buttons[0].ParentRect!.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -36), new Vector2(960, MenuLayout.ButtonSize.Y));
        menu.backButton = MenuLayout.Fill(MenuLayout.Button(buttons[0], "Back", "Common/Back"), buttons[0]);
        menu.creditsButton = MenuLayout.Fill(MenuLayout.Button(buttons[1], "Credits", "Settings/Credits"), buttons[1]);
        return menu;
    }

    private static RectTransform Column(RectTransform window, float centreX)
    {
        var column = MenuLayout.Column(window, 140, ColumnWidth);
        // Setting the position replaces both coordinates, so the top offset of 140 is repeated
        // here; change it together with the one above.
        column.AnchoredPosition = new Vector2(centreX, 140);
        column.SceneObject.GetComponent<VerticalLayout>()!.Spacing = 22f;
        return column;
    }

    /// <summary>A caption on the left and a cell for the control on the right.</summary>
    private static RectTransform Row(RectTransform column, string name, string term)
    {
        // The width of 10 is a placeholder that the column's layout must widen. At 760 the cell
        // keeps 760 - 330 - 20 = 410 for the control.
        var row = RectTransform.Create(name, column).Place(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(10, RowHeight));
        var caption = UiFactory.Label(row, "Caption", term, new Vector2(CaptionWidth, RowHeight), MenuLayout.Style);
        caption.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(CaptionWidth, RowHeight));
        caption.VerticalAlignment = VerticalAlignment.Middle;
        caption.Wrap = false;
        caption.FontSize = 38f;
        var cell = RectTransform.Create("Control", row);
        // Anchored to all four sides of the row, the cell follows the row's width while the
        // caption keeps its fixed 330.
        cell.AnchorMin = new Vector2(0f, 0f);
        cell.AnchorMax = new Vector2(1f, 1f);
        cell.OffsetMin = new Vector2(CaptionWidth + 20, 0);
        cell.OffsetMax = Vector2.Zero;
        return cell;
    }

    private static Slider SliderRow(RectTransform column, string name, string term, float min, float max)
    {
        var cell = Row(column, name, term);
        var slider = UiFactory.Slider(cell, name + " Slider", new Vector2(10, 40), min, max, MenuLayout.Style);
        slider.RectTransform.AnchorMin = new Vector2(0f, 0.5f);
        slider.RectTransform.AnchorMax = new Vector2(1f, 0.5f);
        // With the anchors spanning the cell's width, a negative size means narrower than the
        // cell: 410 - 20 = 390, at a fixed height of 40.
        slider.RectTransform.SizeDelta = new Vector2(-20, 40);
        // Twenty key presses cross the whole range: 0.05 a step for 0 to 1, and 0.185 for
        // sensitivity's 0.3 to 4.
        slider.KeyStep = (max - min) / 20f;
        return slider;
    }

    private static Toggle Choice(RectTransform cell, string name, string term, ToggleGroup? group)
    {
        // The height of 56 agrees with the stretch below, which leaves 4 units free on each side
        // of a 64-high cell.
        var toggle = UiFactory.Toggle(cell, name, term, new Vector2(10, RowHeight - 8), group, MenuLayout.Style);
        toggle.RectTransform.Stretch(4f);
        toggle.SceneObject.GetComponentInChildren<Label>()!.FontSize = 34f;
        return toggle;
    }

    private static void Stretch(RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
    }
}
