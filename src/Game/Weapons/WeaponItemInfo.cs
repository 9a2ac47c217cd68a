using Vennarok.Engine.Character;
using Vennarok.Skelvane.Objects.Worlds;

namespace Vennarok.Skelvane.Weapons;

/// <summary>
/// The description of a weapon, shared by every pick-up of it. Saves name it by <see cref="name"/>;
/// a weapon described by this type alone is a melee weapon and holds no bullets.
/// </summary>
public class WeaponItemInfo
{
    public WeaponItemInfo(string name, WeaponType weaponType, ItemType itemType)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        this.name = name;
        this.weaponType = weaponType;
        this.itemType = itemType ?? throw new ArgumentNullException(nameof(itemType));
    }

    public readonly string name;
    public readonly WeaponType weaponType;

    /// <summary>The character kit's item type of the weapon.</summary>
    public readonly ItemType itemType;

    /// <summary>The icon on the fire button.</summary>
    public string buttonSprite = "";

    /// <summary>The worlds in which the weapon may be in the player's hands.</summary>
    public WorldType[] usageWorlds = [WorldType.Real, WorldType.Dream];

    public string Name => name;

    public override string ToString() => name;
}
