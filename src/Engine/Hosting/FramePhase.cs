namespace Vennarok.Engine.Hosting;

/// <summary>
/// Where the loop stands within a frame. <see cref="Idle"/> sorts last: work started between frames
/// belongs after everything of the frame that ended.
/// </summary>
public enum FramePhase
{
    Input,
    FixedUpdate,
    Update,
    Routines,
    LateUpdate,
    EndOfFrame,
    Destruction,
    Render,
    Idle,
}
