/*
 * Ties a listener to one object for as long as the subscription is held: the constructor registers
 * it, and Unsubscribe hands back the same stored delegate to remove it.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Inventory;

/// <summary>Listens for the required item being applied to one object, until unsubscribed.</summary>
public sealed class InventoryItemApplied : Subscription
{
    private readonly InteractableWithInventoryItem target;
    private readonly Action<SceneObject, InventoryItemInfo> listener;

    public InventoryItemApplied(InteractableWithInventoryItem target, Action<SceneObject, InventoryItemInfo> listener)
    {
        // Both checks come before Add, so a failed construction registers nothing.
        this.target = target ?? throw new ArgumentNullException(nameof(target));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        target.onInventoryItemApplied.Add(listener);
    }

    public void Unsubscribe() => target.onInventoryItemApplied.Remove(listener);
}
