namespace Vennarok.Engine.UI.Events;

/// <summary>Called when the pointer leaves the object (or the finger lifts). The nearest object up the hierarchy that has a handler gets it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
