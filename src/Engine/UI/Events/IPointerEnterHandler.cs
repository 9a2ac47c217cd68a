namespace Vennarok.Engine.UI.Events;

/// <summary>Called when the pointer comes over the object. The nearest object up the hierarchy that has a handler gets it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
