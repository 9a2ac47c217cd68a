/*
 * Dispatched by ProfileManager only when the weapon's name was not yet in the profile, so repeats
 * stay silent.
 */
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.Profile.Events;

/// <summary>A golden weapon became owned.</summary>
public sealed class GoldenWeaponAdded : Event
{
    public readonly WeaponType weapon;

    public GoldenWeaponAdded(WeaponType weapon)
    {
        this.weapon = weapon;
    }
}
