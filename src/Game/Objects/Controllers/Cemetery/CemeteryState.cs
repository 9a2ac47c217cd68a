/*
 * ChurchLockPuzzle locks both church doors on Closed, unlocks on Opened.
 */
namespace Vennarok.Skelvane.Objects.Controllers.Cemetery;

public enum CemeteryState
{
    Closed = 0,
    Opened = 1,
}
