using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Weapons;

/// <summary>A weapon lying in the world: taking it hides it for good (also on every later visit and after a load).</summary>
public sealed class WeaponItem : Component, IInteractableTarget
{
    public WeaponItemInfo? info;

    /// <summary>Scene scripts add here to react to the pick-up.</summary>
    public readonly List<Action> onPickedUp = [];

    protected override void Start()
    {
        SceneObject.GetComponent<Interactable>()?.SetTarget(this);
        if (info is not null && Manager()?.HasWeapon(info, Name) == true)
        {
            SceneObject.SetActive(false);
        }
    }

    public bool CanInteract(SceneObject interactor) => true;

    public void Interact(SceneObject interactor)
    {
        var weapon = info ?? throw new InvalidOperationException("WeaponItem: no weapon set on " + Name);
        foreach (var callback in onPickedUp.ToArray())
        {
            callback();
        }

        SceneObject.SetActive(false);
        (Manager() ?? throw new InvalidOperationException("WeaponItem: no weapon manager")).PickUpWeapon(weapon, Name);
    }

    private static WeaponManager? Manager() => ManagerLookup.Find(g => g.weaponManager);
}
