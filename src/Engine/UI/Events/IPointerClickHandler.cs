namespace Vennarok.Engine.UI.Events;

/// <summary>Called when the pointer goes down and up over the same object without a drag taking over. The nearest object up the hierarchy that has a handler gets it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
