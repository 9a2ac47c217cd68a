namespace Vennarok.Engine.Input;

/// <summary>One virtual button's state this frame, with the sources that hold it.</summary>
internal sealed class ButtonState
{
    public bool Held;
    public bool Pressed;
    public bool Released;

    /// <summary>Set by on-screen controls (touch buttons) until they let go.</summary>
    public bool VirtualHeld;

    /// <summary>Set by tests through the injector.</summary>
    public bool InjectedHeld;

    /// <summary>A tap injected for one frame: down this frame, up the next.</summary>
    public bool InjectedTap;

    public void Step(bool down)
    {
        Pressed = down && !Held;
        Released = !down && Held;
        Held = down;
    }
}
