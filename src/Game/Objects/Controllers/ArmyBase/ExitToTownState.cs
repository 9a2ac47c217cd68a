namespace Vennarok.Skelvane.Objects.Controllers.ArmyBase;

/// <summary>Whether the hatch out to the town has been opened with its valve. Saved by name.</summary>
public enum ExitToTownState
{
    Closed = 0,
    Opened = 1,
}
