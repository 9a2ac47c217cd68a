/*
 * Checks the keyboard focus of the UI on a real screen of two buttons and a toggle, driven by
 * simulated keys and mouse. Each test gets its screen from Column, acts through UiTestHost, and
 * then reads either the selected control, the controls' states or the rectangles a
 * RecordingPainter has noted. Input counts only once a frame has run, so a step that sets the
 * mouse or asks for focus is followed by a frame before anything is asserted.
 */
using System.Numerics;
using Vennarok.Engine.UI;

namespace Vennarok.Engine.Tests.UI;

// Where the keyboard focus is must be plain to see, on one control at a time, and ready when a screen opens.
public sealed class FocusDisplayTests
{
    /// <summary>
    /// The three controls stand under each other at x 100, so Down walks them in the order top,
    /// middle, check. The toggle's place and its 40x40 size are what the frame rectangles are
    /// worked out from; moving it changes those numbers. The closing frame lays the screen out
    /// before a test asks for a position.
    /// </summary>
    private static UiTestHost Column(out Button top, out Button middle, out Toggle check)
    {
        var host = new UiTestHost();
        var canvas = Canvas.Create("Screen");
        top = UiTestHost.Button(canvas.RectTransform, "Top", new Vector2(100, 100));
        middle = UiTestHost.Button(canvas.RectTransform, "Middle", new Vector2(100, 300));
        var box = RectTransform.Create("Check", canvas.RectTransform).Place(Vector2.Zero, Vector2.Zero, new Vector2(100, 500), new Vector2(40, 40));
        box.SceneObject.AddComponent<Image>();
        check = box.SceneObject.AddComponent<Toggle>();
        host.Frame();
        return host;
    }

    [Fact]
    public void TheFocusedControlGetsAFrameWhileTheKeysSteerAndNoneAfterAClick()
    {
        using var host = Column(out _, out _, out var check);
        var painter = new RecordingPainter();
        // Nothing is focused at first, so the first Down lands on the top button and it takes
        // three presses to reach the toggle.
        host.Press(UiKey.Down);
        host.Press(UiKey.Down);
        host.Press(UiKey.Down);
        Assert.Same(check, host.Ui.Selected);

        // The numbers follow from the box: 97 is 100 - 3, the width 46 is 40 + 2 x 3, and the bars
        // at 540 and 140 start where the box ends.
        host.Ui.Paint(painter);
        // Four bars of 3 pixels just outside the 40x40 box at (100, 500): top, bottom, left, right.
        Assert.Equal(
            ["rect 97,497,46,3 a=0.95", "rect 97,540,46,3 a=0.95", "rect 97,500,3,40 a=0.95", "rect 140,500,3,40 a=0.95"],
            painter.Draws.Where(d => d.StartsWith("rect", StringComparison.Ordinal)).TakeLast(4));

        host.Click("Top");
        painter.Draws.Clear();
        host.Ui.Paint(painter);
        // A frame round any of the three controls would have bars starting at x 97, so this rules
        // out a frame on the clicked button too.
        Assert.DoesNotContain(painter.Draws, d => d.StartsWith("rect 97,", StringComparison.Ordinal));
    }

    [Fact]
    public void WhileTheKeysSteerTheButtonUnderAStillPointerIsNotLitAndMovingThePointerHandsBack()
    {
        using var host = Column(out var top, out var middle, out _);
        host.Input.SetMouse(UiTree.ScreenCenter("Middle"));
        host.Frame();
        Assert.Equal(SelectionState.Highlighted, middle.CurrentState);

        host.Press(UiKey.Down);
        host.Frame();
        Assert.Same(top, host.Ui.Selected);
        Assert.Equal((SelectionState.Selected, SelectionState.Normal), (top.CurrentState, middle.CurrentState));

        // The pointer already rests on the middle button, so setting it there again would be no
        // movement. The detour over the top button makes the return a real move.
        host.Input.SetMouse(UiTree.ScreenCenter("Top") + new Vector2(0, 5));
        host.Frame();
        host.Input.SetMouse(UiTree.ScreenCenter("Middle"));
        host.Frame();
        Assert.Equal((SelectionState.Normal, SelectionState.Highlighted), (top.CurrentState, middle.CurrentState));
    }

    [Fact]
    public void AScreenShownTakesTheFocusOnItsPreferredOrFirstControlOnceLaidOut()
    {
        using var host = Column(out var top, out var middle, out _);
        var root = top.RectTransform.ParentRect!;
        host.Ui.FocusScreen(root);
        host.Frame();
        Assert.Same(top, host.Ui.Selected);

        // Clearing the selection first makes sure that the next result comes from the new
        // FocusScreen call and is not left over from the last one.
        host.Ui.Select(null);
        host.Ui.FocusScreen(root, middle);
        host.Frame();
        Assert.Same(middle, host.Ui.Selected);
        host.Press(UiKey.Up);
        Assert.Same(top, host.Ui.Selected);

        // A hidden preferred control gives way to the first one.
        host.Ui.Select(null);
        middle.SceneObject.SetActive(false);
        host.Ui.FocusScreen(root, middle);
        host.Frame();
        Assert.Same(top, host.Ui.Selected);
    }
}
