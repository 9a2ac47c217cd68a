namespace Vennarok.Skelvane.Objects.Controllers.House;

/// <summary>The steps of the ventilation lattice in the father's room; saved by name.</summary>
public enum LatticeState
{
    Closed = 0,
    Opened = 1,
}
