using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Inventory;

namespace Vennarok.Skelvane.Content.Items;

/// <summary>The story items of the street by the amusement park. Their names are their identity in saves: never rename one.</summary>
public static class Town3Items
{
    /// <summary>Found by the park gate; they cut the chain of the sewer gate.</summary>
    public static readonly InventoryItemInfo MetalScissors = new("MetalScissors")
    {
        title = "InventoryItems/MetalScissors",
        pickUpMessage = "InventoryItems/MetalScissorsPickUp",
        image = "items/metal_scissors",
        appliedSound = new SoundInfo { clip = "lock.click" },
    };

    /// <summary>The fire engine's hose, rolled up on its side; screwed onto the hydrant it gives the pump water.</summary>
    public static readonly InventoryItemInfo FireHose = new("FireHose")
    {
        title = "InventoryItems/FireHose",
        pickUpMessage = "InventoryItems/FireHosePickUp",
        image = "items/fire_hose",
        appliedSound = new SoundInfo { clip = "valve.turn" },
    };

    /// <summary>The key of the park gate: the army base's unlock module, one and the same item.</summary>
    public static InventoryItemInfo UnlockModule => ArmyBaseItems.UnlockModule;

    public static InventoryItemInfo[] All => [MetalScissors, FireHose];
}
