/*
 * Tells the shut door, the enum's default value, from the opened one.
 */
namespace Vennarok.Skelvane.Objects.Controllers.Sewer;

public enum ArmyBaseDoorState
{
    Locked = 0,
    Opened = 1,
}
