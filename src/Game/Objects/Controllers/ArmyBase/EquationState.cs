namespace Vennarok.Skelvane.Objects.Controllers.ArmyBase;

/// <summary>Whether the door beside the equation wall has been opened with the equation's answer. Saved by name.</summary>
public enum EquationState
{
    Closed = 0,
    Opened = 1,
}
