/*
 * EnterParkRed leaves NeedGears when the balloon cutscene stops.
 */
namespace Vennarok.Skelvane.Objects.Controllers.Park;

public enum EnterParkRedState
{
    NeedGears = 0,
    Completed = 1,
}
