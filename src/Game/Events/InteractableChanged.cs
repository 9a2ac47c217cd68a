using Vennarok.Engine.Character;

namespace Vennarok.Skelvane.Events;

/// <summary>A new interactable came within the player's reach; the interact button shows it.</summary>
public sealed class InteractableChanged : Event
{
    public readonly Interactable interactable;

    public InteractableChanged(Interactable interactable)
    {
        this.interactable = interactable;
    }
}
