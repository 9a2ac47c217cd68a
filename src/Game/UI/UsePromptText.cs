using Vennarok.Engine.Character;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.UI;

/// <summary>
/// What the use key does with a thing, as a term and (for items) the term of the item's name: a pick-up
/// is taken, a lock takes the item it needs, and other things say it by their use picture (a note is
/// read, a terminal saves); anything else is simply used.
/// </summary>
public readonly record struct UsePromptText(string Term, string? ItemTerm)
{
    public const string Use = "UsePrompt/Use";
    public const string UseItem = "UsePrompt/UseItem";
    public const string PickUp = "UsePrompt/PickUp";

    public static UsePromptText For(Interactable interactable)
    {
        ArgumentNullException.ThrowIfNull(interactable);
        var thing = interactable.SceneObject;
        if (thing.GetComponent<InventoryItem>() is { info: { } item })
        {
            return new UsePromptText(PickUp, item.title);
        }

        if (thing.GetComponent<WeaponItem>() is { info: { } weapon })
        {
            return new UsePromptText(PickUp, "Weapons/" + weapon.weaponType);
        }

        if (thing.GetComponent<InteractableWithInventoryItem>() is { inventoryItem: { } needed })
        {
            return new UsePromptText(UseItem, needed.title);
        }

        var provider = interactable as InteractableImageProvider ?? thing.GetComponent<InteractableImageProvider>();
        var term = provider?.InteractImage switch
        {
            "ui/read" => "UsePrompt/Read",
            "ui/look" => "UsePrompt/Look",
            "ui/save" => "UsePrompt/Save",
            "ui/code" => "UsePrompt/Code",
            "ui/exit" => "UsePrompt/Go",
            _ => Use,
        };
        return new UsePromptText(term, null);
    }
}
