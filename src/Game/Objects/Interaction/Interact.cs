using Vennarok.Engine.Character;
using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>
/// The player's interact ability. Each frame it asks whether it could start, and when it could and
/// the interactable in reach is a new one, it tells the HUD. Walking away from everything is
/// remembered but not told, so the button keeps its last icon.
/// </summary>
public sealed class Interact : InteractAbility
{
    private Interactable? lastInteractable;

    public Interactable? LastInteractable => lastInteractable;

    public override bool CanStart()
    {
        if (!base.CanStart())
        {
            return false;
        }

        if (Current != lastInteractable)
        {
            lastInteractable = Current;
            if (Current is not null)
            {
                EventBus.Dispatch(new InteractableChanged(Current));
            }
        }

        return true;
    }

    protected override void OnAbilityUpdate()
    {
        base.OnAbilityUpdate();
        CanStart();
    }
}
