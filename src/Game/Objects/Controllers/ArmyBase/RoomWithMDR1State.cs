namespace Vennarok.Skelvane.Objects.Controllers.ArmyBase;

/// <summary>Whether the rifle still hangs on its rack in the armoury. Saved by name.</summary>
public enum RoomWithMDR1State
{
    NeedMDR1 = 0,
    HasMDR1 = 1,
}
