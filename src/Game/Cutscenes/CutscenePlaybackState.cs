namespace Vennarok.Skelvane.Cutscenes;

/// <summary>Whether a cutscene is still to be seen; saved by name in its cutscene record.</summary>
public enum CutscenePlaybackState
{
    NeedPlay = 0,
    Playing = 1,
    Completed = 2,
}
