namespace Vennarok.Engine.UI;

/// <summary>What a key or gamepad button means to the menus.</summary>
public enum UiKey
{
    Up,
    Down,
    Left,
    Right,

    /// <summary>Enter, or the gamepad's A button.</summary>
    Submit,

    /// <summary>Escape, or the gamepad's B button: goes back.</summary>
    Cancel,
}
