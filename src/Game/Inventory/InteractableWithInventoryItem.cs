using Vennarok.Engine.Localisation;
using System.Collections;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Inventory;

/// <summary>
/// A world object that needs a story item (a lock that wants its key). Using it with the item
/// applies the item; without it the player is told what is missing.
/// </summary>
public sealed class InteractableWithInventoryItem : Component, IInteractableTarget
{
    public const float WarningDelay = 0.18f;

    public InventoryItemInfo? inventoryItem;

    /// <summary>Told (this object, the item) when the item is applied.</summary>
    public readonly List<Action<SceneObject, InventoryItemInfo>> onInventoryItemApplied = [];

    private Collider? interactCollider;

    /// <summary>The required item's picture for the interact button, or none.</summary>
    public string? InteractImage => inventoryItem?.image;

    private Collider? InteractCollider => interactCollider ??= SceneObject.GetComponent<Collider>();

    /// <summary>Whether the player holds the item now (the interact button greys out otherwise).</summary>
    public bool CanInteract() => inventoryItem is not null && Manager()?.CanUseItem(inventoryItem) == true;

    /// <summary>Location scripts switch the object off once it is done with.</summary>
    public void SetInteract(bool value)
    {
        if (InteractCollider is { } collider)
        {
            collider.Enabled = value;
        }
    }

    bool IInteractableTarget.CanInteract(SceneObject character) => true;

    public void Interact(SceneObject character)
    {
        var manager = Manager() ?? throw new InvalidOperationException("InteractableWithInventoryItem: no inventory manager");
        var item = inventoryItem ?? throw new InvalidOperationException("InteractableWithInventoryItem: no item set on " + Name);
        if (manager.CanUseItem(item))
        {
            manager.UseItem(item);
            foreach (var callback in onInventoryItemApplied.ToArray())
            {
                callback(SceneObject, item);
            }

            EventBus.Dispatch(new HapticVibration(HapticType.Success, 0));
            return;
        }

        ManagerLookup.Find(g => g.messageManager)?.ShowMessage(new Message(manager.NoItemMessage.Length == 0 ? "" : Localization.Default.Get(manager.NoItemMessage)));
        ManagerLookup.Find(g => g.audioManager)?.Play(manager.NoItemSound, SceneObject, false);
        EventBus.Dispatch(new HapticVibration(HapticType.Warning, WarningDelay));
    }

    protected override void Start()
    {
        SceneObject.GetComponent<Interactable>()?.SetTarget(this);
    }

    private static InventoryManager? Manager() => ManagerLookup.Find(g => g.inventoryManager);
}
