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
        appliedSound = new SoundInfo { clip = "lock.unlock" },
    };

    /// <summary>The brother's torch: with it he goes down into the dark basement.</summary>
    public static readonly InventoryItemInfo Flashlight = new("Flashlight")
    {
        title = "InventoryItems/Flashlight",
        pickUpMessage = "InventoryItems/FlashlightPickUp",
        image = "items/flashlight",
        reusable = true,
    };

    /// <summary>Undoes every bolt of the ventilation lattice, one after the other: it is never used up.</summary>
    public static readonly InventoryItemInfo HexWrench = new("HexWrench")
    {
        title = "InventoryItems/HexWrench",
        pickUpMessage = "InventoryItems/HexWrenchPickUp",
        image = "items/hex_wrench",
        reusable = true,
        appliedSound = new SoundInfo { clip = "lever.pull" },
    };

    /// <summary>The loaded injection gun the brother brings home from the hospital for his sister.</summary>
    public static readonly InventoryItemInfo DrugHZ3 = new("DrugHZ3")
    {
        title = "InventoryItems/DrugHZ3",
        pickUpMessage = "InventoryItems/DrugHZ3PickUp",
        image = "items/drug_hz3",
    };

    public static readonly InventoryItemInfo Crowbar = new("Crowbar")
    {
        title = "InventoryItems/Crowbar",
        pickUpMessage = "InventoryItems/CrowbarPickUp",
        image = "items/crowbar",
        reusable = true,
        appliedSound = new SoundInfo { clip = "lever.pull" },
    };

    public static readonly InventoryItemInfo Fuse = new("Fuse")
    {
        title = "InventoryItems/Fuse",
        pickUpMessage = "InventoryItems/FusePickUp",
        image = "items/fuse",
        appliedSound = new SoundInfo { clip = "switch.click" },
    };

    public static readonly InventoryItemInfo ValveHandle = new("ValveHandle")
    {
        title = "InventoryItems/ValveHandle",
        pickUpMessage = "InventoryItems/ValveHandlePickUp",
        image = "items/valve_handle",
        appliedSound = new SoundInfo { clip = "door.metal.close" },
    };

    public static InventoryItemInfo[] All => [HouseKey, Flashlight, HexWrench, DrugHZ3, Crowbar, Fuse, ValveHandle, .. Town3Items.All, .. TownItems.All, .. ArmyBaseItems.All, .. ParkItems.All, .. HospitalItems.All, .. CemeteryItems.All];

    public const string NoItemMessage = "InGameText/NoItem";

    public const string AidKitPickUpMessage = "InGameText/AidKitPickUp";
}
