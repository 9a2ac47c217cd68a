using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Inventory;

namespace Vennarok.Skelvane.Content.Items;

/// <summary>The story items used in the town. Their names are their identity in saves: never rename one.</summary>
public static class TownItems
{
    /// <summary>The key of the cemetery gate, left for the brother with the doctor's letter.</summary>
    public static readonly InventoryItemInfo GraveyardKey = new("GraveyardKey")
    {
        title = "InventoryItems/GraveyardKey",
        pickUpMessage = "InventoryItems/GraveyardKeyPickUp",
        image = "items/graveyard_key",
        appliedSound = new SoundInfo { clip = "lock.unlock" },
    };

    public static InventoryItemInfo[] All => [GraveyardKey];
}
