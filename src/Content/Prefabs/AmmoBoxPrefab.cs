using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs.Weapons;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// An ammunition box standing on a surface: a small carton with its kind's colour band and a few
/// rounds on the lid, ready to be taken. The level's ammunition share decides whether it holds
/// anything; the object name is what the save remembers it by.
/// </summary>
public sealed class AmmoBoxPrefab : Prefab
{
    private readonly string name;
    private readonly BulletItemInfo info;

    public AmmoBoxPrefab(string name, BulletItemInfo info)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        this.name = name;
        this.info = info ?? throw new ArgumentNullException(nameof(info));
    }

    public override string Name => name;

    public BulletItemInfo Info => info;

    public override void Build(SceneObject root)
    {
        var size = Size(info.bulletType);
        var band = Band(info.bulletType);
        WeaponLook.Box(root, "Carton", new Vector3(0, size.Y / 2f, 0), size, WeaponLook.Get("Ammo carton", new Color(0.36f, 0.3f, 0.2f)));
        WeaponLook.Box(root, "Band", new Vector3(0, size.Y * 0.55f, 0), new Vector3(size.X + 0.004f, size.Y * 0.3f, size.Z + 0.004f), band);
        for (var i = 0; i < 3; i++)
        {
            WeaponLook.Post(root, "Round", new Vector3(-size.X * 0.25f + i * size.X * 0.25f, size.Y + 0.012f, 0), 0.012f, 0.024f, WeaponLook.Get("Brass", new Color(0.78f, 0.6f, 0.25f)), 90f);
        }

        var box = root.AddComponent<BoxCollider>();
        box.Size = size + new Vector3(0.04f, 0.04f, 0.04f);
        box.Center = new Vector3(0, size.Y / 2f, 0);
        root.AddComponent<Interactable>();
        root.AddComponent<BulletItem>().info = info;
    }

    private static Vector3 Size(BulletType type) => type switch
    {
        BulletType.Shotgun => new Vector3(0.16f, 0.1f, 0.12f),
        BulletType.Machinegun or BulletType.MDR => new Vector3(0.22f, 0.12f, 0.14f),
        BulletType.Grenade => new Vector3(0.34f, 0.18f, 0.22f),
        _ => new Vector3(0.12f, 0.07f, 0.1f),
    };

    // Each kind its own colour, so the player tells the boxes apart from across a room.
    private static Material Band(BulletType type) => type switch
    {
        BulletType.Revolver => WeaponLook.Get("Ammo band revolver", new Color(0.8f, 0.65f, 0.2f)),
        BulletType.Shotgun => WeaponLook.Get("Ammo band shotgun", new Color(0.7f, 0.12f, 0.1f)),
        BulletType.Machinegun => WeaponLook.Get("Ammo band machinegun", new Color(0.2f, 0.45f, 0.7f)),
        BulletType.MDR => WeaponLook.Get("Ammo band rifle", new Color(0.25f, 0.6f, 0.3f)),
        _ => WeaponLook.Olive,
    };
}
