using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Inventory;

namespace Vennarok.Skelvane.Content.Items;

/// <summary>The story items of the amusement park. Their names are their identity in saves: never rename one.</summary>
public static class ParkItems
{
    /// <summary>A ride ticket for the park's little train; the machine at the station takes it.</summary>
    public static readonly InventoryItemInfo Ticket = new("Ticket")
    {
        title = "InventoryItems/Ticket",
        pickUpMessage = "InventoryItems/TicketPickUp",
        image = "items/ticket",
        appliedSound = new SoundInfo { clip = "keypad.accept" },
    };

    /// <summary>A bag of loose gears: what the broken mechanism of the points in the Dream park lacks.</summary>
    public static readonly InventoryItemInfo Gears = new("Gears")
    {
        title = "InventoryItems/Gears",
        pickUpMessage = "InventoryItems/GearsPickUp",
        image = "items/gears",
    };

    /// <summary>
    /// The army base's batteries, one used up per tower: the base holds three, just enough for two
    /// secondary towers and the main one. The same item as the base's, under the park's name.
    /// </summary>
    public static InventoryItemInfo Batteries => ArmyBaseItems.Batteries;

    public static InventoryItemInfo[] All => [Ticket, Gears];
}
