namespace Vennarok.Skelvane.Objects.Controllers.Town3;

/// <summary>The sewer gate: chained, then swinging open, then open.</summary>
public enum EnterSewerState
{
    NeedToCutChain = 0,
    AfterCutChain = 1,
    Completed = 2,
}
