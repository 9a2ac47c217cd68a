using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs.Weapons;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// A weapon lying on a surface, ready to be taken: its model on its side with the origin at the
/// surface, a box to look at, and the pick-up. The object name is what the save remembers it by.
/// </summary>
public sealed class WeaponItemPrefab : Prefab
{
    private readonly string name;
    private readonly WeaponItemInfo info;

    public WeaponItemPrefab(string name, WeaponItemInfo info)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        this.name = name;
        this.info = info ?? throw new ArgumentNullException(nameof(info));
    }

    public override string Name => name;

    public WeaponItemInfo Info => info;

    public override void Build(SceneObject root)
    {
        var model = new SceneObject("Model", root.Transform);
        var (lift, size, centreZ) = Footprint(info.weaponType);
        model.Transform.LocalPosition = new Vector3(0, lift, 0);
        // A gun lies on its right side, muzzle along -Z; the bat (built upright) lies with its end along -Z.
        model.Transform.LocalRotation = info.weaponType == WeaponType.BaseballBat
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f)
            : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        WeaponModels.Build(info.weaponType, model);
        var box = root.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = new Vector3(0, size.Y / 2f, centreZ);
        root.AddComponent<Interactable>();
        root.AddComponent<WeaponItem>().info = info;
    }

    // How high the model's origin sits above the surface, and a box around it that is easy to aim at.
    private static (float Lift, Vector3 Size, float CentreZ) Footprint(WeaponType type) => type switch
    {
        WeaponType.BaseballBat => (0.035f, new Vector3(0.14f, 0.1f, 0.9f), -0.3f),
        WeaponType.Revolver => (0.015f, new Vector3(0.18f, 0.06f, 0.3f), -0.06f),
        WeaponType.Grenade => (0.03f, new Vector3(0.1f, 0.08f, 0.12f), 0f),
        _ => (0.03f, new Vector3(0.2f, 0.08f, 0.75f), -0.15f),
    };
}
