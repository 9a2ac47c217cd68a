namespace Vennarok.Engine.UI.Events;

/// <summary>Called when a dragging pointer moves. The nearest object up the hierarchy that has a handler gets it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
