namespace Vennarok.Skelvane.State;

/// <summary>The remembered state of a cutscene ("NeedPlay", "Playing", "Completed").</summary>
public sealed class CutsceneState : NamedObjectState
{
}
