namespace Vennarok.Skelvane.Objects.Controllers.Hospital1;

/// <summary>The steps of the lift down to the basement; saved by name.</summary>
public enum ElevatorState
{
    NeedKeycard = 0,
    Opened = 1,
}
