using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.UI.Events;

/// <summary>
/// One pointer (the mouse, or one finger) as the handlers see it. The UI keeps one instance per
/// pointer and reuses it, so handlers must copy what they want to keep.
/// </summary>
public sealed class PointerEventData
{
    internal PointerEventData(int pointerId)
    {
        PointerId = pointerId;
    }

    /// <summary>0 for the mouse, the touch's id otherwise.</summary>
    public int PointerId { get; }

    /// <summary>Screen position in pixels, origin at the top-left corner.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The object under the pointer this frame (the topmost widget, else a world object a raycaster hit), or null.</summary>
    public SceneObject? Hovered { get; internal set; }

    /// <summary>The object that took the press, or null.</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The object being dragged, or null.</summary>
    public SceneObject? PointerDrag { get; internal set; }

    /// <summary>The world raycaster that found the pressed object (its camera casts the drag rays), or null for a widget.</summary>
    public IPointerRaycaster? PressRaycaster { get; internal set; }

    internal SceneObject? HoverTarget { get; set; }

    internal SceneObject? ClickTarget { get; set; }

    internal IPointerRaycaster? HitRaycaster { get; set; }

    internal bool EligibleForClick { get; set; }

    internal bool WasPressed { get; set; }

    internal bool Present { get; set; }
}
