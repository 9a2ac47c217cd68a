using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Inventory;

namespace Vennarok.Skelvane.Content.Items;

/// <summary>What the graveyard gives: the gravedigger's spade, the key buried with the head doctor, and the engraved stones for the church lock.</summary>
public static class CemeteryItems
{
    public static readonly InventoryItemInfo Shovel = new("Shovel")
    {
        title = "InventoryItems/Shovel",
        pickUpMessage = "InventoryItems/ShovelPickUp",
        image = "items/shovel",
        appliedSound = new SoundInfo { clip = "debris.break" },
    };

    /// <summary>The key of the head doctor's safe: the hospital's item, one and the same.</summary>
    public static InventoryItemInfo DoctorKey => HospitalItems.DoctorKey;

    public static readonly InventoryItemInfo StoneRound = Stone("CemeteryStoneRound");
    public static readonly InventoryItemInfo StoneSquare = Stone("CemeteryStoneSquare");
    public static readonly InventoryItemInfo StoneLong = Stone("CemeteryStoneLong");

    public static InventoryItemInfo[] Stones => [StoneRound, StoneSquare, StoneLong];

    public static InventoryItemInfo[] All => [Shovel, StoneRound, StoneSquare, StoneLong];

    private static InventoryItemInfo Stone(string name) => new(name)
    {
        title = "InventoryItems/" + name,
        pickUpMessage = "InventoryItems/CemeteryStonePickUp",
        image = "items/cemetery_stone",
        appliedSound = new SoundInfo { clip = "switch.click" },
    };
}
