using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Settings.Quality.Lights;

namespace Vennarok.Skelvane.Content.Prefabs.Weapons;

/// <summary>
/// The weapons the player can hold, one object per kind under the head (so they follow the view),
/// each hidden until the character owns and equips it. Damage and reach are the weapons' own.
/// </summary>
public static class FirstPersonWeapons
{
    private sealed record Gun(ShootableWeaponItemInfo Info, float Damage, float Range, string Shot, string Reload, Vector3 Pose);

    private static readonly Gun[] guns =
    [
        new(WeaponItems.Revolver, 40f, 60f, "gun.revolver.shot", "gun.revolver.reload", new Vector3(0.15f, -0.13f, -0.42f)),
        new(WeaponItems.DoubleBarrelShotgun, 70f, 20f, "gun.shotgun.shot", "gun.shotgun.reload", new Vector3(0.14f, -0.17f, -0.3f)),
        new(WeaponItems.MP5, 15f, 50f, "gun.mp5.shot", "gun.rifle.reload", new Vector3(0.15f, -0.16f, -0.3f)),
        new(WeaponItems.MDR, 30f, 80f, "gun.mdr.shot", "gun.rifle.reload", new Vector3(0.15f, -0.17f, -0.28f)),
        new(WeaponItems.Grenade, 90f, 25f, "grenade.explosion", "bat.swing", new Vector3(0.2f, -0.18f, -0.3f)),
    ];

    /// <summary>How far a shot is heard by the monsters.</summary>
    public const float ShotNoiseRadius = 25f;

    public const float BatDamage = 30f;
    public const float BatReach = 1.9f;

    /// <summary>How much harder every weapon hits with the golden-weapon perk.</summary>
    public const float GoldenDamageCoeff = 1.5f;

    /// <summary>Builds every weapon under <paramref name="head"/>; returns them by kind.</summary>
    public static Dictionary<WeaponType, CharacterItem> Build(SceneObject head)
    {
        var items = new Dictionary<WeaponType, CharacterItem>();
        items[WeaponType.BaseballBat] = BuildBat(head);
        foreach (var gun in guns)
        {
            items[gun.Info.weaponType] = BuildGun(head, gun);
        }

        return items;
    }

    private static CharacterItem BuildGun(SceneObject head, Gun gun)
    {
        var holder = new SceneObject("Weapon " + gun.Info.weaponType, head.Transform);
        var item = holder.AddComponent<CharacterItem>();
        item.Type = gun.Info.itemType;
        var action = holder.AddComponent<ShootableWeaponAction>();
        action.Ammo = gun.Info.bullet.itemType;
        action.ClipSize = gun.Info.clipSize;
        action.Damage = gun.Damage;
        action.Range = gun.Range;
        holder.AddComponent<GoldenWeaponDamage>().damageCoeff = GoldenDamageCoeff;
        var model = new SceneObject("Model", holder.Transform);
        model.Transform.LocalPosition = gun.Pose;
        model.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 2f * MathF.PI / 180f);
        var muzzle = WeaponModels.Build(gun.Info.weaponType, model);
        var view = holder.AddComponent<WeaponView>();
        view.model = model.Transform;
        view.muzzleFlash = MuzzleFlash(model, muzzle);
        view.shotSound = InHand(gun.Shot);
        // A shot carries far: monsters that hear it come to see where it was fired.
        holder.AddComponent<WeaponSoundWave>().maxRadius = ShotNoiseRadius;
        view.emptySound = InHand("gun.empty");
        view.reloadSound = InHand(gun.Reload);
        holder.SetActive(false);
        return item;
    }

    private static CharacterItem BuildBat(SceneObject head)
    {
        var holder = new SceneObject("Weapon " + WeaponType.BaseballBat, head.Transform);
        var item = holder.AddComponent<CharacterItem>();
        item.Type = WeaponItems.BaseballBat.itemType;
        var action = holder.AddComponent<MeleeWeaponAction>();
        action.Damage = BatDamage;
        action.Reach = BatReach;
        var golden = holder.AddComponent<GoldenWeaponDamage>();
        golden.damageCoeff = GoldenDamageCoeff;
        golden.shootableWeapon = false;
        var model = new SceneObject("Model", holder.Transform);
        model.Transform.LocalPosition = new Vector3(0.25f, -0.5f, -0.6f);
        // Held ready in the right hand: the handle low out of sight, the thick end rising into the corner of the view.
        model.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -30f * MathF.PI / 180f)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -15f * MathF.PI / 180f);
        WeaponModels.Bat(model);
        var view = holder.AddComponent<WeaponView>();
        view.model = model.Transform;
        // A swing brings the bat down and forward across the view.
        view.recoilAngle = -70f;
        view.recoilDistance = -0.15f;
        view.swingSound = InHand("bat.swing");
        view.hitSound = InHand("bat.hit");
        holder.SetActive(false);
        return item;
    }

    private static SceneObject MuzzleFlash(SceneObject model, Vector3 muzzle)
    {
        var flash = new SceneObject("Muzzle flash", model.Transform);
        flash.Transform.LocalPosition = muzzle + new Vector3(0, 0, -0.02f);
        WeaponLook.Ball(flash, "Flash", Vector3.Zero, 0.05f, WeaponLook.Flash);
        var light = flash.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = new Color(1f, 0.75f, 0.4f);
        light.Intensity = 2.5f;
        light.Range = 6f;
        // The flash of light on the walls is a touch the cheapest tier does without; the flash itself still shows.
        flash.AddComponent<RealtimeLight>();
        flash.SetActive(false);
        return flash;
    }

    private static SoundInfo InHand(string clip) => new() { name = clip, clip = clip, spatialBlend = 0f };
}
