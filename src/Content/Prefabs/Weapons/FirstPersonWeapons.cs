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
    /// <summary>
    /// One firearm's handling: damage per ray (pellets × spread for the shotgun), range, seconds between
    /// rounds, whether it fires while the trigger is held, reload seconds, sounds and where it sits in the view.
    /// </summary>
    private sealed record Gun(
        ShootableWeaponItemInfo Info, float Damage, float Range, float FireInterval, bool Automatic, float ReloadTime,
        int Pellets, float Spread, string Shot, string? Reload, Vector3 Pose);

    private static readonly Gun[] guns =
    [
        new(WeaponItems.Revolver, 40f, 60f, 0.45f, false, 2.0f, 1, 0f, "gun.revolver.shot", "gun.revolver.reload", new Vector3(0.15f, -0.13f, -0.42f)),
        new(WeaponItems.DoubleBarrelShotgun, 12f, 20f, 0.3f, false, 1.6f, 9, 4f, "gun.shotgun.shot", "gun.shotgun.reload", new Vector3(0.14f, -0.17f, -0.3f)),
        new(WeaponItems.MP5, 15f, 50f, 0.08f, true, 1.8f, 1, 0f, "gun.mp5.shot", "gun.rifle.reload", new Vector3(0.15f, -0.16f, -0.3f)),
        // The rifle's reload is shown and heard on the HUD's reload bar, which fills over the same time.
        new(WeaponItems.MDR, 30f, 80f, 0.11f, true, MdrReloadTime, 1, 0f, "gun.mdr.shot", null, new Vector3(0.15f, -0.17f, -0.28f)),
    ];

    /// <summary>Seconds the rifle takes to feed a new magazine; the HUD's reload bar fills over it.</summary>
    public const float MdrReloadTime = 1.2f;

    /// <summary>How far a shot is heard by the monsters.</summary>
    public const float ShotNoiseRadius = 25f;

    public const float BatDamage = 30f;
    public const float BatReach = 1.9f;
    public const float BatSwingInterval = 0.6f;

    public const float GrenadeDamage = 120f;
    public const float GrenadeBlastRadius = 5f;
    public const float GrenadeFuse = 2.5f;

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

        items[WeaponType.Grenade] = BuildGrenade(head);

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
        action.FireInterval = gun.FireInterval;
        action.Automatic = gun.Automatic;
        action.ReloadTime = gun.ReloadTime;
        action.ReloadWhenEmpty = true;
        action.Pellets = gun.Pellets;
        action.Spread = gun.Spread;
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
        view.reloadSound = gun.Reload is null ? null : InHand(gun.Reload);
        holder.SetActive(false);
        return item;
    }

    private static CharacterItem BuildGrenade(SceneObject head)
    {
        var info = WeaponItems.Grenade;
        var holder = new SceneObject("Weapon " + info.weaponType, head.Transform);
        var item = holder.AddComponent<CharacterItem>();
        item.Type = info.itemType;
        var action = holder.AddComponent<ThrownWeaponAction>();
        action.Ammo = info.bullet.itemType;
        action.ClipSize = info.clipSize;
        action.Damage = GrenadeDamage;
        action.BlastRadius = GrenadeBlastRadius;
        action.Fuse = GrenadeFuse;
        action.FireInterval = 0.9f;
        action.ReloadTime = 0.7f;
        action.ReloadWhenEmpty = true;
        action.Projectile = new GrenadeProjectilePrefab();
        holder.AddComponent<GoldenWeaponDamage>().damageCoeff = GoldenDamageCoeff;
        var model = new SceneObject("Model", holder.Transform);
        model.Transform.LocalPosition = new Vector3(0.17f, -0.13f, -0.36f);
        WeaponModels.Build(WeaponType.Grenade, model);
        var view = holder.AddComponent<WeaponView>();
        view.model = model.Transform;
        // The arm goes back and forward: the grenade leaves the view with the throw.
        view.recoilAngle = -40f;
        view.recoilDistance = 0.2f;
        view.throwSound = InHand("grenade.throw");
        view.reloadSound = InHand("grenade.pin");
        view.emptySound = InHand("gun.empty");
        view.blastSound = new SoundInfo { name = "grenade.explosion", clip = "grenade.explosion", spatialBlend = 1f, maxDistance = 60f };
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
        action.SwingInterval = BatSwingInterval;
        var golden = holder.AddComponent<GoldenWeaponDamage>();
        golden.damageCoeff = GoldenDamageCoeff;
        golden.shootableWeapon = false;
        var model = new SceneObject("Model", holder.Transform);
        model.Transform.LocalPosition = new Vector3(0.25f, -0.5f, -0.6f);
        // Held ready in the right hand: the handle low out of sight, the thick end rising into the corner of the view.
        model.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -30f * MathF.PI / 180f)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -15f * MathF.PI / 180f);
        WeaponModels.Build(WeaponType.BaseballBat, model);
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

    /// <summary>The flash of light at the muzzle, shared with the grenade's blast.</summary>
    public static SceneObject MuzzleFlash(SceneObject model, Vector3 muzzle)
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
