/*
 * Fills two columns with display controls and collects them in one DisplayContent, which sits on
 * the columns' common parent. SettingsScreen supplies the setting rows and choice cells, and this
 * class adds the captions and keeps the references. Each toggle array runs parallel to its source
 * table, so index i in frameCapToggles means SettingsLimits.FrameCaps[i], and likewise for window
 * modes. No current setting is read here.
 */
using System.Numerics;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Settings;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The Graphics tab under the quality tiers: the frame cap and v-sync on the left; window mode, resolution and brightness on the right.</summary>
internal static class GraphicsTab
{
    public static DisplayContent Build(RectTransform left, RectTransform right)
    {
        // The left column must already have a parent when this is called, because the component is
        // added there.
        var content = left.ParentRect!.SceneObject.AddComponent<DisplayContent>();
        var caps = SettingsScreen.Choices(SettingsScreen.Setting(left, "FrameCap", "Settings/FrameCap", 1), 0, SettingsLimits.FrameCaps.Length);
        content.frameCapToggles = new Toggle[SettingsLimits.FrameCaps.Length];
        for (int i = 0; i < SettingsLimits.FrameCaps.Length; i++)
        {
            int fps = SettingsLimits.FrameCaps[i];
            // A cap of 0 means no limit and takes a translated term; a cap of 60 would become
            // "FrameCap 60" and get its plain number as text below.
            var toggle = SettingsScreen.Choice(caps.Cells[i], "FrameCap " + (fps == 0 ? "None" : fps.ToString()), fps == 0 ? "Settings/Unlimited" : "", caps.Group);
            if (fps != 0)
            {
                var label = toggle.SceneObject.GetComponentInChildren<Label>()!;
                label.Text = fps.ToString();
            }
            content.frameCapToggles[i] = toggle;
        }
        // No group is passed, so this toggle is not tied to the others.
        content.vsyncToggle = SettingsScreen.Choice(SettingsScreen.Setting(left, "VSync", "Settings/VSync", 1).Rows[0], "VSync Toggle", "Settings/On", null);

        var modes = SettingsScreen.Choices(SettingsScreen.Setting(right, "WindowMode", "Settings/WindowMode", 1), 0, DisplayContent.modes.Length);
        content.windowModeToggles = new Toggle[DisplayContent.modes.Length];
        for (int i = 0; i < DisplayContent.modes.Length; i++)
        {
            var mode = DisplayContent.modes[i];
            // The term comes from the mode's own name, so a mode added to the table also needs a
            // matching Settings/ term.
            content.windowModeToggles[i] = SettingsScreen.Choice(modes.Cells[i], "WindowMode " + mode, "Settings/" + mode, modes.Group);
            content.windowModeToggles[i].SceneObject.GetComponentInChildren<Label>()!.FontSize = 30f;
        }
        var resolution = SettingsScreen.Setting(right, "Resolution", "Settings/Resolution", 1).Rows[0];
        // Starts with no options, and the width of 10 is replaced by the stretch on the next line.
        content.resolutionPicker = UiFactory.Dropdown(resolution, "Resolution Picker", new Vector2(10, SettingsScreen.ControlHeight), [], MenuLayout.Style);
        content.resolutionPicker.RectTransform.Stretch();
        content.resolutionPicker.ItemHeight = 48f;
        content.gammaSlider = SettingsScreen.SliderSetting(right, "Brightness", "Settings/Brightness", SettingsLimits.MinGamma, SettingsLimits.MaxGamma);
        content.calibrateButton = UiFactory.Button(right, "Calibrate", "Settings/Calibrate", new Vector2(10, SettingsScreen.ControlHeight + 16), MenuLayout.Style);
        return content;
    }
}
