using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Inventory;

namespace Vennarok.Skelvane.Content.Items;

/// <summary>The story items of the hospital and of the doctor's affairs. Their names are their identity in saves: never rename one.</summary>
public static class HospitalItems
{
    /// <summary>Opens the emergency staircase from the reception up to the second floor.</summary>
    public static readonly InventoryItemInfo StaircaseKey = new("StaircaseKey")
    {
        title = "InventoryItems/StaircaseKey",
        pickUpMessage = "InventoryItems/StaircaseKeyPickUp",
        image = "items/staircase_key",
        appliedSound = new SoundInfo { clip = "lock.unlock" },
    };

    /// <summary>Found on the doctor's letter; opens the cemetery gate. One item with the town's, whose gate it opens.</summary>
    public static InventoryItemInfo GraveyardKey => TownItems.GraveyardKey;

    /// <summary>The head doctor's own key, dug out of his grave: it opens the safe behind his picture.</summary>
    public static readonly InventoryItemInfo DoctorKey = new("DoctorKey")
    {
        title = "InventoryItems/DoctorKey",
        pickUpMessage = "InventoryItems/DoctorKeyPickUp",
        image = "items/doctor_key",
        appliedSound = new SoundInfo { clip = "lock.unlock" },
    };

    /// <summary>From the doctor's safe: the lift down to the basement answers to it.</summary>
    public static readonly InventoryItemInfo KeyCard = new("KeyCard")
    {
        title = "InventoryItems/KeyCard",
        pickUpMessage = "InventoryItems/KeyCardPickUp",
        image = "items/key_card",
        appliedSound = new SoundInfo { clip = "switch.click" },
    };

    /// <summary>The empty injection gun from the doctor's safe.</summary>
    public static readonly InventoryItemInfo InjectionGun = new("InjectionGun")
    {
        title = "InventoryItems/InjectionGun",
        pickUpMessage = "InventoryItems/InjectionGunPickUp",
        image = "items/injection_gun",
    };

    /// <summary>The dose of HZ3 kept in the cold store; with the gun it makes the drug.</summary>
    public static readonly InventoryItemInfo DoseHZ3 = new("DoseHZ3")
    {
        title = "InventoryItems/DoseHZ3",
        pickUpMessage = "InventoryItems/DoseHZ3PickUp",
        image = "items/dose_hz3",
    };

    public static InventoryItemInfo[] All => [StaircaseKey, DoctorKey, KeyCard, InjectionGun, DoseHZ3];
}
