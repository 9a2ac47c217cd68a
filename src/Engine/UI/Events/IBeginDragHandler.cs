namespace Vennarok.Engine.UI.Events;

/// <summary>Called when a pressed pointer has moved past the drag threshold. The nearest object up the hierarchy that has a handler gets it.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
