namespace Vennarok.Engine.UI.Events;

/// <summary>Called when a dragged object is released over this object. The nearest object up the hierarchy that has a handler gets it.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEventData eventData);
}
