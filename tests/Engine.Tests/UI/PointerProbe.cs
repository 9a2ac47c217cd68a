/*
 * Turns each UI pointer callback into one line of Log, in order of arrival, so a test can compare
 * a whole sequence at once. Probes that are given the same list interleave their lines.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI.Events;

namespace Vennarok.Engine.Tests.UI;

/// <summary>Notes every pointer event it gets, as "event name" lines, into a shared log.</summary>
internal sealed class PointerProbe : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    public List<string> Log { get; set; } = [];

    /// <summary>
    /// Holds the raycaster of the latest press and is not cleared on release; null until the first
    /// one.
    /// </summary>
    public IPointerRaycaster? PressedBy { get; private set; }

    public void OnPointerDown(PointerEventData e)
    {
        PressedBy = e.PressRaycaster;
        Note("down", e);
    }

    public void OnPointerUp(PointerEventData e) => Note("up", e);

    public void OnPointerEnter(PointerEventData e) => Note("enter", e);

    public void OnPointerExit(PointerEventData e) => Note("exit", e);

    public void OnPointerClick(PointerEventData e) => Note("click", e);

    public void OnBeginDrag(PointerEventData e) => Note("begin", e);

    public void OnDrag(PointerEventData e) => Note($"drag {e.Delta.X:0},{e.Delta.Y:0}", e);

    public void OnEndDrag(PointerEventData e) => Note("end", e);

    public void OnDrop(PointerEventData e) => Note($"drop {e.PointerDrag?.Name}", e);

    /// <summary>
    /// Pointer 0, the mouse, is written without a number; touches get theirs, as in "down FireZone
    /// #2".
    /// </summary>
    private void Note(string what, PointerEventData e) => Log.Add(e.PointerId == 0 ? $"{what} {Name}" : $"{what} {Name} #{e.PointerId}");
}
