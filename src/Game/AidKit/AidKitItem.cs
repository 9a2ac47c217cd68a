/*
 * Matches the object to its saved record by name: a kit already picked up hides at start, and an
 * interaction hides it and has the manager record the pick-up.
 */
using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.AidKit;

/// <summary>An aid kit lying in a level, known to the save by its object name.</summary>
public sealed class AidKitItem : Component, IInteractableTarget
{
    protected override void Start()
    {
        SceneObject.GetComponent<Interactable>()?.SetTarget(this);
        // A missing record, or two sharing this name, gives null, and the kit stays visible.
        if (Manager()?.GetAidKitItemState(Name) is { pickedUp: true })
        {
            SceneObject.SetActive(false);
        }
    }

    public bool CanInteract(SceneObject character) => true;

    public void Interact(SceneObject character)
    {
        SceneObject.SetActive(false);
        (Manager() ?? throw new InvalidOperationException("AidKitItem: no aid-kit manager")).PickUpAidKit(Name);
    }

    private static AidKitManager? Manager() => ManagerLookup.Find(g => g.aidKitManager);
}
