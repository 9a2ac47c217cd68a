using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI.Events;

namespace Vennarok.Engine.UI;

/// <summary>The open list of a drop-down: a click beside it or Escape closes it without a change.</summary>
internal sealed class DropdownList : Component, IPointerClickHandler, ICancelHandler
{
    public Dropdown Owner { get; set; } = null!;

    public void OnPointerClick(PointerEventData eventData) => Owner.Hide();

    public bool OnCancel()
    {
        Owner.Hide();
        return true;
    }
}
