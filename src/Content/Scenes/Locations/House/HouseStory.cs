using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Inventory;

namespace Vennarok.Skelvane.Content.Scenes.Locations.House;

/// <summary>
/// The small story pieces both floors of the family house are furnished with: things to use, things
/// to take and things that want an item.
/// </summary>
public static class HouseStory
{
    /// <summary>An object the player can aim at and use: its box, its look as a child, nothing that does anything yet.</summary>
    public static SceneObject Usable(SceneObject parent, string name, Vector3 localPosition, Vector3 size, Material material, bool trigger = false)
    {
        var root = new SceneObject(name, parent.Transform);
        root.Transform.LocalPosition = localPosition;
        var box = root.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        var look = FurnitureLook.Part(root, name + " look", Vector3.Zero, size, material);
        look.GetComponent<MeshRenderer>()!.IsStatic = false;
        root.AddComponent<Interactable>();
        return root;
    }

    /// <summary>A story item lying in the world; the object's name is what the save remembers it by.</summary>
    public static InventoryItem Item(SceneObject parent, string name, Vector3 localPosition, Vector3 size, Material material, InventoryItemInfo info)
    {
        var item = Usable(parent, name, localPosition, size, material).AddComponent<InventoryItem>();
        item.info = info;
        return item;
    }

    /// <summary>A thing that wants <paramref name="info"/> used on it (a bolt, a lock).</summary>
    public static InteractableWithInventoryItem ItemSlot(SceneObject parent, string name, Vector3 localPosition, Vector3 size, Material material, InventoryItemInfo info)
    {
        var slot = Usable(parent, name, localPosition, size, material).AddComponent<InteractableWithInventoryItem>();
        slot.inventoryItem = info;
        return slot;
    }
}
