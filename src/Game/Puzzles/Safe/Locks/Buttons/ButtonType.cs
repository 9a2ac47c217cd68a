namespace Vennarok.Skelvane.Puzzles.Safe.Locks.Buttons;

/// <summary>How a lock's key moves: springing back after each press, or latching down until pressed again.</summary>
public enum ButtonType
{
    Clicked = 0,
    Pressed = 1,
}
