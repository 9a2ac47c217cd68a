/*
 * Checks how pointer presses turn into clicks, drags, drops and scrolling, for widgets and for
 * world objects found by a raycaster. Most checks read a log that PointerProbe components write
 * to, so both the events and their order are fixed by the expected lists. Each pointer step needs
 * its own frame: the input is set first, then host.Frame lets the UI compare it with the frame
 * before. The scroll tests build a view with ten rows and check offsets worked out from the row
 * height.
 */
using System.Numerics;
using Vennarok.Engine.UI;
using Vennarok.Engine.UI.Events;

namespace Vennarok.Engine.Tests.UI;

public class DragTests
{
    /// <summary>
    /// Lays out three 200 by 200 panels at x 100, 600 and 1100, each with a probe that writes to
    /// the same log. The host is returned undisposed, so the caller owns it and must dispose it.
    /// </summary>
    private static (UiTestHost Host, List<string> Log) Board()
    {
        var host = new UiTestHost();
        var canvas = Canvas.Create("Puzzle");
        var log = new List<string>();
        foreach (var (name, x) in new[] { ("Piece", 100f), ("SlotA", 600f), ("SlotB", 1100f) })
        {
            UiTestHost.Panel(canvas.RectTransform, name, Vector2.Zero, new Vector2(x, 100f), new Vector2(200f, 200f))
                .SceneObject.AddComponent<PointerProbe>().Log = log;
        }

        host.Frame();
        return (host, log);
    }

    [Fact]
    public void DraggingAPieceOntoASlotRunsBeginDragDropEndInOrder()
    {
        var (host, log) = Board();
        using var _ = host;
        host.Input.SetMouse(new Vector2(200f, 200f), down: true);
        host.Frame();
        // Five pixels of movement stay under the drag threshold, so this frame adds nothing to the
        // log.
        host.Input.SetMouse(new Vector2(205f, 200f), down: true);
        host.Frame();
        host.Input.SetMouse(new Vector2(400f, 250f), down: true);
        host.Frame();
        host.Input.SetMouse(new Vector2(700f, 200f), down: true);
        host.Frame();
        host.Input.SetMouse(new Vector2(700f, 200f), down: false);
        host.Frame();

        // Drag amounts are measured from the previous frame, not from the press: 400 - 205 = 195
        // and 250 - 200 = 50, then 700 - 400 = 300 and 200 - 250 = -50. Within a frame, enter and
        // exit come before begin and drag. On release the slot gets its drop before the piece gets
        // its end, and no click follows a drag.
        Assert.Equal(
            [
                "enter Piece", "down Piece",
                "exit Piece", "begin Piece", "drag 195,50 Piece",
                "enter SlotA", "drag 300,-50 Piece",
                "up Piece", "drop Piece SlotA", "end Piece",
            ],
            log);
    }

    [Fact]
    public void MovementUnderTheThresholdIsStillAClickAndAMissedDropReachesNoSlot()
    {
        var (host, log) = Board();
        using var _ = host;
        host.Input.SetMouse(new Vector2(200f, 200f), down: true);
        host.Frame();
        // The distance is the root of 6² + 4², about 7.2 pixels, which still counts as a click. A
        // threshold lowered below that would break this test.
        host.Input.SetMouse(new Vector2(206f, 204f), down: true);
        host.Frame();
        host.Input.SetMouse(new Vector2(206f, 204f), down: false);
        host.Frame();
        Assert.Equal(["enter Piece", "down Piece", "up Piece", "click Piece"], log);

        // The pointer never left the piece, so the second press logs "down" with no new "enter".
        // The release at y 900 is over no panel, so "end" arrives without a "drop".
        log.Clear();
        host.Input.SetMouse(new Vector2(200f, 200f), down: true);
        host.Frame();
        host.Input.SetMouse(new Vector2(200f, 900f), down: true);
        host.Frame();
        host.Input.SetMouse(new Vector2(200f, 900f), down: false);
        host.Frame();
        Assert.Equal(["down Piece", "exit Piece", "begin Piece", "drag 0,700 Piece", "up Piece", "end Piece"], log);
    }

    [Fact]
    public void DraggingAScrollListCancelsTheButtonPressedUnderTheFinger()
    {
        using var host = new UiTestHost();
        var canvas = Canvas.Create("Inventory");
        var view = UiTestHost.Panel(canvas.RectTransform, "View", Vector2.Zero, new Vector2(100f, 100f), new Vector2(400f, 300f));
        var scroll = view.SceneObject.AddComponent<ScrollList>();
        var content = RectTransform.Create("Content", view);
        var layout = content.SceneObject.AddComponent<VerticalLayout>();
        layout.FitHeight = true;
        scroll.Content = content;
        int clicks = 0;
        for (int i = 0; i < 10; i++)
        {
            var row = UiTestHost.Button(content, "Row" + i, Vector2.Zero, new Vector2(0f, 100f));
            row.OnClick.AddListener(() => clicks++);
        }

        host.Frame();
        // Ten rows of 100 make the content 1000 high, and the view shows 300 of it, which leaves
        // 700 to scroll. FitHeight is what gives the content that height.
        Assert.Equal(700f, scroll.MaxOffset);

        // The touch lands on a row button and then moves up by 150. The list takes the drag over,
        // so the button loses its click and the offset grows by the same 150.
        host.Input.SetTouch(1, new Vector2(300f, 350f));
        host.Frame();
        host.Input.SetTouch(1, new Vector2(300f, 200f));
        host.Frame();
        host.Input.EndTouch(1);
        host.Frame();

        Assert.Equal(0, clicks);
        Assert.Equal(150f, scroll.Offset);
        // Row3 starts 300 into the content, so it sits at 100 + 300 - 150 = 250. At y 105 the
        // content position is 5 + 150 = 155, which lies in Row1. Row1 also extends above the view
        // to y 50, but the clip hides it from a hit at y 95.
        Assert.Equal(new LayoutRect(100f, 250f, 400f, 100f), UiTree.Find("Row3")!.Rect);

        // Rows scrolled out of the view cannot be hit through the view's edge.
        Assert.Equal("Row1", host.Ui.Raycast(new Vector2(300f, 105f))?.Name);
        Assert.Null(host.Ui.Raycast(new Vector2(300f, 95f)));

        var painter = new RecordingPainter();
        host.Ui.Paint(painter);
        Assert.Contains("clip 100,100,400,300", painter.Draws);
        // The clip has to be lifted after the list, or whatever is painted next would be cut to
        // the view.
        Assert.Equal("clip none", painter.Draws[^1]);
    }

    [Fact]
    public void WheelScrollsAndFocusScrollsTheChosenRowIntoView()
    {
        using var host = new UiTestHost();
        var canvas = Canvas.Create("Inventory");
        var view = UiTestHost.Panel(canvas.RectTransform, "View", Vector2.Zero, new Vector2(100f, 100f), new Vector2(400f, 300f));
        var scroll = view.SceneObject.AddComponent<ScrollList>();
        scroll.ScrollSensitivity = 50f;
        var content = RectTransform.Create("Content", view);
        content.SceneObject.AddComponent<VerticalLayout>().FitHeight = true;
        scroll.Content = content;
        var rows = new List<Button>();
        for (int i = 0; i < 10; i++)
        {
            rows.Add(UiTestHost.Button(content, "Row" + i, Vector2.Zero, new Vector2(0f, 100f)));
        }

        host.Input.SetMouse(new Vector2(300f, 200f));
        // A negative wheel delta scrolls down, by 3 × 50 = 150. The next delta of -100 would go
        // far past the end and is held at 700.
        host.Input.ScrollDelta = -3f;
        host.Frame();
        Assert.Equal(150f, scroll.Offset);

        host.Input.ScrollDelta = -100f;
        host.Frame();
        Assert.Equal(700f, scroll.Offset);

        // Selecting scrolls at once, without a frame, and only as far as needed. Row 2 lies above
        // the visible part, so its top edge is brought to the view's top at 200. Row 6 then lies
        // below, so its bottom edge at 700 is aligned with the view's bottom: 700 - 300 = 400.
        rows[2].Select();
        Assert.Equal(200f, scroll.Offset);
        host.Frame();
        rows[6].Select();
        Assert.Equal(400f, scroll.Offset);
    }

    /// <summary>Stands in for a close-up camera's ray: the left half of the screen shows one world piece.</summary>
    private sealed class HalfScreenRaycaster(Vennarok.Engine.Scenes.SceneObject piece) : IPointerRaycaster
    {
        /// <summary>
        /// The hit is filled in even when the result is false, so callers must look at the return
        /// value first.
        /// </summary>
        public bool TryRaycast(Vector2 screenPosition, out Vennarok.Engine.Scenes.SceneObject hit)
        {
            hit = piece;
            return screenPosition.X < 960f;
        }
    }

    [Fact]
    public void WorldPiecesGetTheSameDragEventsWhereNoWidgetCoversThem()
    {
        using var host = new UiTestHost();
        var log = new List<string>();
        var gear = new Vennarok.Engine.Scenes.SceneObject("Gear");
        var probe = gear.AddComponent<PointerProbe>();
        probe.Log = log;
        var raycaster = new HalfScreenRaycaster(gear);
        host.Ui.AddRaycaster(raycaster);
        var canvas = Canvas.Create("Hud");
        UiTestHost.Button(canvas.RectTransform, "HintButton", new Vector2(0f, 0f), new Vector2(200f, 200f));
        host.Frame();

        // The raycaster would accept this point too, but the button covers it, so the gear must
        // receive nothing.
        host.ClickAt(new Vector2(100f, 100f));
        Assert.Empty(log);

        host.Input.SetTouch(1, new Vector2(500f, 500f));
        host.Frame();
        host.Input.SetTouch(1, new Vector2(600f, 500f));
        host.Frame();
        host.Input.EndTouch(1);
        host.Frame();

        // The piece learns which raycaster (camera) found it, to cast its own drag rays.
        Assert.Same(raycaster, probe.PressedBy);
        // The raycaster still finds the gear at x 600, so the gear is its own drop target and is
        // never exited during the drag. The "exit" comes last because a lifted touch leaves no
        // pointer behind, unlike a mouse.
        Assert.Equal(["enter Gear #1", "down Gear #1", "begin Gear #1", "drag 100,0 Gear #1", "up Gear #1", "drop Gear Gear #1", "end Gear #1", "exit Gear #1"], log);
    }
}
