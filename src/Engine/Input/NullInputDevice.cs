namespace Vennarok.Engine.Input;

/// <summary>No devices: every key is up. Used headless, where tests inject input instead.</summary>
public sealed class NullInputDevice : IInputDevice
{
    public static readonly NullInputDevice Instance = new();

    public void Poll(RawInputState state) => state.ClearMotion();

    public void SetCursorLocked(bool locked)
    {
    }
}
