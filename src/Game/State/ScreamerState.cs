namespace Vennarok.Skelvane.State;

/// <summary>The remembered state of a scripted scare ("NeedStart", "Completed").</summary>
public sealed class ScreamerState : NamedObjectState
{
}
