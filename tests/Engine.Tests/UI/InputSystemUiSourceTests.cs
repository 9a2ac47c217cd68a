/*
 * Drives a three-button menu through the engine's own input system, with pointer, keyboard and
 * gamepad in turn, and checks the clicks, the focus and the back request. The steps form one
 * chain: each starts from the focus the previous one left, so they cannot be reordered. Every
 * change of input is followed by at least one frame, since presses and releases are noticed
 * between frames.
 */
using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.UI;

namespace Vennarok.Engine.Tests.UI;

public class InputSystemUiSourceTests
{
    [Fact]
    public void TheEnginesPointerKeysAndGamepadDriveTheMenus()
    {
        // No wiring: a UI reads its engine's input system from the start.
        using var host = new UiTestHost();
        var input = host.Host.Context.InputSystem;
        var canvas = Canvas.Create("Main");
        var clicks = new List<string>();
        foreach (var (name, y) in new[] { ("Play", 100f), ("Settings", 300f), ("Quit", 500f) })
        {
            UiTestHost.Button(canvas.RectTransform, name, new Vector2(100f, y)).OnClick.AddListener(() => clicks.Add(name));
        }

        int backs = 0;
        host.Ui.BackRequested += () => backs++;
        void Frames(int count)
        {
            host.Frame(count);
        }

        Frames(1);
        // The Settings button starts at y 300 and the pointer hits it at 340. The click also gives
        // it the focus, which the arrow keys then start from.
        input.InjectPointer(new Vector2(150f, 340f), down: true);
        Frames(1);
        input.InjectPointer(new Vector2(150f, 340f), down: false);
        Frames(1);
        Assert.Equal(["Settings"], clicks);

        // Held Down moves the focus; Up moves it back.
        input.Raw.SetKey(Key.Down, true);
        Frames(10);
        Assert.Equal("Quit", host.Ui.Selected?.Name);
        input.Raw.SetKey(Key.Down, false);
        input.Raw.SetKey(Key.Up, true);
        Frames(1);
        input.Raw.SetKey(Key.Up, false);
        Frames(1);
        Assert.Equal("Settings", host.Ui.Selected?.Name);

        // Enter held over several frames is one press.
        input.Raw.SetKey(Key.Enter, true);
        Frames(5);
        input.Raw.SetKey(Key.Enter, false);
        Frames(1);
        Assert.Equal(["Settings", "Settings"], clicks);

        input.Raw.GamepadConnected = true;
        // Stick up is -1 on this axis, so the focus goes from Settings to Play. The stick is
        // centred again before A is pressed, so that it moves no further.
        input.Raw.GamepadAxes[(int)GamepadAxis.LeftY] = -1f;
        Frames(1);
        input.Raw.GamepadAxes[(int)GamepadAxis.LeftY] = 0f;
        input.Raw.GamepadButtons[(int)GamepadButton.A] = true;
        Frames(1);
        input.Raw.GamepadButtons[(int)GamepadButton.A] = false;
        input.Raw.GamepadButtons[(int)GamepadButton.B] = true;
        // B is held for three frames but must ask to go back only once.
        Frames(3);
        Assert.Equal(["Settings", "Settings", "Play"], clicks);
        Assert.Equal(1, backs);
    }
}
