/*
 * Checks how text is wrapped, aligned and scaled, and which drawing commands labels and images
 * produce. Most tests run a frame to lay the UI out and then paint into a RecordingPainter, whose
 * lists are compared with the expected output. The last two look at a UiDrawList instead, first
 * one attached by hand and then the engine's own. A fixed-width measurer replaces the real one
 * where line widths matter, which lets every expected position be worked out by hand.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.UI;

namespace Vennarok.Engine.Tests.UI;

public class LabelTests
{
    /// <summary>A measurer where every character is 10 pixels wide at any size, so line widths are easy to read.</summary>
    private sealed class FixedWidthMeasurer : ITextMeasurer
    {
        public Vector2 MeasureText(string text, float fontSize) => new(text.Length * 10f, fontSize);
    }

    /// <summary>
    /// "Press any" is 9 characters, or 90 pixels, so a line exactly as wide as the limit still
    /// fits. At 40 pixels only four characters fit, so "Headphones" is cut into pieces of 4, 4 and
    /// 2. A line break in the text starts a new line however wide the limit is.
    /// </summary>
    [Theory]
    [InlineData("Press any key", 1000f, "Press any key")]
    [InlineData("Press any key", 90f, "Press any|key")]
    [InlineData("Press any key", 50f, "Press|any|key")]
    [InlineData("Headphones", 40f, "Head|phon|es")]
    [InlineData("First line\nsecond", 1000f, "First line|second")]
    [InlineData("", 100f, "")]
    public void TextWrapsAtSpacesAndCutsOnlyWordsWiderThanTheLine(string text, float width, string expected)
    {
        var lines = new List<string>();
        TextLayout.Wrap(text, 20f, width, wrap: true, new FixedWidthMeasurer(), lines);
        Assert.Equal(expected, string.Join("|", lines));
    }

    /// <summary>
    /// The first line has 22 characters, or 220 pixels, in a rectangle 250 wide, which leaves 30:
    /// centred text starts at 100 + 15 and right-aligned text at 100 + 30. Two lines of 20 leave 60
    /// of the height of 100, so the block starts at 130 in the middle and at 160 at the bottom.
    /// </summary>
    [Theory]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top, 100f, 100f)]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Middle, 115f, 130f)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom, 130f, 160f)]
    public void LinesAreAlignedInsideTheRectangle(HorizontalAlignment horizontal, VerticalAlignment vertical, float firstX, float firstY)
    {
        using var host = new UiTestHost();
        host.Ui.TextMeasurer = new FixedWidthMeasurer();
        var canvas = Canvas.Create("Menu");
        var rect = RectTransform.Create("Notice", canvas.RectTransform).Place(Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f), new Vector2(250f, 100f));
        var label = rect.SceneObject.AddComponent<Label>();
        label.FontSize = 20f;
        label.HorizontalAlignment = horizontal;
        label.VerticalAlignment = vertical;
        label.Text = "Use headphones for the best experience";
        host.Frame();

        var painter = new RecordingPainter();
        host.Ui.Paint(painter);

        Assert.Equal(["Use headphones for the", "best experience"], painter.Texts.Select(t => t.Text));
        Assert.Equal(firstX, painter.Texts[0].Rect.X);
        Assert.Equal(firstY, painter.Texts[0].Rect.Y);
        Assert.Equal(firstY + 20f, painter.Texts[1].Rect.Y);
    }

    [Fact]
    public void TextSizeAndWrappingFollowTheWindowScale()
    {
        using var host = new UiTestHost(3840, 2160);
        // This measurer ignores the font size, so the wrapping depends on the scaled width alone.
        // The size passed to the painter is checked separately: 24 × 2 = 48.
        host.Ui.TextMeasurer = new FixedWidthMeasurer();
        var canvas = Canvas.Create("Menu");
        var label = RectTransform.Create("Title", canvas.RectTransform).Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100f, 50f)).SceneObject.AddComponent<Label>();
        label.FontSize = 24f;
        label.Text = "abcdefghij klmnopqrst";
        host.Frame();
        var painter = new RecordingPainter();
        host.Ui.Paint(painter);

        // 200 pixels wide at scale 2: each 10-character word (100 px) fits alone, not both.
        Assert.Equal(["abcdefghij", "klmnopqrst"], label.Lines);
        Assert.All(painter.Texts, t => Assert.Equal(48f, t.Size));
    }

    [Fact]
    public void PicturesDrawAsRectanglesTexturesNineSlicesGreyCopiesAndCameraPictures()
    {
        using var host = new UiTestHost();
        var canvas = Canvas.Create("Menu");
        // Two pixels of four bytes each, red, green, blue and alpha. The second is half
        // transparent so that the grey copy can be checked for its alpha.
        var texture = new Texture("frame", 2, 1, [200, 0, 0, 255, 0, 100, 0, 128]);
        var plain = UiTestHost.Panel(canvas.RectTransform, "Plain", Vector2.Zero, Vector2.Zero, new Vector2(10f, 10f)).SceneObject.GetComponent<Image>()!;
        plain.Color = new Color(1f, 0f, 0f, 0.5f);
        var picture = UiTestHost.Panel(canvas.RectTransform, "Picture", Vector2.Zero, new Vector2(20f, 0f), new Vector2(10f, 10f)).SceneObject.GetComponent<Image>()!;
        picture.Texture = texture;
        var panel = UiTestHost.Panel(canvas.RectTransform, "Panel", Vector2.Zero, new Vector2(40f, 0f), new Vector2(300f, 200f)).SceneObject.GetComponent<Image>()!;
        panel.Texture = texture;
        panel.SliceBorders = new Vector4(8f, 8f, 8f, 8f);
        var locked = UiTestHost.Panel(canvas.RectTransform, "Locked", Vector2.Zero, new Vector2(400f, 0f), new Vector2(10f, 10f)).SceneObject.GetComponent<Image>()!;
        locked.Texture = texture;
        locked.Greyscale = true;
        var map = UiTestHost.Panel(canvas.RectTransform, "Map", Vector2.Zero, new Vector2(500f, 0f), new Vector2(100f, 100f)).SceneObject.GetComponent<Image>()!;
        map.Texture = texture;
        // The map has both a texture and a render target, and the expected output shows that the
        // render target wins.
        map.RenderTarget = new RenderTarget("map camera", 256, 256);
        host.Frame();

        var painter = new RecordingPainter();
        host.Ui.Paint(painter);
        Assert.Equal(
            ["clip none", "rect 0,0,10,10 a=0.5", "image frame 20,0,10,10 a=1", "nine-slice frame 40,0,300,200 borders=8,8,8,8", "image frame (grey) 400,0,10,10 a=1", "target map camera 500,0,100,100"],
            painter.Draws);

        // The grey copy keeps the alpha and is made again once the picture changes.
        var grey = GreyTextures.For(texture);
        Assert.Same(grey, GreyTextures.For(texture));
        // The values fit weights of about 0.3 for red and 0.59 for green: 200 × 0.3 = 60 and 100 ×
        // 0.59 = 59.
        Assert.Equal(new[] { (byte)60, (byte)60, (byte)60, (byte)255, (byte)59, (byte)59, (byte)59, (byte)128 }, grey.Pixels);
        texture.SetPixel(0, 0, Color.White);
        // The grey copy is cached per texture, as the Assert.Same above shows. After changing
        // pixels, call MarkChanged before asking for the copy again; the white pixel then gives
        // 255.
        texture.MarkChanged();
        Assert.Equal(255, GreyTextures.For(texture).Pixels[0]);
    }

    [Fact]
    public void PaintingIntoTheRenderersDrawListRecordsItsCommands()
    {
        using var host = new UiTestHost();
        var drawList = new UiDrawList { ScreenWidth = 1024, ScreenHeight = 576 };
        // Attaching the list also makes the UI take its screen size from it, here 1024 by 576.
        host.Ui.Attach(drawList, input: null);
        var canvas = Canvas.Create("Menu");
        var view = UiTestHost.Panel(canvas.RectTransform, "View", Vector2.Zero, Vector2.Zero, new Vector2(1920f, 540f));
        view.SceneObject.AddComponent<ScrollList>();
        var label = RectTransform.Create("Caption", view).Stretch().SceneObject.AddComponent<Label>();
        label.Text = "Continue";
        host.Frame();

        Assert.Equal(1024, host.Ui.ScreenWidth);
        // The view's own picture is drawn before its clip begins, and only what lies inside the
        // view is clipped. The scale is 1024 / 1920, so the 1920 by 540 view becomes 1024 by 288.
        Assert.Equal(
            [UiCommandKind.Rectangle, UiCommandKind.ClipBegin, UiCommandKind.Text, UiCommandKind.ClipEnd],
            drawList.Commands.Select(c => c.Kind));
        Assert.Equal(new UiRect(0f, 0f, 1024f, 288f), drawList.Commands[1].Rect);
        Assert.Equal("Continue", drawList.Commands[2].Text);
    }

    [Fact]
    public void TheUiPaintsIntoItsEnginesDrawListOncePerFrame()
    {
        using var host = new UiTestHost(1024, 576);
        var canvas = Canvas.Create("Menu");
        UiTestHost.Button(canvas.RectTransform, "Play", new Vector2(100f, 100f));
        var drawList = host.Host.Context.RenderWorld.Ui;
        // Three frames are run but one rectangle is expected, so the list must start empty each
        // frame instead of piling up commands.
        host.Frame(3);

        Assert.Equal(1024, drawList.ScreenWidth);
        var rectangle = Assert.Single(drawList.Commands);
        Assert.Equal(UiCommandKind.Rectangle, rectangle.Kind);
        // The button is 200 by 80 at (100, 100), and each number is multiplied by 1024 / 1920: 100
        // gives 53.333, 200 gives 106.667 and 80 gives 42.667. The drawn values are rounded to
        // three places first, because the comparison is exact.
        Assert.Equal(new UiRect(53.333f, 53.333f, 106.667f, 42.667f), rectangle.Rect with
        {
            X = MathF.Round(rectangle.Rect.X, 3),
            Y = MathF.Round(rectangle.Rect.Y, 3),
            Width = MathF.Round(rectangle.Rect.Width, 3),
            Height = MathF.Round(rectangle.Rect.Height, 3),
        });
    }
}
