using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Inventory;

/// <summary>A story item lying in the world: picking it up hides it for good (also on every later visit).</summary>
public sealed class InventoryItem : Component, IInteractableTarget, InteractableImageProvider
{
    public InventoryItemInfo? info;

    /// <summary>Scene scripts add here to react to the pick-up.</summary>
    public readonly List<Action> onPickedUp = [];

    public string? InteractImage => info?.image;

    protected override void Start()
    {
        SceneObject.GetComponent<Interactable>()?.SetTarget(this);
        if (info is not null && Manager()?.HasItem(info, Name) == true)
        {
            SceneObject.SetActive(false);
        }
    }

    public bool CanInteract(SceneObject character) => true;

    public void Interact(SceneObject character)
    {
        var item = info ?? throw new InvalidOperationException("InventoryItem: no item set on " + Name);
        foreach (var callback in onPickedUp.ToArray())
        {
            callback();
        }

        SceneObject.SetActive(false);
        (Manager() ?? throw new InvalidOperationException("InventoryItem: no inventory manager")).PickUpItem(item, Name);
    }

    private static InventoryManager? Manager() => ManagerLookup.Find(g => g.inventoryManager);
}
