/*
 * Drives a BindingCapture by hand through a RawInputState, with each Step standing for one look at
 * the input, to fix the order a wait for a new binding follows. TryBegin opens the wait, whatever
 * is already down must first be let go, the next press answers it, and the capture stays busy
 * until that press is released too.
 */
using Vennarok.Engine.Input;
using Vennarok.Skelvane.Menu;

namespace Vennarok.Skelvane.Tests.Menu;

public sealed class BindingCaptureTests
{
    [Fact]
    public void ThePressThatChoseTheActionIsNotTheAnswer_TheNextOneIs()
    {
        var capture = new BindingCapture();
        var raw = new RawInputState();
        raw.SetKey(Key.Enter, true);
        Assert.True(capture.TryBegin(gamepad: false));

        Assert.Equal(BindingCapture.Outcome.None, capture.Step(raw, out _));
        // Repeated with Enter still down, since a held key must not turn into an answer on a later
        // step.
        Assert.Equal(BindingCapture.Outcome.None, capture.Step(raw, out _));
        raw.SetKey(Key.Enter, false);
        // This step sees nothing pressed, which is what arms the wait for the wheel turn that
        // follows.
        Assert.Equal(BindingCapture.Outcome.None, capture.Step(raw, out _));
        raw.Wheel = -1f;
        Assert.Equal(BindingCapture.Outcome.Pressed, capture.Step(raw, out var answer));
        Assert.Equal(Binding.WheelDown, answer);

        // Until everything is let go no new wait begins, so the same press cannot choose another action.
        raw.MouseButtons[0] = true;
        Assert.False(capture.TryBegin(gamepad: false));
        capture.Step(raw, out _);
        Assert.True(capture.IsBusy);
        raw.MouseButtons[0] = false;
        raw.Wheel = 0f;
        capture.Step(raw, out _);
        Assert.True(capture.TryBegin(gamepad: false));
    }

    [Fact]
    public void APadWaitTakesOnlyPadButtons_AndEscapeCancelsEither()
    {
        var capture = new BindingCapture();
        var raw = new RawInputState { GamepadConnected = true };
        capture.TryBegin(gamepad: true);
        // A step with nothing down comes first, so the pad press below counts as new.
        capture.Step(raw, out _);

        raw.SetKey(Key.Q, true);
        Assert.Equal(BindingCapture.Outcome.None, capture.Step(raw, out _));
        raw.GamepadButtons[(int)GamepadButton.Y] = true;
        Assert.Equal(BindingCapture.Outcome.Pressed, capture.Step(raw, out var answer));
        Assert.Equal(Binding.Of(GamepadButton.Y), answer);

        raw.Clear();
        capture.Step(raw, out _);
        capture.TryBegin(gamepad: false);
        capture.Step(raw, out _);
        raw.SetKey(Key.Escape, true);
        Assert.Equal(BindingCapture.Outcome.Cancelled, capture.Step(raw, out _));
        // Escape held stays the capture's, so the menu does not take it for back.
        Assert.True(capture.IsBusy);
    }
}
