namespace Vennarok.Skelvane.Objects.Controllers.Town1;

/// <summary>The street to the park: blocked by the fire engine and its barrier, or clear.</summary>
public enum EnterTown3State
{
    Locked = 0,
    Opened = 1,
}
