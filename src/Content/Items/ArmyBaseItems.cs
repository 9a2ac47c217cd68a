using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Inventory;

namespace Vennarok.Skelvane.Content.Items;

/// <summary>The story items found in the army base. Their names are their identity in saves: never rename one.</summary>
public static class ArmyBaseItems
{
    /// <summary>Field batteries for the park's towers: one pack holds three, each used up in one tower.</summary>
    public static readonly InventoryItemInfo Batteries = new("Batteries")
    {
        title = "InventoryItems/Batteries",
        pickUpMessage = "InventoryItems/BatteriesPickUp",
        image = "items/batteries",
        appliedSound = new SoundInfo { clip = "switch.click" },
    };

    /// <summary>The electronic key the park gate's lock takes.</summary>
    public static readonly InventoryItemInfo UnlockModule = new("UnlockModule")
    {
        title = "InventoryItems/UnlockModule",
        pickUpMessage = "InventoryItems/UnlockModulePickUp",
        image = "items/unlock_module",
        appliedSound = new SoundInfo { clip = "lock.unlock" },
    };

    public static InventoryItemInfo[] All => [Batteries, UnlockModule];
}
