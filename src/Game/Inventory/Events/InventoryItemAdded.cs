using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Inventory.Events;

/// <summary>A story item came into the inventory, from the world object <c>name</c> or from a script.</summary>
public sealed class InventoryItemAdded : Event
{
    public readonly InventoryItemInfo info;
    public readonly string name;

    public InventoryItemAdded(InventoryItemInfo info, string name)
    {
        this.info = info;
        this.name = name;
    }
}
