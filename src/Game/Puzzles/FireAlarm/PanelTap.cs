using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI.Events;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Puzzles.FireAlarm;

/// <summary>A lever or button of a panel seen close up: a tap on it works its switch, as long as it can be reached.</summary>
public sealed class PanelTap : Component, IPointerClickHandler
{
    public SwitchInteractable? target;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (target is { Enabled: true } switchInteractable && switchInteractable.Switch.state == SwitchState.CLOSED)
        {
            switchInteractable.Open();
        }
    }
}
