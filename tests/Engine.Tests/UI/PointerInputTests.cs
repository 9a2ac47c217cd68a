/*
 * Feeds mouse and touch positions to the UI and checks which widget reacts, how it looks and in
 * what order events arrive. Input is only read when a frame runs, so each test sets a pointer
 * state, runs a frame and then asserts; setting two states without a frame between them would lose
 * the first. Results are read from click counters, button states and tints, the PointerProbe log,
 * or the draws kept by RecordingPainter.
 */
using System.Numerics;
using Vennarok.Engine.UI;

using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.UI;

public class PointerInputTests
{
    [Fact]
    public void ClickLandsOnTheTopmostButtonAndThroughItsLabel()
    {
        using var host = new UiTestHost(1024, 576);
        var canvas = Canvas.Create("Menu");
        var clicks = new List<string>();
        var under = UiTestHost.Button(canvas.RectTransform, "Under", new Vector2(100f, 100f));
        var over = UiTestHost.Button(canvas.RectTransform, "Over", new Vector2(150f, 100f));
        var label = RectTransform.Create("Caption", over.RectTransform).Stretch().SceneObject.AddComponent<Label>();
        label.Text = "Over";
        under.OnClick.AddListener(() => clicks.Add("Under"));
        over.OnClick.AddListener(() => clicks.Add("Over"));
        host.Frame();

        // Canvas units (scaled by 1024/1920): the overlap, then the part only the lower button covers.
        host.ClickAt(new Vector2(200f, 140f) * (1024f / 1920f));
        host.ClickAt(new Vector2(120f, 140f) * (1024f / 1920f));
        // Given in window pixels, this is about (1875, 937) in canvas units, where there is no
        // button, so it adds no entry.
        host.ClickAt(new Vector2(1000f, 500f));

        Assert.Equal(["Over", "Under"], clicks);
    }

    [Fact]
    public void ReleasingAwayFromThePressedButtonIsNoClick()
    {
        using var host = new UiTestHost();
        var canvas = Canvas.Create("Menu");
        int clicks = 0;
        var button = UiTestHost.Button(canvas.RectTransform, "Play", new Vector2(100f, 100f));
        button.OnClick.AddListener(() => clicks++);
        host.Frame();

        host.Input.SetMouse(new Vector2(150f, 120f), down: true);
        host.Frame();
        Assert.Equal(SelectionState.Pressed, button.CurrentState);
        // The mouse leaves while still held, and lets go in a later frame, so the press, the move
        // away and the release are each seen separately.
        host.Input.SetMouse(new Vector2(900f, 900f), down: true);
        host.Frame();
        host.Input.SetMouse(new Vector2(900f, 900f), down: false);
        host.Frame();

        Assert.Equal(0, clicks);
        Assert.False(button.IsPointerDown);
    }

    [Fact]
    public void HoverPressAndDisabledLooksTintTheButton()
    {
        using var host = new UiTestHost();
        var canvas = Canvas.Create("Menu");
        var button = UiTestHost.Button(canvas.RectTransform, "Play", new Vector2(100f, 100f));
        // All five colours differ, so the look of one state cannot pass for another.
        var colors = new ColorBlock(Color.White, new Color(1f, 0f, 0f), new Color(0f, 1f, 0f), new Color(0f, 0f, 1f), new Color(0.5f, 0.5f, 0.5f, 0.5f));
        button.Colors = colors;
        var image = button.SceneObject.GetComponent<Image>()!;
        host.Frame();
        Assert.Equal(colors.NormalColor, image.Tint);

        host.Input.SetMouse(new Vector2(150f, 120f));
        host.Frame();
        Assert.Equal(colors.HighlightedColor, image.Tint);

        host.Input.SetMouse(new Vector2(150f, 120f), down: true);
        host.Frame();
        Assert.Equal(colors.PressedColor, image.Tint);

        // Clicked, it has the focus but does not show it until a key is used.
        host.Input.SetMouse(new Vector2(900f, 900f));
        host.Frame();
        Assert.Same(button, host.Ui.Selected);
        Assert.Equal(colors.NormalColor, image.Tint);
        // With a single button Up has nowhere to go, so the focus does not move; the key only
        // makes it visible.
        host.Press(UiKey.Up);
        Assert.Equal(colors.SelectedColor, image.Tint);

        // The button is still selected here, so this also checks that the disabled look wins over
        // the selected one.
        button.Interactable = false;
        host.Frame();
        Assert.Equal(colors.DisabledColor, image.Tint);
    }

    [Fact]
    public void AButtonWhosePictureIsAddedAfterItStillTintsIt()
    {
        using var host = new UiTestHost();
        var canvas = Canvas.Create("Menu");
        var rect = RectTransform.Create("Play", canvas.RectTransform).Place(Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f), new Vector2(200f, 80f));
        // No Image is on the object yet, so the button cannot take its target graphic at this
        // moment and has to find it later.
        var button = rect.SceneObject.AddComponent<Button>();
        var image = rect.SceneObject.AddComponent<Image>();
        button.Interactable = false;
        host.Frame();

        Assert.Same(image, button.TargetGraphic);
        Assert.Equal(button.Colors.DisabledColor, image.Tint);
    }

    [Fact]
    public void CanvasGroupsLetPointersThroughOrLockTheirControls()
    {
        using var host = new UiTestHost();
        var back = Canvas.Create("Back");
        // The higher sort order puts this canvas over the other, with both buttons at the same
        // place.
        var front = Canvas.Create("Front", sortOrder: 1);
        var clicks = new List<string>();
        UiTestHost.Button(back.RectTransform, "BackButton", new Vector2(100f, 100f)).OnClick.AddListener(() => clicks.Add("back"));
        var frontButton = UiTestHost.Button(front.RectTransform, "FrontButton", new Vector2(100f, 100f));
        frontButton.OnClick.AddListener(() => clicks.Add("front"));
        var group = front.SceneObject.AddComponent<CanvasGroup>();
        var point = new Vector2(150f, 120f);
        host.Frame();

        host.ClickAt(point);
        // With raycasts off the pointer passes through the whole front canvas and reaches the
        // button behind.
        group.BlocksRaycasts = false;
        host.ClickAt(point);
        group.BlocksRaycasts = true;
        // Interactable and BlocksRaycasts are independent: the group catches the pointer again,
        // but its button is disabled, so this third click reaches neither listener.
        group.Interactable = false;
        host.ClickAt(point);

        // Locked, the front button still covers the one behind but does nothing.
        Assert.Equal(["front", "back"], clicks);
        Assert.Equal(SelectionState.Disabled, frontButton.CurrentState);

        // Unlocked first, so the button is painted without its disabled tint and the expected
        // a=0.25 comes from the group's Alpha alone.
        group.Interactable = true;
        group.Alpha = 0.25f;
        var painter = new RecordingPainter();
        host.Frame();
        host.Ui.Paint(painter);
        Assert.Contains("rect 100,100,200,80 a=0.25", painter.Draws);
    }

    [Fact]
    public void FullScreenLayerSwallowsPointersKeysAndPressesInProgress()
    {
        using var host = new UiTestHost();
        var canvas = Canvas.Create("Menu");
        var log = new List<string>();
        var button = UiTestHost.Button(canvas.RectTransform, "Play", new Vector2(100f, 100f));
        button.SceneObject.AddComponent<PointerProbe>().Log = log;
        int clicks = 0, backs = 0;
        button.OnClick.AddListener(() => clicks++);
        host.Ui.BackRequested += () => backs++;
        var fadeCanvas = Canvas.Create("Fade", sortOrder: 100);
        var fade = RectTransform.Create("FadeLayer", fadeCanvas.RectTransform).SceneObject.AddComponent<FullScreenLayer>();
        fade.SceneObject.SetActive(false);
        host.Frame();

        // A press that began before the fade must not turn into a click after it.
        host.Input.SetMouse(new Vector2(150f, 120f), down: true);
        host.Frame();
        // Shown while the mouse is held on the button. The probe gets its exit and up straight
        // away, so no press is left open, but OnClick does not fire.
        fade.SceneObject.SetActive(true);
        host.Frame();
        host.Input.SetMouse(new Vector2(150f, 120f), down: false);
        host.Frame();
        // A complete new click and both keys are tried under the layer; neither the log nor the
        // counters may grow.
        host.ClickAt(new Vector2(150f, 120f));
        host.Press(UiKey.Submit);
        host.Press(UiKey.Cancel);

        Assert.True(host.Ui.IsInputBlocked);
        Assert.Equal(0, clicks);
        Assert.Equal(0, backs);
        Assert.Equal(["enter Play", "down Play", "exit Play", "up Play"], log);

        // Half-way through the fade it covers the whole window in half-transparent black.
        fade.Color = new Color(0f, 0f, 0f, 0.5f);
        var painter = new RecordingPainter();
        host.Ui.Paint(painter);
        // The last draw is the topmost one, and sort order 100 puts the fade canvas there. Paint
        // is called without a new frame, so it must use the colour just set.
        Assert.Equal("rect 0,0,1920,1080 a=0.5", painter.Draws[^1]);

        // Hiding the layer is enough to let input through again; the same click now counts.
        fade.SceneObject.SetActive(false);
        host.ClickAt(new Vector2(150f, 120f));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TouchesAreSeparatePointersThatEnterOnTouchAndExitOnLift()
    {
        using var host = new UiTestHost();
        var canvas = Canvas.Create("Hud");
        var log = new List<string>();
        // The two zones split the 1920-unit width at x 960, so a finger at x 100 is on LookZone
        // and one at 1200 or 1500 on FireZone.
        var left = UiTestHost.Panel(canvas.RectTransform, "LookZone", Vector2.Zero, Vector2.Zero, new Vector2(960f, 1080f));
        left.SceneObject.AddComponent<PointerProbe>().Log = log;
        var right = UiTestHost.Panel(canvas.RectTransform, "FireZone", Vector2.Zero, new Vector2(960f, 0f), new Vector2(960f, 1080f));
        right.SceneObject.AddComponent<PointerProbe>().Log = log;
        host.Frame();

        host.Input.SetTouch(1, new Vector2(100f, 500f));
        host.Frame();
        host.Input.SetTouch(2, new Vector2(1500f, 500f));
        host.Frame();
        // Finger 1 moves from x 100 to x 1200, which gives the drag delta of 1100,0 and takes it
        // across the border.
        host.Input.SetTouch(1, new Vector2(1200f, 500f));
        host.Frame();
        // Both lifts fall in one frame and are handled finger by finger. Finger 1 has dragged, so
        // it ends in a drop and no click; finger 2 never moved, so it clicks.
        host.Input.EndTouch(1);
        host.Input.EndTouch(2);
        host.Frame();

        Assert.Equal(
            [
                "enter LookZone #1", "down LookZone #1",
                "enter FireZone #2", "down FireZone #2",
                "exit LookZone #1", "enter FireZone #1",

                // Sliding a finger off a zone drags what it pressed; the lift drops it on the zone it is over.
                "begin LookZone #1", "drag 1100,0 LookZone #1",
                "up LookZone #1", "drop LookZone FireZone #1", "end LookZone #1", "exit FireZone #1",
                "up FireZone #2", "click FireZone #2", "exit FireZone #2",
            ],
            log);
    }
}
