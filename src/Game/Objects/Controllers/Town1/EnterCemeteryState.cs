namespace Vennarok.Skelvane.Objects.Controllers.Town1;

/// <summary>The cemetery gate: locked until the graveyard key is used on it.</summary>
public enum EnterCemeteryState
{
    Locked = 0,
    Opened = 1,
}
