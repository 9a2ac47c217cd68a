namespace Vennarok.Skelvane.State;

/// <summary>The remembered state of a protective tower ("NeedBattery", "NeedActivated", "Activated").</summary>
public sealed class ProtectiveTowerState : NamedObjectState
{
}
