namespace Vennarok.Skelvane.Objects.Controllers.Town3;

/// <summary>The fire in the street: the hose wants a hydrant, the pump wants pressure, then the fire is out.</summary>
public enum FireEngineState
{
    NeedHydrant = 0,
    NeedPressure = 1,
    Completed = 2,
}
