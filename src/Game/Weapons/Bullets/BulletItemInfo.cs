using Vennarok.Engine.Character;

namespace Vennarok.Skelvane.Weapons.Bullets;

/// <summary>The description of a kind of ammunition, shared by every box of it.</summary>
public sealed class BulletItemInfo
{
    public BulletItemInfo(string name, BulletType bulletType, ItemType itemType)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        this.name = name;
        this.bulletType = bulletType;
        this.itemType = itemType ?? throw new ArgumentNullException(nameof(itemType));
    }

    public readonly string name;
    public readonly BulletType bulletType;

    /// <summary>The character kit's item type of the ammunition.</summary>
    public readonly ItemType itemType;

    /// <summary>The localised text shown when a box of it is picked up.</summary>
    public string pickUpMessage = "";

    public string Name => name;

    public override string ToString() => name;
}
