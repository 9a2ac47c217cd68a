using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Inventory;

namespace Vennarok.Skelvane.Content.Items;

/// <summary>The story items of the game. Their names are their identity in saves: never rename one.</summary>
public static class InventoryItems
{
    public static readonly InventoryItemInfo HouseKey = new("HouseKey")
    {
        title = "InventoryItems/HouseKey",
        pickUpMessage = "InventoryItems/HouseKeyPickUp",
        image = "items/house_key",
        appliedSound = new SoundInfo { clip = "key_turn" },
    };

    public static readonly InventoryItemInfo Crowbar = new("Crowbar")
    {
        title = "InventoryItems/Crowbar",
        pickUpMessage = "InventoryItems/CrowbarPickUp",
        image = "items/crowbar",
        reusable = true,
        appliedSound = new SoundInfo { clip = "crowbar" },
    };

    public static readonly InventoryItemInfo Fuse = new("Fuse")
    {
        title = "InventoryItems/Fuse",
        pickUpMessage = "InventoryItems/FusePickUp",
        image = "items/fuse",
        appliedSound = new SoundInfo { clip = "fuse_click" },
    };

    public static readonly InventoryItemInfo ValveHandle = new("ValveHandle")
    {
        title = "InventoryItems/ValveHandle",
        pickUpMessage = "InventoryItems/ValveHandlePickUp",
        image = "items/valve_handle",
        appliedSound = new SoundInfo { clip = "metal_clank" },
    };

    public static InventoryItemInfo[] All => [HouseKey, Crowbar, Fuse, ValveHandle];

    public const string NoItemMessage = "InGameText/NoItem";

    public const string AidKitPickUpMessage = "InGameText/AidKitPickUp";
}
