using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Weapons.Events;

/// <summary>Ordinary reserve ammunition was added; <c>ammoAmount</c> is how much.</summary>
public sealed class BulletAdded : Event
{
    public readonly BulletItemInfo info;
    public readonly int ammoAmount;

    public BulletAdded(BulletItemInfo info, int ammoAmount)
    {
        this.info = info;
        this.ammoAmount = ammoAmount;
    }
}
