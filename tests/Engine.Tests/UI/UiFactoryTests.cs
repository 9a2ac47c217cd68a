/*
 * Builds a settings panel with UiFactory alone and checks that its widgets work without further
 * wiring. Each is found by the name it was given, clicked through the host and judged by its
 * state; labels get their text from the host's term table.
 */
using System.Numerics;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.UI;

namespace Vennarok.Engine.Tests.UI;

public class UiFactoryTests
{
    [Fact]
    public void FactoryWidgetsComeWiredAndWorkByName()
    {
        using var host = new UiTestHost();
        host.Localization.AddTable(new TermTable("en") { { "Settings/Vibration", "Vibration" }, { "Common/Back", "Back" }, { "Quality/Low", "Low" }, { "Quality/High", "High" } });
        var canvas = Canvas.Create("Settings");
        var panel = UiFactory.Panel(canvas.RectTransform, "Panel", new Vector2(1200f, 900f)).RectTransform;
        var back = UiFactory.Button(panel, "BackButton", "Common/Back", new Vector2(300f, 80f));
        // The offsets here and below spread the widgets in a column around the dropdown, which
        // keeps its default place, so a click on one does not land on another.
        back.RectTransform.AnchoredPosition = new Vector2(0f, 350f);
        var vibration = UiFactory.Toggle(panel, "VibrationToggle", "Settings/Vibration", new Vector2(500f, 60f));
        vibration.RectTransform.AnchoredPosition = new Vector2(0f, -300f);
        var music = UiFactory.Slider(panel, "MusicSlider", new Vector2(600f, 40f));
        music.RectTransform.AnchoredPosition = new Vector2(0f, -150f);
        var quality = UiFactory.Dropdown(panel, "QualityDropdown", new Vector2(400f, 70f), [new("Quality/Low"), new("Quality/High")]);
        var list = UiFactory.ScrollList(panel, "Saves", new Vector2(600f, 150f));
        list.RectTransform.AnchoredPosition = new Vector2(0f, 200f);
        for (int i = 0; i < 5; i++)
        {
            UiFactory.Button(list.Content!, "Save" + i, null, new Vector2(0f, 60f));
        }

        int backs = 0;
        back.OnClick.AddListener(() => backs++);
        host.Frame();

        Assert.Equal("Back", UiTree.Find<Label>("Label")!.Text);
        Assert.Equal("Low", quality.CaptionLabel!.Text);
        host.Click("BackButton");
        Assert.Equal(1, backs);

        // Off at first, so the checkmark has to be hidden; the click below must change both IsOn
        // and the picture.
        Assert.False(vibration.Checkmark!.Enabled);
        host.Click("VibrationToggle");
        Assert.True(vibration.IsOn);
        Assert.True(vibration.Checkmark.Enabled);

        var track = music.RectTransform.ScreenRect;
        // Pressing the track at three quarters of its width must jump there: the value becomes
        // 0.75, and the handle's centre and the fill's right edge meet the same x.
        host.ClickAt(new Vector2(track.X + track.Width * 0.75f, track.Center.Y));
        Assert.Equal(0.75f, music.Value, 3);
        Assert.Equal(track.X + track.Width * 0.75f, UiTree.Find("Handle")!.ScreenRect.Center.X, 1);
        Assert.Equal(track.X + track.Width * 0.75f, UiTree.Find("Fill")!.ScreenRect.Right, 1);

        // Five 60-unit rows with 8 units between them overflow the 150-unit view by 178.
        Assert.Equal(5 * 60f + 4 * 8f - 150f, list.MaxOffset);
    }
}
