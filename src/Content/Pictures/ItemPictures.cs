using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>
/// The pictures of what the player carries, painted in code the first time they are asked for: the story
/// items by their picture's name (the pick-up notice and the inventory's items tab) and the weapons by kind
/// (the inventory's weapons tab). Each is the object on a dark tile with a blood-red rim, like the achievements' medallions.
/// </summary>
public static class ItemPictures
{
    public const int Size = 64;

    private static readonly Dictionary<string, Action<PicturePainter>> ItemSignsByImage = new(StringComparer.Ordinal)
    {
        [InventoryItems.HouseKey.image] = ItemSigns.Key,
        [InventoryItems.Flashlight.image] = ItemSigns.Flashlight,
        [InventoryItems.HexWrench.image] = ItemSigns.HexWrench,
        [InventoryItems.DrugHZ3.image] = ItemSigns.InjectionGun,
        [InventoryItems.Crowbar.image] = ItemSigns.Crowbar,
        [InventoryItems.Fuse.image] = ItemSigns.Fuse,
        [InventoryItems.ValveHandle.image] = ItemSigns.ValveHandle,
        [Town3Items.MetalScissors.image] = Town3ItemSigns.MetalScissors,
        [Town3Items.FireHose.image] = Town3ItemSigns.FireHose,
        [HospitalItems.StaircaseKey.image] = ItemSigns.Key,
        [HospitalItems.DoctorKey.image] = ItemSigns.Key,
        [HospitalItems.KeyCard.image] = ItemSigns.Fuse,
        [HospitalItems.InjectionGun.image] = ItemSigns.InjectionGun,
        [HospitalItems.DoseHZ3.image] = ItemSigns.Fuse,
        [TownItems.GraveyardKey.image] = ItemSigns.Key,
        [ArmyBaseItems.Batteries.image] = ArmyBaseItemSigns.Batteries,
        [ArmyBaseItems.UnlockModule.image] = ArmyBaseItemSigns.UnlockModule,
        [ParkItems.Ticket.image] = ParkItemSigns.Ticket,
        [ParkItems.Gears.image] = ParkItemSigns.Gears,
        [CemeteryItems.Shovel.image] = CemeteryPictures.ShovelSign,
        [CemeteryItems.StoneRound.image] = CemeteryPictures.StoneSign,
    };

    private static readonly Dictionary<string, Texture> Cache = new(StringComparer.Ordinal);
    private static readonly Color Rim = new(0.42f, 0.05f, 0.05f);
    private static readonly Color Tile = new(0.07f, 0.05f, 0.06f);
    private static readonly Color Glow = new(0.85f, 0.55f, 0.3f, 0.2f);

    /// <summary>The picture of the story item whose picture's name is <paramref name="image"/>; null for a name the game does not paint.</summary>
    public static Texture? For(string? image) =>
        image is not null && ItemSignsByImage.TryGetValue(image, out var sign) ? Painted("Item " + image, sign) : null;

    /// <summary>The picture of a weapon kind.</summary>
    public static Texture For(WeaponType weapon) => Painted("Weapon " + weapon, WeaponSign(weapon));

    /// <summary>The picture's names that <see cref="For(string)"/> paints.</summary>
    public static IReadOnlyCollection<string> ItemImages => ItemSignsByImage.Keys;

    /// <summary>Ink of a weapon's side view on its tile: bone-pale, like the medallions' figures.</summary>
    private static readonly Color WeaponInk = new(0.9f, 0.84f, 0.74f);

    /// <summary>
    /// A weapon's tile shows the same side view as the fire button (one drawing per weapon), shrunk to the
    /// tile and inked pale.
    /// </summary>
    private static Action<PicturePainter> WeaponSign(WeaponType weapon)
    {
        var sprite = weapon switch
        {
            WeaponType.BaseballBat => "weapons/bat",
            WeaponType.Revolver => "weapons/revolver",
            WeaponType.DoubleBarrelShotgun => "weapons/shotgun",
            WeaponType.MP5 => "weapons/mp5",
            WeaponType.MDR => "weapons/mdr",
            WeaponType.Grenade => "weapons/grenade",
            _ => throw new ArgumentOutOfRangeException(nameof(weapon), weapon, "no picture for this weapon"),
        };
        return p => Stamp(p, WeaponPictures.All[sprite], left: 4, top: 18, width: Size - 8, height: (Size - 8) / 2);
    }

    /// <summary>Lays <paramref name="picture"/>'s coverage into the rectangle, inked <see cref="WeaponInk"/>, sampling the nearest pixel.</summary>
    private static void Stamp(PicturePainter p, Texture picture, int left, int top, int width, int height)
    {
        var target = p.Texture;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var source = picture.GetPixel(x * picture.Width / width, y * picture.Height / height);
                var cover = source.A * (0.55f + 0.45f * source.R);
                if (cover <= 0f)
                {
                    continue;
                }

                var under = target.GetPixel(left + x, top + y);
                target.SetPixel(left + x, top + y, Color.Lerp(under, WeaponInk with { A = under.A }, Math.Min(1f, cover)));
            }
        }
    }

    private static Texture Painted(string name, Action<PicturePainter> sign)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(name, out var picture))
            {
                picture = Paint(name, sign);
                Cache[name] = picture;
            }

            return picture;
        }
    }

    private static Texture Paint(string name, Action<PicturePainter> sign)
    {
        var p = new PicturePainter(name, Size, Size, name.Length * 17 + name[^1]);
        RoundedSquare(p, 0, 8, Rim);
        RoundedSquare(p, 2, 6, Tile);
        p.Glow(32, 34, 28, Glow);
        sign(p);
        return p.Finish();
    }

    // The corners stay see-through, so the tile sits on any panel.
    private static void RoundedSquare(PicturePainter p, int inset, int radius, Color c)
    {
        int from = inset, to = Size - inset;
        p.Rect(from + radius, from, to - from - 2 * radius, to - from, c);
        p.Rect(from, from + radius, radius, to - from - 2 * radius, c);
        p.Rect(to - radius, from + radius, radius, to - from - 2 * radius, c);
        p.Circle(from + radius, from + radius, radius, c);
        p.Circle(to - radius, from + radius, radius, c);
        p.Circle(from + radius, to - radius, radius, c);
        p.Circle(to - radius, to - radius, radius, c);
    }
}
