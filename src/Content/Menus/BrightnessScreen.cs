/*
 * Builds the brightness check and returns its BrightnessMenu holding the signs, the slider and the
 * two buttons. Build stacks everything in one centred frame: title, instruction, black field with
 * three balloons, slider, then the buttons at the bottom. The balloon texture is painted by
 * PaintBalloon on first use and kept in a static field, so later builds reuse it.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Settings;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>
/// The brightness check on a black screen: three balloons a shade above black in a black field, the
/// instruction, the slider, Default and Done. Nothing bright sits near the field, so the eye judges the dark.
/// </summary>
public sealed class BrightnessScreen : MenuScreen
{
    /// <summary>
    /// Null until the first build; after that all signs, in each later build too, show this one
    /// texture.
    /// </summary>
    private static Texture? balloon;

    public override string Name => ScreenNames.Brightness;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = RectTransform.Create(Name, canvas).Stretch();
        // Black over the whole canvas, so nothing behind the screen lights the eye during the
        // check.
        screen.SceneObject.AddComponent<Image>().Color = Color.Black;
        var menu = screen.SceneObject.AddComponent<BrightnessMenu>();
        var frame = RectTransform.Create("Frame", screen).Place(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(1200, 980));
        MenuLayout.Title(frame, "Brightness/Title", 20);
        var text = MenuLayout.Text(frame, "Instruction", "Brightness/Text", 60);
        text.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 130), new Vector2(1100, 60));
        text.Color = MenuLayout.QuietTextColor;

        var field = RectTransform.Create("Field", frame).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 220), new Vector2(900, 400));
        field.SceneObject.AddComponent<Image>().Color = Color.Black;
        var signs = new Graphic[3];
        for (int i = 0; i < signs.Length; i++)
        {
            // Index 0, 1 and 2 give x of -280, 0 and 280, which leaves 60 between signs 220 wide.
            // Y grows downwards, so the middle balloon sits 40 higher than its neighbours. The
            // size is twice the painted 110 by 150, which keeps the proportions.
            var sign = RectTransform.Create("Sign " + i, field).Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2((i - 1) * 280, i == 1 ? -20 : 20), new Vector2(220, 300));
            var image = sign.SceneObject.AddComponent<Image>();
            image.Texture = balloon ??= PaintBalloon();
            signs[i] = image;
        }
        // No shade is set on the images here; the menu gets them so that it can tint them.
        menu.signs = signs;

        var slider = UiFactory.Slider(frame, "Brightness Slider", new Vector2(900, 40), SettingsLimits.MinGamma, SettingsLimits.MaxGamma, MenuLayout.Style);
        slider.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 680), new Vector2(900, 40));
        // One key press moves the slider by 0.05.
        slider.KeyStep = 0.05f;
        menu.gammaSlider = slider;

        var buttons = MenuLayout.Row(frame, "Buttons", 2, MenuLayout.ButtonSize.Y, 40f);
        // Row returns the cells, so the row itself is reached through the first cell's parent and
        // then moved to the frame's bottom.
        var bar = buttons[0].ParentRect!;
        bar.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -60), new Vector2(900, MenuLayout.ButtonSize.Y));
        menu.defaultButton = MenuLayout.Fill(MenuLayout.Button(buttons[0], "Default", "Brightness/Default"), buttons[0]);
        menu.doneButton = MenuLayout.Fill(MenuLayout.Button(buttons[1], "Done", "Brightness/Done"), buttons[1]);
        return menu;
    }

    /// <summary>A balloon on its string in white, tinted by the screen to the sign's shade.</summary>
    private static Texture PaintBalloon()
    {
        var p = new PicturePainter("brightness.balloon", 110, 150, 7);
        var white = Color.White;
        p.Circle(55, 50, 40, white);
        // The knot starts at 84, above the circle's lower edge at 90, so no gap shows between
        // them. The string then starts at the knot's base, and its second stroke begins where the
        // first ends.
        p.Trapezoid(84, 96, 48, 62, 44, 66, white);
        p.Line(55, 96, 48, 118, 3f, white);
        p.Line(48, 118, 58, 146, 3f, white);
        return p.Finish();
    }
}
