namespace Vennarok.Skelvane.Objects.Controllers.Doors;

/// <summary>The steps of a door that wants its key: saved by name, so a door once unlocked stays so.</summary>
public enum KeyLockedDoorState
{
    Locked = 0,
    Unlocked = 1,
}
