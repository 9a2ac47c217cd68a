namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>How far a protective tower is: waiting for its battery, for its lever (the main tower), or on.</summary>
public enum TowerState
{
    NeedBattery = 0,
    NeedActivated = 1,
    Activated = 2,
}
