namespace Vennarok.Skelvane.Objects.Controllers.Prologue;

/// <summary>The steps of the sister's injection; saved by name.</summary>
public enum SisterInjectionState
{
    NeedDrugHZ3 = 0,
    NeedUseHZ3 = 1,
    Completed = 2,
}
