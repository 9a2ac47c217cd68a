namespace Vennarok.Engine.UI.Events;

/// <summary>Called when a dragging pointer is released (after the drop). The nearest object up the hierarchy that has a handler gets it.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
