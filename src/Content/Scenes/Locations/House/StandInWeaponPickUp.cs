using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Events;

namespace Vennarok.Skelvane.Content.Scenes.Locations.House;

/// <summary>A weapon lying in the house until the armoury's own pick-up replaces it: taking it tells the story scripts.</summary>
public sealed class StandInWeaponPickUp : Component, IInteractableTarget
{
    public WeaponItemInfo? info;

    public bool CanInteract(SceneObject character) => info is not null;

    public void Interact(SceneObject character)
    {
        SceneObject.SetActive(false);
        EventBus.Dispatch(new WeaponPickedUp(info!));
    }
}
