using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>
/// What a character carries: amounts by item type (ammunition, keys, kits), each capped by the
/// type's capacity, and the equippable items (<see cref="CharacterItem"/> under the character) in
/// slots. Amounts reported by <see cref="AmountChanged"/> are the reserve only, never what is
/// loaded in a weapon.
/// </summary>
public sealed class Inventory : Component
{
    private readonly Dictionary<ItemType, int> amounts = [];
    private readonly List<CharacterItem> items = [];
    private readonly CharacterItem?[] slots;
    private bool itemsFound;
    private PlayerInput? playerInput;
    private FirstPersonCamera? cameraController;

    public Inventory() => slots = new CharacterItem?[SlotCount];

    public const int SlotCount = 10;

    public CharacterItem? EquippedItem { get; private set; }

    public int EquippedSlot { get; private set; } = -1;

    public event Action<ItemType, int>? PickupStarted;

    public event Action<ItemType, int>? PickupStopped;

    public event Action<CharacterItem, int>? ItemEquipped;

    public event Action<ItemType, int>? AmountChanged;

    /// <summary>An action spent ammunition: the item, the ammunition type, the loaded amount left.</summary>
    public event Action<CharacterItem, ItemType, int>? AmmoUsed;

    /// <summary>
    /// A reload moved rounds from the reserve into an item's clip: the item, the ammunition type, the
    /// loaded amount now. The reserve's own change comes first, through <see cref="AmountChanged"/>.
    /// </summary>
    public event Action<CharacterItem, ItemType, int>? AmmoLoaded;

    public PlayerInput? PlayerInput =>
        playerInput ??= (SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true)?.SceneObject ?? SceneObject)
            .GetComponentInChildren<PlayerInput>(includeInactive: true);

    public FirstPersonCamera? CameraController =>
        cameraController ??= (SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true)?.SceneObject ?? SceneObject)
            .GetComponentInChildren<FirstPersonCamera>(includeInactive: true);

    /// <summary>
    /// Takes <paramref name="amount"/> of <paramref name="type"/>. An equippable item becomes owned
    /// (in <paramref name="slot"/> or the first free one) and is equipped when asked or when nothing
    /// is; anything else adds to the reserve up to the type's capacity. A pick-up with no room is
    /// refused and changes nothing. <paramref name="immediate"/> is accepted for callers that wait
    /// for an animation; the kit has none, so every pick-up is immediate.
    /// </summary>
    public bool PickUp(ItemType type, int amount, int slot = -1, bool immediate = true, bool forceEquip = false)
    {
        ArgumentNullException.ThrowIfNull(type);
        _ = immediate;
        if (amount <= 0)
            return false;
        var item = GetItem(type);
        if (item != null)
            return PickUpItem(item, slot, forceEquip);
        var current = GetAmount(type);
        if (current >= type.Capacity)
            return false;
        PickupStarted?.Invoke(type, amount);
        SetAmount(type, (int)Math.Min((long)current + amount, type.Capacity));
        PickupStopped?.Invoke(type, amount);
        return true;
    }

    public int GetAmount(ItemType type) => amounts.TryGetValue(type, out var amount) ? amount : 0;

    public void SetAmount(ItemType type, int amount)
    {
        ArgumentNullException.ThrowIfNull(type);
        amount = Math.Clamp(amount, 0, type.Capacity);
        if (GetAmount(type) == amount)
            return;
        amounts[type] = amount;
        AmountChanged?.Invoke(type, amount);
    }

    /// <summary>Takes up to <paramref name="amount"/> from the reserve; returns how many were taken.</summary>
    public int Remove(ItemType type, int amount)
    {
        var taken = Math.Clamp(amount, 0, GetAmount(type));
        if (taken > 0)
            SetAmount(type, GetAmount(type) - taken);
        return taken;
    }

    /// <summary>The equippable item of this type under the character (owned or not), or none.</summary>
    public CharacterItem? GetItem(ItemType type)
    {
        FindItems();
        foreach (var item in items)
        {
            if (item.Type == type)
                return item;
        }
        return null;
    }

    public CharacterItem? GetItem(int slot) => slot >= 0 && slot < slots.Length ? slots[slot] : null;

    public void Equip(CharacterItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (!item.Owned)
            return;
        var slot = Array.IndexOf(slots, item);
        if (EquippedItem != null && EquippedItem != item)
        {
            EquippedItem.Equipped = false;
            EquippedItem.SceneObject.SetActive(false);
        }
        EquippedItem = item;
        EquippedSlot = slot;
        item.Equipped = true;
        item.SceneObject.SetActive(true);
        ItemEquipped?.Invoke(item, slot);
    }

    public bool EquipNext() => EquipBy(1);

    public bool EquipPrevious() => EquipBy(-1);

    public void NotifyAmmoUsed(CharacterItem item, ItemType ammoType, int loadedLeft) => AmmoUsed?.Invoke(item, ammoType, loadedLeft);

    public void NotifyAmmoLoaded(CharacterItem item, ItemType ammoType, int loaded) => AmmoLoaded?.Invoke(item, ammoType, loaded);

    protected override void Update()
    {
        var input = PlayerInput?.ActiveInput;
        if (input == null)
            return;
        if (input.GetButtonDown(InputNames.EquipNextItem))
            EquipNext();
        else if (input.GetButtonDown(InputNames.EquipPreviousItem))
            EquipPrevious();
    }

    private bool PickUpItem(CharacterItem item, int slot, bool forceEquip)
    {
        var type = item.Type!;
        PickupStarted?.Invoke(type, 1);
        if (!item.Owned)
        {
            item.Owned = true;
            var free = slot >= 0 && slot < slots.Length && slots[slot] == null ? slot : Array.IndexOf(slots, null);
            if (free >= 0)
                slots[free] = item;
        }
        if (forceEquip || EquippedItem == null)
            Equip(item);
        PickupStopped?.Invoke(type, 1);
        return true;
    }

    private bool EquipBy(int direction)
    {
        var start = EquippedSlot < 0 ? (direction > 0 ? -1 : 0) : EquippedSlot;
        for (var i = 1; i <= slots.Length; i++)
        {
            var index = ((start + direction * i) % slots.Length + slots.Length) % slots.Length;
            var candidate = slots[index];
            if (candidate != null && candidate.Owned)
            {
                if (candidate == EquippedItem)
                    return false;
                Equip(candidate);
                return true;
            }
        }
        return false;
    }

    private void FindItems()
    {
        if (itemsFound)
            return;
        itemsFound = true;
        var root = SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true)?.SceneObject ?? SceneObject;
        root.GetComponentsInChildren(items, includeInactive: true);
    }
}
