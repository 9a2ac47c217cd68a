using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Profile.Events;

/// <summary>Golden bullets were added to the reserve; <c>bulletCount</c> is the amount added.</summary>
public sealed class GoldenBulletsAdded : Event
{
    public readonly BulletType type;
    public readonly int bulletCount;

    public GoldenBulletsAdded(BulletType type, int bulletCount)
    {
        this.type = type;
        this.bulletCount = bulletCount;
    }
}
