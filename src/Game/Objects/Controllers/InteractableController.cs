using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Inventory;

namespace Vennarok.Skelvane.Objects.Controllers;

/// <summary>A location script whose object also takes a story item (a key, a tool): applying the item is a step.</summary>
public abstract class InteractableController<TState> : Controller<TState> where TState : struct, Enum
{
    public InteractableWithInventoryItem? interactable;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (interactable is not null)
        {
            subscriptions.Add(new InventoryItemApplied(interactable, OnItemApplied));
        }
    }

    protected virtual void OnItemApplied(SceneObject target, InventoryItemInfo item)
    {
        AudioManager?.Play(item.appliedSound, target, false);
        UpdateState();
    }

    /// <summary>Switches the item slot on or off, if there is one.</summary>
    protected void SetItemInteract(bool value) => interactable?.SetInteract(value);
}
