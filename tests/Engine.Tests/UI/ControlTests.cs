/*
 * Exercises toggles, sliders and dropdowns through simulated clicks, mouse positions and key
 * presses, then compares the values their change events reported with the state left behind. Each
 * test creates a UiTestHost first, builds a canvas under it, and disposes the host at the end. The
 * private helpers build one control and attach a listener that fills a list, so the list holds the
 * notifications in the order they fired. Input set on the host only reaches a control when a frame
 * runs, and layout also needs a frame before positions can be hit.
 */
using System.Numerics;
using Vennarok.Engine.UI;

namespace Vennarok.Engine.Tests.UI;

public class ControlTests
{
    /// <summary>
    /// Builds a 100 by 100 toggle whose changes go to the shared log as "name on" or "name off".
    /// Callers space the x values 200 apart so the toggles never overlap and Left or Right has a
    /// clear neighbour. A null group leaves the toggle independent.
    /// </summary>
    private static Toggle AddToggle(RectTransform parent, string name, float x, ToggleGroup? group, List<string> log)
    {
        var rect = RectTransform.Create(name, parent).Place(Vector2.Zero, Vector2.Zero, new Vector2(x, 100f), new Vector2(100f, 100f));
        rect.SceneObject.AddComponent<Image>();
        var toggle = rect.SceneObject.AddComponent<Toggle>();
        var tick = RectTransform.Create(name + "Tick", rect).Stretch(10f).SceneObject.AddComponent<Image>();
        toggle.Checkmark = tick;
        toggle.Group = group;
        toggle.OnValueChanged.AddListener(on => log.Add($"{name} {(on ? "on" : "off")}"));
        return toggle;
    }

    [Fact]
    public void ToggleGroupKeepsExactlyOneOnAndTheClickedOneCannotBeSwitchedOff()
    {
        using var host = new UiTestHost();
        var canvas = Canvas.Create("NewGame");
        var group = canvas.SceneObject.AddComponent<ToggleGroup>();
        var log = new List<string>();
        var easy = AddToggle(canvas.RectTransform, "Easy", 100f, group, log);
        var normal = AddToggle(canvas.RectTransform, "Normal", 300f, group, log);
        var hard = AddToggle(canvas.RectTransform, "Hard", 500f, group, log);
        easy.IsOn = true;
        host.Frame();

        host.Click("Hard");
        // The second click on Hard must add nothing to the log, because the group refuses to turn
        // off its only active toggle. It also leaves the focus on Hard, so Left then reaches
        // Normal and Submit switches it on.
        host.Click("Hard");
        host.Press(UiKey.Left);
        host.Press(UiKey.Submit);

        // The order is part of the contract: the toggle that loses its place reports "off" before
        // the new one reports "on". A handler for "on" can therefore rely on the old choice having
        // been cleared.
        Assert.Equal(["Easy on", "Easy off", "Hard on", "Hard off", "Normal on"], log);
        Assert.Same(normal, group.ActiveToggle);
        Assert.Equal([false, true, false], new[] { easy.IsOn, normal.IsOn, hard.IsOn });
        Assert.False(easy.Checkmark!.Enabled);
        Assert.True(normal.Checkmark!.Enabled);

        // Showing stored settings must not fire the handlers that would store them again.
        log.Clear();
        // Skipping the notification does not skip the group: Easy becomes the active toggle and
        // Normal is turned off, both without a log entry.
        easy.SetIsOnWithoutNotify(true);
        Assert.Empty(log);
        Assert.Same(easy, group.ActiveToggle);
        Assert.False(normal.IsOn);
    }

    [Fact]
    public void AToggleOutsideAGroupFlipsAndAGroupMayAllowSwitchingOff()
    {
        using var host = new UiTestHost();
        var canvas = Canvas.Create("Settings");
        var log = new List<string>();
        var vibration = AddToggle(canvas.RectTransform, "Vibration", 100f, null, log);
        var group = canvas.SceneObject.AddComponent<ToggleGroup>();
        // With switching off allowed, the second click on Fps60 turns it off and leaves the group
        // with no active toggle, which is why ActiveToggle may be null.
        group.AllowSwitchOff = true;
        var fps = AddToggle(canvas.RectTransform, "Fps60", 300f, group, log);
        host.Frame();

        host.Click("Vibration");
        host.Click("Vibration");
        host.Click("Fps60");
        host.Click("Fps60");
        // A toggle that is not interactable ignores the click, so the log must stay at two entries
        // for Vibration.
        vibration.Interactable = false;
        host.Click("Vibration");

        Assert.Equal(["Vibration on", "Vibration off", "Fps60 on", "Fps60 off"], log);
        Assert.Null(group.ActiveToggle);
        Assert.False(fps.IsOn);
    }

    /// <summary>
    /// Builds a slider that spans x 100 to 1100 and y 100 to 140, so a mouse x maps to (x - 100) /
    /// 1000 with the default range. The listener is attached before the frame runs, and the
    /// returned list is the same one it keeps filling. The closing frame lays the control out so
    /// that it can be pressed at once.
    /// </summary>
    private static Slider AddSlider(UiTestHost host, out List<float> values)
    {
        var canvas = Canvas.Create("Settings");
        var rect = RectTransform.Create("Music", canvas.RectTransform).Place(Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f), new Vector2(1000f, 40f));
        rect.SceneObject.AddComponent<Image>();
        var slider = rect.SceneObject.AddComponent<Slider>();
        var fill = RectTransform.Create("Fill", rect).Stretch();
        fill.SceneObject.AddComponent<Image>();
        slider.FillRect = fill;
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);
        values = seen;
        host.Frame();
        return slider;
    }

    [Fact]
    public void SliderFollowsThePressAndTheDragAndClampsAtTheEnds()
    {
        using var host = new UiTestHost();
        var slider = AddSlider(host, out var values);

        // A press jumps straight to the position under the pointer: (350 - 100) / 1000 = 0.25.
        host.Input.SetMouse(new Vector2(350f, 120f), down: true);
        host.Frame();
        Assert.Equal(0.25f, slider.Value, 4);
        // At y 300 the pointer is well below the 40 pixel high slider, yet the drag still counts,
        // because the slider keeps the pointer it was pressed with. Only x matters: (850 - 100) /
        // 1000 = 0.75.
        host.Input.SetMouse(new Vector2(850f, 300f), down: true);
        host.Frame();
        Assert.Equal(0.75f, slider.Value, 4);
        // This x would give 1.8, which is clamped to 1. The release at the same place must not
        // report a further value, so the list ends with a single 1.
        host.Input.SetMouse(new Vector2(1900f, 300f), down: true);
        host.Frame();
        host.Input.SetMouse(new Vector2(1900f, 300f), down: false);
        host.Frame();

        Assert.Equal([0.25f, 0.75f, 1f], values);
        Assert.Equal(1100f, UiTree.Find("Fill")!.Rect.Right);

        slider.Value = 0f;
        host.Frame();
        Assert.Equal(0f, UiTree.Find("Fill")!.Rect.Width);
    }

    [Fact]
    public void SliderKeysStepLeftAndRightButUpAndDownMoveTheFocus()
    {
        using var host = new UiTestHost();
        var slider = AddSlider(host, out var values);
        var below = UiTestHost.Button(UiTree.Find("Settings")!, "Back", new Vector2(100f, 400f));
        slider.MinValue = 0f;
        slider.MaxValue = 60f;
        slider.WholeNumbers = true;
        slider.Value = 30f;
        // Setting the range and the starting value can notify the listener too, so the list is
        // emptied to leave only the key steps.
        values.Clear();
        slider.Select();

        host.Press(UiKey.Right);
        host.Press(UiKey.Right);
        host.Press(UiKey.Left);
        Assert.Equal([31f, 32f, 31f], values);

        // A step larger than what remains is clamped rather than refused: 31 - 100 ends at the
        // minimum, 0.
        slider.KeyStep = 100f;
        host.Press(UiKey.Left);
        Assert.Equal(0f, slider.Value);

        host.Press(UiKey.Down);
        Assert.Same(below, host.Ui.Selected);

        // A value set by code between the ends is rounded for a whole-number slider.
        slider.Value = 12.6f;
        Assert.Equal(13f, slider.Value);
    }

    /// <summary>
    /// Builds a dropdown of four options at y 100 to 164, with a Back button further down that the
    /// open list must not let the focus reach. Three options are localization terms and "Ultra" is
    /// plain text, so it shows as written even without a table.
    /// </summary>
    private static Dropdown AddDropdown(UiTestHost host, out List<int> choices)
    {
        var canvas = Canvas.Create("Settings");
        var rect = RectTransform.Create("Quality", canvas.RectTransform).Place(Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f), new Vector2(400f, 64f));
        rect.SceneObject.AddComponent<Image>();
        var dropdown = rect.SceneObject.AddComponent<Dropdown>();
        dropdown.CaptionLabel = RectTransform.Create("Caption", rect).Stretch().SceneObject.AddComponent<Label>();
        dropdown.SetOptions([new("Quality/Low"), new("Quality/Medium"), new("Quality/High"), new("Ultra", IsTerm: false)]);
        UiTestHost.Button(canvas.RectTransform, "Back", new Vector2(100f, 600f));
        var seen = new List<int>();
        dropdown.OnValueChanged.AddListener(seen.Add);
        choices = seen;
        host.Frame();
        return dropdown;
    }

    [Fact]
    public void DropdownOpensChoosesByClickAndShowsTheChoice()
    {
        using var host = new UiTestHost();
        host.Localization.AddTable(new("en") { { "Quality/Low", "Low" }, { "Quality/Medium", "Medium" }, { "Quality/High", "High" } });
        var dropdown = AddDropdown(host, out var choices);
        Assert.Equal("Low", dropdown.CaptionLabel!.Text);

        host.Click("Quality");
        Assert.True(dropdown.IsExpanded);
        // The list opens directly under the control, at 100 + 64 = 164, with rows as high as the
        // control itself. Item 2 comes after two rows, so its top is at 164 + 128 = 292.
        Assert.Equal(new LayoutRect(100f, 164f + 2 * 64f, 400f, 64f), UiTree.Find("Item 2")!.Rect);
        host.Click("Item 2");

        Assert.False(dropdown.IsExpanded);
        Assert.Equal([2], choices);
        Assert.Equal("High", dropdown.CaptionLabel.Text);
        Assert.Same(dropdown, host.Ui.Selected);
        // The list is looked for after one more frame, with inactive objects included, so merely
        // hiding it would fail the test.
        host.Frame();
        Assert.Null(UiTree.Find(host.Ui, "Quality List", includeInactive: true));
    }

    [Fact]
    public void OpenDropdownKeepsKeysInsideAndEscapeOrAClickBesideClosesItUnchanged()
    {
        using var host = new UiTestHost();
        int backs = 0;
        host.Ui.BackRequested += () => backs++;
        var dropdown = AddDropdown(host, out var choices);
        dropdown.Select();

        host.Press(UiKey.Submit);
        Assert.Equal("Item 0", host.Ui.Selected?.Name);
        // Five presses are more than the three steps from Item 0 to Item 3. The focus has to stop
        // on the last item instead of wrapping round or leaving for the Back button.
        host.Press(UiKey.Down);
        host.Press(UiKey.Down);
        host.Press(UiKey.Down);
        host.Press(UiKey.Down);
        host.Press(UiKey.Down);
        Assert.Equal("Item 3", host.Ui.Selected?.Name);
        host.Press(UiKey.Submit);
        Assert.Equal([3], choices);
        Assert.Equal("Ultra", dropdown.CaptionLabel!.Text);

        host.Press(UiKey.Submit);
        // While the list is open, Cancel is used up by closing it, so the back request must not
        // fire as well.
        host.Press(UiKey.Cancel);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(0, backs);

        host.Click("Quality");
        host.ClickAt(new Vector2(1800f, 1000f));
        Assert.False(dropdown.IsExpanded);
        Assert.Equal([3], choices);

        // Closed, Escape goes back through the menus again.
        host.Press(UiKey.Cancel);
        Assert.Equal(1, backs);
    }
}
