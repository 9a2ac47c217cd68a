/*
 * SaveSister climbs these one at a time through its UpdateState.
 */
namespace Vennarok.Skelvane.Objects.Controllers.Park;

public enum SaveSisterState
{
    ShowSister = 0,
    NeedFixedGearsPanel = 1,
    NeedSaveSister = 2,
    Completed = 3,
}
