namespace Vennarok.Skelvane.Objects.Controllers.Town3;

/// <summary>The park gate: shut until its key is turned in the lock.</summary>
public enum EnterParkState
{
    Locked = 0,
    Opened = 1,
}
