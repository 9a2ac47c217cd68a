namespace Vennarok.Engine.UI.Events;

/// <summary>Called when the pointer goes down over the object. The nearest object up the hierarchy that has a handler gets it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
