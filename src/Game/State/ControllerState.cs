namespace Vennarok.Skelvane.State;

/// <summary>The remembered state of a location controller.</summary>
public sealed class ControllerState : NamedObjectState
{
}
