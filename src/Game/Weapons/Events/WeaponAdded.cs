using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Weapons.Events;

/// <summary>A weapon became owned, with the rounds loaded in it and the object (or asset) it came from.</summary>
public sealed class WeaponAdded : Event
{
    public readonly WeaponItemInfo info;
    public readonly int ammoAmount;
    public readonly string name;

    public WeaponAdded(WeaponItemInfo info, int ammoAmount, string name)
    {
        this.info = info;
        this.ammoAmount = ammoAmount;
        this.name = name;
    }
}
