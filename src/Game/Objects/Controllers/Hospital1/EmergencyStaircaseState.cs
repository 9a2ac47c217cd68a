namespace Vennarok.Skelvane.Objects.Controllers.Hospital1;

/// <summary>The steps of the emergency staircase door; saved by name.</summary>
public enum EmergencyStaircaseState
{
    NeedKey = 0,
    Locked = 1,
    Opened = 2,
}
