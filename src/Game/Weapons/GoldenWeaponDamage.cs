using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Profile.Events;

namespace Vennarok.Skelvane.Weapons;

/// <summary>With the golden-weapon perk the weapon hits harder by its coefficient: from the start when owned, or the moment it is bought.</summary>
public sealed class GoldenWeaponDamage : Component
{
    public float damageCoeff = 1.5f;
    public bool shootableWeapon = true;

    private readonly Subscriptions subscriptions = new();
    private bool applied;

    public bool Applied => applied;

    protected override void Awake() =>
        subscriptions.Add(EventBus.Subscribe<PerkAdded>(e =>
        {
            if (e.perk == Perk.GoldWeapon)
            {
                Apply();
            }
        }));

    protected override void Start()
    {
        if (Array.IndexOf(ProfileManager.Default.GetPerks(), Perk.GoldWeapon) >= 0)
        {
            Apply();
        }
    }

    protected override void OnDestroy() => subscriptions.UnsubscribeAll();

    // Once at most: the perk is bought once, and the start may see it already owned.
    private void Apply()
    {
        if (applied)
        {
            return;
        }

        applied = true;
        if (shootableWeapon)
        {
            if (SceneObject.GetComponent<AmmoWeaponAction>() is { } gun)
            {
                gun.Damage *= damageCoeff;
            }
        }
        else if (SceneObject.GetComponent<MeleeWeaponAction>() is { } melee)
        {
            melee.Damage *= damageCoeff;
        }
    }
}
