using Vennarok.Engine.UI.Events;

namespace Vennarok.Engine.UI;

/// <summary>A control that does one thing when clicked, tapped, or submitted with Enter or A.</summary>
public sealed class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public UiEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData) => Press();

    public void OnSubmit() => Press();

    private void Press()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            OnClick.Invoke();
        }
    }
}
