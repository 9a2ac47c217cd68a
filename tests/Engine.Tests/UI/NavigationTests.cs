/*
 * Drives the UI focus by keys and stick and checks which button ends up selected. Menu() lays out
 * five named buttons and logs their clicks; each Press queues a key and runs one frame, so a
 * string of keys is a string of frames. With nothing selected, the first arrow key only selects
 * the canvas's FirstSelected button, and later ones move from there. The stick test builds its own
 * column of rows, since it needs room for repeated steps.
 */
using System.Numerics;
using Vennarok.Engine.UI;

namespace Vennarok.Engine.Tests.UI;

public class NavigationTests
{
    /// <summary>
    /// A menu column (Play, Settings, Quit) with a Credits button to the right of Settings, a little
    /// lower, and a Rate button far to the right at the top.
    /// </summary>
    private static UiTestHost Menu(out Dictionary<string, Button> buttons, out List<string> clicks)
    {
        var host = new UiTestHost();
        var canvas = Canvas.Create("Main");
        var log = new List<string>();
        buttons = new Dictionary<string, Button>();
        // Positions are top-left corners in canvas units with y growing downwards. Buttons are 200
        // by 80, so Play has its centre at (200, 140) and Credits at (600, 370).
        foreach (var (name, x, y) in new[] { ("Play", 100f, 100f), ("Settings", 100f, 300f), ("Quit", 100f, 500f), ("Credits", 500f, 330f), ("Rate", 1500f, 100f) })
        {
            var button = UiTestHost.Button(canvas.RectTransform, name, new Vector2(x, y));
            button.OnClick.AddListener(() => log.Add(name));
            buttons.Add(name, button);
        }

        canvas.FirstSelected = buttons["Play"];
        clicks = log;
        host.Frame();
        return host;
    }

    /// <summary>Keys pressed from nothing selected, then the button that has the focus.</summary>
    [Theory]
    [InlineData("Down", "Play")]
    [InlineData("Down Down", "Settings")]
    [InlineData("Down Down Down Down", "Quit")]
    [InlineData("Down Down Right", "Credits")]
    [InlineData("Down Down Right Left", "Settings")]
    [InlineData("Down Down Right Up", "Play")]
    [InlineData("Down Right", "Credits")]
    [InlineData("Down Right Right", "Rate")]
    [InlineData("Down Right Down", "Credits")]
    [InlineData("Down Up Left", "Play")]
    public void ArrowKeysMoveTheFocusToTheNearestButtonThatWay(string keys, string expected)
    {
        using var host = Menu(out _, out _);
        foreach (var key in keys.Split(' '))
        {
            host.Press(Enum.Parse<UiKey>(key));
        }

        Assert.Equal(expected, host.Ui.Selected?.Name);
    }

    [Fact]
    public void SubmitPressesTheFocusedButtonAndCancelAsksToGoBack()
    {
        using var host = Menu(out var buttons, out var clicks);
        int backs = 0;
        host.Ui.BackRequested += () => backs++;
        // Nothing is selected yet, so this Submit clicks nothing and moves nothing: the two Downs
        // that follow still go to Play and then Settings.
        host.Press(UiKey.Submit);
        host.Press(UiKey.Down);
        host.Press(UiKey.Down);
        host.Press(UiKey.Submit);
        host.Press(UiKey.Cancel);

        Assert.Equal(["Settings"], clicks);
        Assert.Equal(1, backs);
        Assert.Equal(SelectionState.Selected, buttons["Settings"].CurrentState);
    }

    [Fact]
    public void DisabledHiddenAndLockedButtonsAreSkipped()
    {
        using var host = Menu(out var buttons, out _);
        buttons["Settings"].Interactable = false;
        host.Press(UiKey.Down);
        host.Press(UiKey.Down);
        Assert.Equal("Quit", host.Ui.Selected?.Name);

        buttons["Quit"].SceneObject.SetActive(false);
        // The frame lets the UI notice that the selected button is hidden and drop the selection.
        host.Frame();
        Assert.Null(host.Ui.Selected);

        // A confirmation over the menu: only its own buttons can be reached.
        host.Ui.ModalRoot = buttons["Rate"].RectTransform;
        // FirstSelected is Play, outside the modal root, so the first key has to pick Rate
        // instead; the next two find nowhere else to go.
        host.Press(UiKey.Down);
        host.Press(UiKey.Down);
        host.Press(UiKey.Left);
        Assert.Equal("Rate", host.Ui.Selected?.Name);
    }

    [Fact]
    public void ExplicitNeighboursWinOverDistance()
    {
        using var host = Menu(out var buttons, out _);
        // By distance Down would pick Settings, at y 300, ahead of Quit, at y 500.
        buttons["Play"].NavigateDown = buttons["Quit"];
        host.Press(UiKey.Down);
        host.Press(UiKey.Down);
        Assert.Equal("Quit", host.Ui.Selected?.Name);
    }

    [Fact]
    public void HeldStickMovesOnceThenRepeatsAfterTheDelay()
    {
        using var host = new UiTestHost();
        var canvas = Canvas.Create("List");
        var rows = new List<Button>();
        for (int i = 0; i < 12; i++)
        {
            rows.Add(UiTestHost.Button(canvas.RectTransform, "Row" + i, new Vector2(100f, 20f + i * 85f)));
        }

        host.Frame();
        rows[0].Select();
        // Positive y is down, and the larger part of the push decides the direction, so the small
        // x is ignored.
        host.Input.NavigationAxis = new Vector2(0.1f, 0.9f);
        host.Frame();
        Assert.Equal("Row1", host.Ui.Selected?.Name);

        // 0.4 s of delay, then one step per 0.12 s: 0.6 s held in total gives two repeats.
        host.Frame(35);
        Assert.Equal("Row3", host.Ui.Selected?.Name);

        // Centring the stick ends the hold, so the opposite push steps at once instead of waiting
        // for a repeat.
        host.Input.NavigationAxis = Vector2.Zero;
        host.Frame();
        host.Input.NavigationAxis = new Vector2(0f, -1f);
        host.Frame();
        Assert.Equal("Row2", host.Ui.Selected?.Name);

        // A weak push inside the dead zone does nothing.
        host.Input.NavigationAxis = new Vector2(0.3f, 0.3f);
        host.Frame(60);
        Assert.Equal("Row2", host.Ui.Selected?.Name);
    }

    [Fact]
    public void ClickingAButtonGivesItTheFocusForTheKeys()
    {
        using var host = Menu(out _, out var clicks);
        host.Click("Quit");
        host.Input.RemoveMouse();
        // Had the click not focused Quit, this key would only select Play, and Submit would log
        // "Play" instead of "Settings".
        host.Press(UiKey.Up);
        host.Press(UiKey.Submit);
        Assert.Equal(["Quit", "Settings"], clicks);
    }
}
