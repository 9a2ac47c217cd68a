using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Weapons;

/// <summary>
/// How a weapon in the player's hands looks and sounds: it sways with the walk, kicks back and
/// flashes at the muzzle on a shot, dips while reloading, clicks when empty and swishes when swung.
/// Sits on the character's weapon object beside its shooting or hitting action.
/// </summary>
public sealed class WeaponView : Component
{
    public Transform? model;
    public SceneObject? muzzleFlash;
    public SoundInfo? shotSound;
    public SoundInfo? emptySound;
    public SoundInfo? reloadSound;
    public SoundInfo? swingSound;
    public SoundInfo? hitSound;
    public SoundInfo? throwSound;
    public SoundInfo? blastSound;

    /// <summary>How far the weapon jumps back (metres) and up (degrees) at a shot or a swing.</summary>
    public float recoilDistance = 0.06f;
    public float recoilAngle = 9f;

    /// <summary>The sway at walking pace: metres sideways, metres up, and steps per second.</summary>
    public float bobWidth = 0.012f;
    public float bobHeight = 0.01f;
    public float bobRate = 1.8f;

    public float flashTime = 0.05f;
    public float reloadTime = 0.6f;

    private const float RecoilRecovery = 12f;
    private const float WalkingSpeed = 3f;

    private AmmoWeaponAction? gun;
    private ShootableWeaponAction? shooter;
    private ThrownWeaponAction? thrower;
    private MeleeWeaponAction? melee;
    private CharacterLocomotion? character;
    private Vector3 restPosition;
    private Quaternion restRotation = Quaternion.Identity;
    private bool restKnown;
    private float bobPhase;
    private float flashLeft;
    private float reloadLeft;

    /// <summary>0 at rest, 1 right after a shot; fades back within a fraction of a second.</summary>
    public float Recoil { get; private set; }

    /// <summary>How far the walk has swayed the weapon from its rest position now.</summary>
    public Vector3 BobOffset { get; private set; }

    public bool IsReloading => reloadLeft > 0f;

    protected override void OnEnable()
    {
        gun ??= SceneObject.GetComponent<AmmoWeaponAction>();
        shooter ??= gun as ShootableWeaponAction;
        thrower ??= gun as ThrownWeaponAction;
        melee ??= SceneObject.GetComponent<MeleeWeaponAction>();
        character ??= SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true);
        if (model is not null && !restKnown)
        {
            restKnown = true;
            restPosition = model.LocalPosition;
            restRotation = model.LocalRotation;
        }

        if (gun is not null)
        {
            gun.DryFired += OnDryFired;
            gun.ReloadStarted += OnReloadStarted;
        }

        if (shooter is not null)
        {
            shooter.Fired += OnFired;
        }

        if (thrower is not null)
        {
            thrower.Thrown += OnThrown;
        }

        if (melee is not null)
        {
            melee.Swung += OnSwung;
        }

        muzzleFlash?.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (gun is not null)
        {
            gun.DryFired -= OnDryFired;
            gun.ReloadStarted -= OnReloadStarted;
        }

        if (shooter is not null)
        {
            shooter.Fired -= OnFired;
        }

        if (thrower is not null)
        {
            thrower.Thrown -= OnThrown;
        }

        if (melee is not null)
        {
            melee.Swung -= OnSwung;
        }

        Recoil = 0f;
        flashLeft = 0f;
        reloadLeft = 0f;
    }

    protected override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        Recoil *= MathF.Exp(-RecoilRecovery * dt);
        if (flashLeft > 0f)
        {
            flashLeft -= dt;
            if (flashLeft <= 0f)
            {
                muzzleFlash?.SetActive(false);
            }
        }

        reloadLeft = MathF.Max(0f, reloadLeft - dt);
        var velocity = character?.Velocity ?? Vector3.Zero;
        var pace = Math.Clamp(new Vector2(velocity.X, velocity.Z).Length() / WalkingSpeed, 0f, 1.5f);
        bobPhase = (bobPhase + dt * bobRate * MathF.Tau * MathF.Max(pace, 0.0001f)) % (MathF.Tau * 2f);
        BobOffset = new Vector3(MathF.Sin(bobPhase * 0.5f) * bobWidth, -MathF.Abs(MathF.Sin(bobPhase * 0.5f)) * bobHeight, 0f) * pace;
        if (model is null)
        {
            return;
        }

        // Reloading: the weapon dips out of sight and comes back, a half sine over the reload.
        var dip = reloadLeft > 0f ? MathF.Sin(MathF.PI * (1f - reloadLeft / reloadTime)) : 0f;
        model.LocalPosition = restPosition + BobOffset + new Vector3(0f, -0.12f * dip, recoilDistance * Recoil);
        var pitch = (recoilAngle * Recoil - 35f * dip) * (MathF.PI / 180f);
        model.LocalRotation = restRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch);
    }

    private void OnFired(Health? hurt)
    {
        Recoil = 1f;
        flashLeft = flashTime;
        muzzleFlash?.SetActive(true);
        Play(shotSound, SceneObject);
    }

    private void OnDryFired() => Play(emptySound, model?.SceneObject ?? SceneObject);

    // The dip lasts as long as the weapon's own reload, so the weapon is back up when it can fire again.
    private void OnReloadStarted()
    {
        reloadTime = gun is { ReloadTime: > 0f } ? gun.ReloadTime : reloadTime;
        reloadLeft = reloadTime;
        Play(reloadSound, model?.SceneObject ?? SceneObject);
    }

    private void OnThrown(ThrownExplosive explosive)
    {
        Recoil = 1f;
        Play(throwSound, SceneObject);
        explosive.Exploded += (_, _) => Play(blastSound, explosive.SceneObject);
    }

    private void OnSwung(Health? hurt)
    {
        Recoil = 1f;
        Play(hurt is null ? swingSound : hitSound ?? swingSound, SceneObject);
    }

    private static void Play(SoundInfo? sound, SceneObject source) =>
        ManagerLookup.Find(g => g.audioManager)?.Play(sound, source, false);
}
