/*
 * Builds the settings window: three pages laid over each other, a tab bar that is given one page
 * object per tab, and a back button that belongs to the window and so serves all the tabs.
 * SettingsMenu on the screen root receives the tabs, the controls tab and the two buttons, while
 * SettingsContent on its own child object receives the individual controls. Build only creates and
 * wires; it loads no setting values. The helpers below turn a column into captioned settings,
 * their rows into cells, and cells into sliders or toggles, and the internal ones can be used by
 * the other tab builders.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>
/// Three tabs: General (sound, language, cloud and the rest), Graphics (<see cref="GraphicsTab"/>) and Controls
/// (<see cref="ControlsTab"/>). Each setting is its caption over its control, so long captions (Russian ones
/// above all) never run into the controls. The same screen serves the main menu and the pause menu.
/// </summary>
public sealed class SettingsScreen : MenuScreen
{
    /// <summary>
    /// Two columns centred at -400 and 400 cover -750 to -50 and 50 to 750. That leaves a 100-unit
    /// gutter and 50 units at each side of the 1600-wide window.
    /// </summary>
    private const float ColumnWidth = 700f;
    internal const float CaptionHeight = 42f;
    internal const float ControlHeight = 56f;

    public override string Name => ScreenNames.Settings;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: true);
        var window = MenuLayout.Window(screen, new Vector2(1600, 980));
        MenuLayout.Title(window, "Settings/Title", 26);
        var menu = screen.SceneObject.AddComponent<SettingsMenu>();
        var content = RectTransform.Create("Content", window).Stretch().SceneObject.AddComponent<SettingsContent>();
        // The pages come before the tab bar because each tab below takes its page's object.
        var general = Page(window, "General");
        var graphics = Page(window, "Graphics");
        var controls = Page(window, "Controls");
        var tabRow = MenuLayout.TabBar(window, 3, 1200);
        // Moves the whole bar through a cell's parent. Half the window's height is 490, so the
        // bar's centre is 152 below the top, above the columns that start at 205.
        tabRow[0].ParentRect!.AnchoredPosition = new Vector2(0, TabBarY);
        menu.tabs =
        [
            MenuLayout.Tab(tabRow[0], "GeneralTab", "Settings/GeneralTab", general.SceneObject),
            MenuLayout.Tab(tabRow[1], "GraphicsTab", "Settings/GraphicsTab", graphics.SceneObject),
            MenuLayout.Tab(tabRow[2], "ControlsTab", "Settings/ControlsTab", controls.SceneObject),
        ];

        var left = Column(general, -ColumnWidth / 2 - 50);
        content.musicSlider = SliderSetting(left, "Music", "Settings/Music", 0f, 1f);
        content.soundsSlider = SliderSetting(left, "Sounds", "Settings/Sounds", 0f, 1f);
        content.uiTransparencySlider = SliderSetting(left, "Transparency", "Settings/Transparency", 0f, 1f);
        var fireSetting = Setting(left, "FireButton", "Settings/FireButton", 1);
        var fire = Choices(fireSetting, 0, 2);
        content.fireButtonToggles =
        [
            Choice(fire.Cells[0], "Fire left", "Settings/FireLeft", fire.Group),
            Choice(fire.Cells[1], "Fire right", "Settings/FireRight", fire.Group),
        ];
        var vibration = Setting(left, "Vibration", "Settings/Vibration", 1);
        // With no group the toggle switches on and off by itself, unlike the fire pair above,
        // which shares one.
        content.vibration = Choice(vibration.Rows[0], "Vibration Toggle", "Settings/On", null);
        // These are whole settings, caption included, so that hiding one leaves no orphaned
        // caption. Vibration is kept apart in its own field.
        content.touchScreenRows = [SettingRoot(content.uiTransparencySlider), fireSetting.Root];
        content.vibrationRow = vibration.Root;
        content.shareStatistics = Choice(Setting(left, "Statistics", "Settings/Statistics", 1).Rows[0], "Statistics Toggle", "Settings/On", null);

        var right = Column(general, ColumnWidth / 2 + 50);
        var picture = Column(graphics, -ColumnWidth / 2 - 50);
        // Rows 0 and 1 hold the quality tiers and row 2 holds the render scale.
        var quality = Setting(picture, "Quality", "Settings/Quality", 3);
        // The group sits on the first row but also takes the toggles of the second, so one choice
        // spans both rows.
        var qualityGroup = quality.Rows[0].SceneObject.AddComponent<ToggleGroup>();
        // Two rows of two make four cells, read left to right and then down. A fifth entry in
        // SettingsContent.qualities would run past this array.
        var qualityCells = Cells(quality.Rows[0], 2).Concat(Cells(quality.Rows[1], 2)).ToArray();
        content.qualityToggles = new Toggle[SettingsContent.qualities.Length];
        for (int i = 0; i < SettingsContent.qualities.Length; i++)
        {
            var tier = SettingsContent.qualities[i];
            // Toggle i stands for qualities[i], and the tier's name completes the text term, so a
            // new tier needs a matching "Quality/" entry.
            content.qualityToggles[i] = Choice(qualityCells[i], "Quality " + tier, "Quality/" + tier, qualityGroup);
        }

        RenderScaleRow(quality.Rows[2], content);

        // The left column already holds the quality setting, so this tab's own settings join it
        // there.
        GraphicsTab.Build(picture, Column(graphics, ColumnWidth / 2 + 50));
        menu.controls = ControlsTab.Build(controls, content);
        var cloud = Setting(right, "Cloud", "Settings/Cloud", 1);
        var cloudCells = Cells(cloud.Rows[0], 2);
        content.cloudServiceToggle = Choice(cloudCells[0], "Cloud Toggle", "Settings/On", null);
        // The option list starts empty, and the CloudFolderPicker joins the same object below. The
        // width of 10 does not matter, since Stretch fits the picker to its half of the row.
        var folderPicker = UiFactory.Dropdown(cloudCells[1], "Cloud Folder Picker", new Vector2(10, ControlHeight), [], MenuLayout.Style);
        folderPicker.RectTransform.Stretch();
        // A folder's path is long for half a row: smaller letters keep it inside the list.
        folderPicker.ItemFontSize = 24f;
        if (folderPicker.CaptionLabel is { } caption)
        {
            caption.FontSize = 26f;
        }

        folderPicker.SceneObject.AddComponent<CloudFolderPicker>();
        content.cloudServiceRow = cloud.Root;
        var language = Setting(right, "Language", "Settings/Language", 1).Rows[0];
        var picker = UiFactory.Dropdown(language, "Language Picker", new Vector2(10, ControlHeight), [], MenuLayout.Style);
        picker.RectTransform.Stretch();
        picker.SceneObject.AddComponent<LanguagePicker>();
        menu.creditsButton = UiFactory.Button(right, "Credits", "Settings/Credits", new Vector2(10, ControlHeight + 16), MenuLayout.Style);

        menu.backButton = MenuLayout.Button(window, "Back", "Common/Back");
        // Bottom-anchored, with its lower edge 32 units above the window's.
        menu.backButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -32), MenuLayout.ButtonSize);
        return menu;
    }

    /// <summary>The picture's share of the window on one line under the tiers: its name, the slider, Auto.</summary>
    private static void RenderScaleRow(RectTransform row, SettingsContent content)
    {
        // The three spans split the row at 0.36 and 0.72: in a 700-unit row the caption and slider
        // get 252 units each and the toggle 196.
        var caption = UiFactory.Label(Span(row, "Caption", 0f, 0.36f), "Caption", "Settings/RenderScale", new Vector2(10, ControlHeight), MenuLayout.Style);
        caption.RectTransform.Stretch();
        caption.FontSize = 32f;
        caption.VerticalAlignment = VerticalAlignment.Middle;
        caption.Color = MenuLayout.QuietTextColor;
        caption.Wrap = false;
        var slider = UiFactory.Slider(Span(row, "Slider Cell", 0.36f, 0.72f), "RenderScale Slider", new Vector2(10, 36), RenderScaling.Min, RenderScaling.Max, MenuLayout.Style);
        slider.RectTransform.AnchorMin = new Vector2(0f, 0.5f);
        slider.RectTransform.AnchorMax = new Vector2(1f, 0.5f);
        // With the anchors at both ends of the cell, -24 means the cell's width less 24: 252
        // becomes 228.
        slider.RectTransform.SizeDelta = new Vector2(-24, 36);
        // A key press moves the slider by the governor's own step.
        slider.KeyStep = RenderScaleGovernor.Step;
        content.renderScaleSlider = slider;
        content.renderScaleAutoToggle = Choice(Span(row, "Auto Cell", 0.72f, 1f), "RenderScale Auto", "Settings/Auto", null);
    }

    /// <summary>
    /// Makes a full-height cell between two fractions of the row's width. The zero offsets put its
    /// edges exactly on the anchors, so neighbours that share a fraction touch without a gap.
    /// </summary>
    private static RectTransform Span(RectTransform row, string name, float from, float to)
    {
        var cell = RectTransform.Create(name, row);
        cell.AnchorMin = new Vector2(from, 0f);
        cell.AnchorMax = new Vector2(to, 1f);
        cell.OffsetMin = Vector2.Zero;
        cell.OffsetMax = Vector2.Zero;
        return cell;
    }


    /// <summary>Where the columns of a tab begin, under the title and the tab bar.</summary>
    internal const float PageTop = 205f;

    /// <summary>The tab bar's centre above the window's centre.</summary>
    private const float TabBarY = -338f;

    private static RectTransform Page(RectTransform window, string name) => RectTransform.Create(name + " Page", window).Stretch();

    internal static RectTransform Column(RectTransform page, float centreX, float width = ColumnWidth)
    {
        var column = MenuLayout.Column(page, PageTop, width);
        // Only x changes here; y repeats the top already given to MenuLayout.Column.
        column.AnchoredPosition = new Vector2(centreX, PageTop);
        column.SceneObject.GetComponent<VerticalLayout>()!.Spacing = 18f;
        return column;
    }

    /// <summary>
    /// Root holds the caption and all rows, and is what callers keep to show or hide a setting.
    /// Rows run from top to bottom.
    /// </summary>
    internal sealed record SettingParts(SceneObject Root, RectTransform[] Rows);

    /// <summary>
    /// The group lives on the row that holds the cells. Pass it to Choice for each cell, or the
    /// toggles stay independent.
    /// </summary>
    internal sealed record ChoiceParts(RectTransform[] Cells, ToggleGroup Group);

    /// <summary>A caption line and <paramref name="rows"/> control rows under it.</summary>
    internal static SettingParts Setting(RectTransform column, string name, string term, int rows)
    {
        var root = RectTransform.Create(name, column);
        // One row gives 42 + 62 = 104 and three give 228. The height has to be set here because
        // the rows are anchored inside the root and do not enlarge it.
        root.SizeDelta = new Vector2(10, CaptionHeight + rows * (ControlHeight + 6));
        var caption = UiFactory.Label(root, "Caption", term, new Vector2(10, CaptionHeight), MenuLayout.Style);
        // Pinned to the root's top edge and stretched across it, 42 units high.
        caption.RectTransform.AnchorMin = Vector2.Zero;
        caption.RectTransform.AnchorMax = new Vector2(1f, 0f);
        caption.RectTransform.Pivot = Vector2.Zero;
        caption.RectTransform.OffsetMin = Vector2.Zero;
        caption.RectTransform.OffsetMax = new Vector2(0, CaptionHeight);
        caption.FontSize = 34f;
        caption.Color = MenuLayout.QuietTextColor;
        caption.Wrap = false;
        var cells = new RectTransform[rows];
        for (int i = 0; i < rows; i++)
        {
            var row = RectTransform.Create(i == 0 ? "Control" : "Control " + i, root);
            row.AnchorMin = Vector2.Zero;
            row.AnchorMax = new Vector2(1f, 0f);
            row.Pivot = Vector2.Zero;
            // Each row starts 62 units after the last: 42, 104, 166. The 6 spare units also follow
            // the last row.
            float top = CaptionHeight + i * (ControlHeight + 6);
            row.OffsetMin = new Vector2(0, top);
            row.OffsetMax = new Vector2(0, top + ControlHeight);
            cells[i] = row;
        }

        return new SettingParts(root.SceneObject, cells);
    }

    // A slider sits in its control row, under the setting's root.
    internal static SceneObject SettingRoot(Slider slider) => slider.RectTransform.ParentRect!.ParentRect!.SceneObject;

    internal static ChoiceParts Choices(SettingParts setting, int row, int count)
    {
        // Adds a new group on each call, so call it once per row.
        var group = setting.Rows[row].SceneObject.AddComponent<ToggleGroup>();
        return new ChoiceParts(Cells(setting.Rows[row], count), group);
    }

    /// <summary>
    /// Splits a row into equal cells, left to right, with no gaps. A count of zero gives an empty
    /// array.
    /// </summary>
    internal static RectTransform[] Cells(RectTransform row, int count)
    {
        var cells = new RectTransform[count];
        for (int i = 0; i < count; i++)
        {
            var cell = RectTransform.Create("Cell " + i, row);
            // The cast keeps the division fractional; in whole numbers 1 / 2 would be 0 and both
            // cells would start at the left edge.
            cell.AnchorMin = new Vector2((float)i / count, 0f);
            cell.AnchorMax = new Vector2((float)(i + 1) / count, 1f);
            cell.OffsetMin = Vector2.Zero;
            cell.OffsetMax = Vector2.Zero;
            cells[i] = cell;
        }

        return cells;
    }

    internal static Slider SliderSetting(RectTransform column, string name, string term, float min, float max)
    {
        var row = Setting(column, name, term, 1).Rows[0];
        var slider = UiFactory.Slider(row, name + " Slider", new Vector2(10, 36), min, max, MenuLayout.Style);
        slider.RectTransform.AnchorMin = new Vector2(0f, 0.5f);
        slider.RectTransform.AnchorMax = new Vector2(1f, 0.5f);
        // As wide as the row less 24, so 676 in a 700-unit row.
        slider.RectTransform.SizeDelta = new Vector2(-24, 36);
        // Twenty key presses cross the range: 0 to 1 moves by 0.05.
        slider.KeyStep = (max - min) / 20f;
        return slider;
    }

    /// <summary>
    /// Fills a cell with a toggle. Those given the same group form one choice, and null makes a
    /// plain on/off switch.
    /// </summary>
    internal static Toggle Choice(RectTransform cell, string name, string term, ToggleGroup? group)
    {
        var toggle = UiFactory.Toggle(cell, name, term, new Vector2(10, ControlHeight - 8), group, MenuLayout.Style);
        // The margin of 4 on each side leaves 48 of the row's 56 units, the same height as given
        // above.
        toggle.RectTransform.Stretch(4f);
        toggle.SceneObject.GetComponentInChildren<Label>()!.FontSize = 36f;
        return toggle;
    }
}
