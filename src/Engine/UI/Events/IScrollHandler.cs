namespace Vennarok.Engine.UI.Events;

/// <summary>Called when the mouse wheel turns over the object (Delta.Y holds the wheel steps). The nearest object up the hierarchy that has a handler gets it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
