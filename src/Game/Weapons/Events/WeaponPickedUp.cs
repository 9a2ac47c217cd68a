using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Weapons.Events;

/// <summary>The player picked a weapon up in the world.</summary>
public sealed class WeaponPickedUp : Event
{
    public readonly WeaponItemInfo info;

    public WeaponPickedUp(WeaponItemInfo info) => this.info = info;
}
