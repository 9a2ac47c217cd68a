/*
 * Records story items gained and used in one shared list, State, and reports changes on the event
 * bus. PickUpItem and AddItem append entries, while CanUseItem and UseItem both search through
 * FirstUnused and so agree on the next entry. Entries hold only the kind's name, which Items
 * resolves through infos. GameManager's FillStates must hand over State before a loaded game's
 * items can be seen.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Inventory;

/// <summary>
/// The player's story items, kept in the save: one entry per acquisition, never removed; using a
/// non-reusable item marks its entry used.
/// </summary>
public sealed class InventoryManager : Component
{
    private static readonly Logger logger = Logger.Create<InventoryManager>(false);

    public InventoryItemInfo[] infos = [];
    public string noItemMessage = "";
    public SoundInfo? noItemSound;

    /// <summary>The live record of the current game; the game manager hands it over at a new game and a load.</summary>
    public List<InventoryItemState> State { get; set; } = [];

    public string NoItemMessage => noItemMessage;

    public SoundInfo? NoItemSound => noItemSound;

    /// <summary>The items not yet used, one line per kind with its count, in the order the kinds were first taken.</summary>
    public (InventoryItemInfo? Info, int Count)[] Items
    {
        get
        {
            var order = new List<string>();
            var counts = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var entry in State)
            {
                // Skipping used entries also sets the order: key (used), lamp, key gives lamp 1,
                // then key 1.
                if (entry.used)
                {
                    continue;
                }

                if (!counts.TryGetValue(entry.type, out var count))
                {
                    order.Add(entry.type);
                }

                counts[entry.type] = count + 1;
            }

            // Info is null for a saved type that no entry in infos is named after.
            return order.Select(type => (FindInfo(type), counts[type])).ToArray();
        }
    }

    public void PickUpItem(InventoryItemInfo info, string name)
    {
        ArgumentNullException.ThrowIfNull(info);
        // The reusable flag is copied here, and UseItem reads this copy, not the info.
        State.Add(new InventoryItemState { type = info.name, name = name, used = false, reusable = info.reusable });
        logger.Log("PickUpItem", info.name, name);
        EventBus.Dispatch(new InventoryItemAdded(info, name));
        EventBus.Dispatch(new HapticVibration(HapticType.Success, 0));
    }

    /// <summary>
    /// The entry takes the kind's own name, so HasItem finds it under info.name.
    /// </summary>
    public void AddItem(InventoryItemInfo info, bool throwEvent)
    {
        ArgumentNullException.ThrowIfNull(info);
        State.Add(new InventoryItemState { type = info.name, name = info.name, used = false, reusable = info.reusable });
        logger.Log("AddItem", info.name);
        if (throwEvent)
        {
            EventBus.Dispatch(new InventoryItemAdded(info, info.name));
        }
    }

    public bool CanUseItem(InventoryItemInfo info) => FirstUnused(info) is not null;

    public void UseItem(InventoryItemInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        // Throws when nothing is left, so callers ask CanUseItem first.
        var entry = FirstUnused(info)
            ?? throw new InvalidOperationException("InventoryManager: no unused " + info.name + " to use");
        // A reusable entry stays unused, so FirstUnused finds it again; the event goes out either
        // way.
        if (!entry.reusable)
        {
            entry.used = true;
        }

        logger.Log("UseItem", entry.type, entry.name);
        EventBus.Dispatch(new InventoryItemUsed(info));
    }

    /// <summary>
    /// Used entries count too: this tells whether the item was ever acquired, not whether it can
    /// still be used.
    /// </summary>
    public bool HasItem(InventoryItemInfo info, string name)
    {
        ArgumentNullException.ThrowIfNull(info);
        return State.Exists(e => e.type == info.name && e.name == name);
    }

    private InventoryItemState? FirstUnused(InventoryItemInfo info) => State.Find(e => e.type == info.name && !e.used);

    private InventoryItemInfo? FindInfo(string type) => Array.Find(infos, i => i.name == type);
}
