/*
 * Checks the canvas scale, the placement of rectangles and the order in which canvases are drawn.
 * Each test creates a host with a window size, builds a small tree of rectangles, runs the layout
 * and reads the computed results. Two units are in play: Rect and Size are in canvas units, where
 * y runs downwards from the top left, while ScreenRect is in window pixels, which are canvas units
 * times the scale factor. Results are valid after a layout pass, so each change to the tree or the
 * window needs another one before it is read.
 */
using System.Numerics;
using Vennarok.Engine.UI;

namespace Vennarok.Engine.Tests.UI;

public class CanvasLayoutTests
{
    /// <summary>
    /// Window, match, then the expected scale. Matching the width follows the width alone, the height
    /// the height alone; 0.5 is the geometric mean, so a wider window neither overflows nor shrinks
    /// as much as either extreme.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0.5f, 1f)]
    [InlineData(1024, 576, 0.5f, 0.533333f)]
    [InlineData(3840, 2160, 0.5f, 2f)]
    [InlineData(2560, 1080, 0f, 1.333333f)]
    [InlineData(2560, 1080, 1f, 1f)]
    [InlineData(2560, 1080, 0.5f, 1.154701f)]
    [InlineData(1080, 1920, 0f, 0.5625f)]
    [InlineData(1080, 1920, 1f, 1.777778f)]
    public void ScaleFollowsTheMatchedSide(int width, int height, float match, float expected)
    {
        using var host = new UiTestHost(width, height);
        var canvas = Canvas.Create("Menu");
        canvas.MatchWidthOrHeight = match;
        host.Ui.Layout();

        // The scale is measured against 1920 x 1080. A 2560 x 1080 window has a width ratio of
        // 1.3333 and a height ratio of 1, and match 0.5 gives sqrt(1.3333 * 1) = 1.1547.
        Assert.Equal(expected, canvas.ScaleFactor, 4);
        // The canvas covers the whole window, so its size in units is the window size divided by
        // the scale.
        Assert.Equal(width / expected, canvas.Size.X, 1);
        Assert.Equal(height / expected, canvas.Size.Y, 1);
    }

    /// <summary>
    /// Anchors and pivot, offset and size in canvas units, then the pixel rectangle in a window at each of
    /// the sizes the game must serve. Rows: a centred box, a box in the bottom-right corner placed by
    /// its own bottom-right corner, a bar stretched along the top with 20 units of margin, a full
    /// stretch inset by 10.
    /// </summary>
    public static TheoryData<string, int, int, float, float, float, float> Rows => new()
    {
        // name, window w, h, expected x, y, w, h (pixels)
        { "centre", 1920, 1080, 860f, 490f, 200f, 100f },
        { "centre", 1024, 576, 458.67f, 261.33f, 106.67f, 53.33f },
        { "centre", 3840, 2160, 1720f, 980f, 400f, 200f },
        { "corner", 1920, 1080, 1680f, 980f, 200f, 80f },
        { "corner", 1024, 576, 896f, 522.67f, 106.67f, 42.67f },
        { "corner", 3840, 2160, 3360f, 1960f, 400f, 160f },
        { "top bar", 1920, 1080, 20f, 0f, 1880f, 120f },
        { "top bar", 1024, 576, 10.67f, 0f, 1002.67f, 64f },
        { "top bar", 2560, 1080, 23.09f, 0f, 2513.81f, 138.56f },
        { "inset", 3840, 2160, 20f, 20f, 3800f, 2120f },
        { "inset", 2560, 1080, 11.547f, 11.547f, 2536.906f, 1056.906f },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void RectanglesLandWhereTheirAnchorsAndPivotSay(string name, int width, int height, float x, float y, float w, float h)
    {
        using var host = new UiTestHost(width, height);
        var canvas = Canvas.Create("Menu");
        var rect = RectTransform.Create(name, canvas.RectTransform);
        // The row's name selects the placement, and the same placement is checked in several
        // window sizes. A name without a case of its own gets the inset.
        switch (name)
        {
            case "centre":
                // Anchor and pivot at the middle: at scale 1, x = 960 - 100 = 860 and y = 540 - 50
                // = 490.
                rect.Place(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 100f));
                break;
            case "corner":
                // The offset points from the canvas corner to the box's own corner, so at scale 1
                // x = 1920 - 40 - 200 = 1680 and y = 1080 - 20 - 80 = 980.
                rect.Place(Vector2.One, Vector2.One, new Vector2(-40f, -20f), new Vector2(200f, 80f));
                break;
            case "top bar":
                // Anchors that differ in x stretch the bar with the canvas, while equal anchors in
                // y keep it 120 units high at the top. In a 2560 x 1080 window the canvas is
                // 2217.03 units wide, so the bar is (2217.03 - 40) * 1.1547 = 2513.81 pixels.
                rect.AnchorMin = Vector2.Zero;
                rect.AnchorMax = new Vector2(1f, 0f);
                rect.Pivot = new Vector2(0.5f, 0f);
                rect.OffsetMin = new Vector2(20f, 0f);
                rect.OffsetMax = new Vector2(-20f, 120f);
                break;
            default:
                rect.Stretch(10f);
                break;
        }

        host.Ui.Layout();

        var screen = rect.ScreenRect;
        Assert.Equal(x, screen.X, 1);
        Assert.Equal(y, screen.Y, 1);
        Assert.Equal(w, screen.Width, 1);
        Assert.Equal(h, screen.Height, 1);
    }

    [Fact]
    public void ChildrenArePlacedInsideTheirParentAndFollowItWhenTheWindowChanges()
    {
        using var host = new UiTestHost(1920, 1080);
        var canvas = Canvas.Create("Menu");
        var panel = RectTransform.Create("Panel", canvas.RectTransform).Place(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(800f, 600f));
        // The centred panel covers x 560 to 1360 from y 240 down. The child hangs from its
        // top-right corner: x = 1360 - 10 - 100 = 1250 and y = 240 + 10 = 250.
        var child = RectTransform.Create("Child", panel).Place(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-10f, 10f), new Vector2(100f, 50f));
        host.Ui.Layout();
        Assert.Equal(new LayoutRect(1250f, 250f, 100f, 50f), child.Rect);

        // Twice the window at the same aspect ratio doubles the scale, so the canvas units stay
        // and the pixel rectangle doubles.
        host.Ui.ScreenWidth = 3840;
        host.Ui.ScreenHeight = 2160;
        host.Frame();

        Assert.Equal(new LayoutRect(1250f, 250f, 100f, 50f), child.Rect);
        Assert.Equal(new LayoutRect(2500f, 500f, 200f, 100f), child.ScreenRect);
    }

    [Fact]
    public void OffsetsAndSizeDescribeTheSameRectangle()
    {
        using var host = new UiTestHost();
        var rect = RectTransform.Create("Free", Canvas.Create("Menu").RectTransform);
        // An off-centre pivot shows that the offsets do not depend on it: size is OffsetMax minus
        // OffsetMin, and both offsets read back as they were set.
        rect.Pivot = new Vector2(0.25f, 0.75f);
        rect.OffsetMin = new Vector2(10f, 20f);
        rect.OffsetMax = new Vector2(110f, 70f);

        Assert.Equal(new Vector2(100f, 50f), rect.SizeDelta);
        Assert.Equal(new Vector2(10f, 20f), rect.OffsetMin);
        Assert.Equal(new Vector2(110f, 70f), rect.OffsetMax);
        // The new rectangle is anchored at its parent's middle, as the result shows: 960 + 10 =
        // 970 and 540 + 20 = 560.
        Assert.Equal(new LayoutRect(970f, 560f, 100f, 50f), rect.ComputeRect(new LayoutRect(0f, 0f, 1920f, 1080f)));
    }

    [Fact]
    public void InactiveBranchesAreNotLaidOutAndHigherCanvasesDrawLast()
    {
        using var host = new UiTestHost();
        // The canvases are created in a different order from their sort orders, so creation order
        // alone cannot give the expected result.
        var hud = Canvas.Create("Hud", sortOrder: 0);
        var menu = Canvas.Create("Menu", sortOrder: 10);
        var overlay = Canvas.Create("Overlay", sortOrder: 5);
        UiTestHost.Panel(menu.RectTransform, "MenuPanel", Vector2.Zero, Vector2.Zero, new Vector2(10f));
        var hidden = UiTestHost.Panel(hud.RectTransform, "Hidden", Vector2.Zero, Vector2.Zero, new Vector2(10f));
        UiTestHost.Panel(hidden, "UnderHidden", Vector2.Zero, Vector2.Zero, new Vector2(10f));
        UiTestHost.Panel(overlay.RectTransform, "OverlayPanel", Vector2.Zero, Vector2.Zero, new Vector2(10f));
        hidden.SceneObject.SetActive(false);

        host.Ui.Layout();

        // Canvases come in ascending sort order, each followed by its own children. The
        // switched-off panel and the child below it are both left out.
        Assert.Equal(["Hud", "Overlay", "OverlayPanel", "Menu", "MenuPanel"], host.Ui.DrawOrder.Select(r => r.Name));
        Assert.False(hidden.IsLaidOut);
        // The child was not switched off itself; its inactive parent is enough to hide it from a
        // normal search.
        Assert.Null(UiTree.Find("UnderHidden"));
        Assert.NotNull(UiTree.Find(host.Ui, "UnderHidden", includeInactive: true));
    }

    [Fact]
    public void VerticalLayoutStacksActiveChildrenAndFitsItsHeight()
    {
        using var host = new UiTestHost();
        var canvas = Canvas.Create("Menu");
        var list = RectTransform.Create("List", canvas.RectTransform).Place(Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f), new Vector2(400f, 10f));
        var layout = list.SceneObject.AddComponent<VerticalLayout>();
        layout.Spacing = 10f;
        // The padding is left, top, right, bottom: rows start at x 100 + 5 and y 100 + 20, and are
        // 400 - 5 - 15 = 380 wide.
        layout.Padding = new Vector4(5f, 20f, 15f, 30f);
        layout.FitHeight = true;
        var rows = new List<RectTransform>();
        for (int i = 0; i < 3; i++)
        {
            var row = RectTransform.Create("Row" + i, list);
            // Rows are 40, 50 and 60 high; the width of 0 is replaced by the layout.
            row.SizeDelta = new Vector2(0f, 40f + i * 10f);
            rows.Add(row);
        }

        // An inactive row takes neither height nor spacing, so the third row follows the first at
        // 120 + 40 + 10 = 170.
        rows[1].SceneObject.SetActive(false);
        host.Ui.Layout();

        Assert.Equal(new LayoutRect(105f, 120f, 380f, 40f), rows[0].Rect);
        Assert.Equal(new LayoutRect(105f, 170f, 380f, 60f), rows[2].Rect);
        // Top padding, first row, one gap, third row and bottom padding add up to 160, which
        // replaces the height of 10 given above.
        Assert.Equal(20f + 40f + 10f + 60f + 30f, list.Rect.Height);
    }
}
