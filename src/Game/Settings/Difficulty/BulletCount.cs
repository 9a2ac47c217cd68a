using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Settings.Difficulty;

/// <summary>How many ammunition boxes of one type a scene fills, and the bullets shared among them.</summary>
public sealed class BulletCount
{
    public BulletType bulletType;
    public int countBoxesAmmo;
    public int countAmmo;

    public BulletCount()
    {
    }

    public BulletCount(BulletType bulletType, int countBoxesAmmo, int countAmmo)
    {
        this.bulletType = bulletType;
        this.countBoxesAmmo = countBoxesAmmo;
        this.countAmmo = countAmmo;
    }
}
