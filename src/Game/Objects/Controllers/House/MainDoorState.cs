namespace Vennarok.Skelvane.Objects.Controllers.House;

/// <summary>The steps of the house's front door; saved by name.</summary>
public enum MainDoorState
{
    NeedKey = 0,
    Locked = 1,
    Opened = 2,
}
