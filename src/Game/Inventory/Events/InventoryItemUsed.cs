/*
 * Carries the info of the item that was applied to whoever receives the event.
 */
using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Inventory.Events;

/// <summary>A story item was applied.</summary>
public sealed class InventoryItemUsed : Event
{
    public readonly InventoryItemInfo info;

    public InventoryItemUsed(InventoryItemInfo info)
    {
        this.info = info;
    }
}
