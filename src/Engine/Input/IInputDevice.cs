namespace Vennarok.Engine.Input;

/// <summary>A source of raw device state: the window's keyboard, mouse and gamepad, or nothing at all headless.</summary>
public interface IInputDevice
{
    /// <summary>Fills <paramref name="state"/> with this frame's device state.</summary>
    void Poll(RawInputState state);

    /// <summary>Captures the cursor for mouse look (hidden, unbounded motion) or releases it for menus.</summary>
    void SetCursorLocked(bool locked);
}
