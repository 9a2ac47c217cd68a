namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>Where a switch is between its two poses; saved by name in controller states.</summary>
public enum SwitchState
{
    OPENING = 0,
    OPENED = 1,
    CLOSING = 2,
    CLOSED = 3,
}
