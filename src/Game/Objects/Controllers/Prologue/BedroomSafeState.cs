namespace Vennarok.Skelvane.Objects.Controllers.Prologue;

/// <summary>The steps of the parents' bedroom safe; saved by name.</summary>
public enum BedroomSafeState
{
    Closed = 0,
    Opened = 1,
}
