namespace Vennarok.Engine.UI.Events;

/// <summary>Called when the pointer that went down over the object is released (wherever it is). The nearest object up the hierarchy that has a handler gets it.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
