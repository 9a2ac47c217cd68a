using System.Collections;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Input;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Enemies;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// How the autopilot's player fights, with his own inputs only: he walks his way and, when a monster comes
/// near or into plain sight, stops, turns the view onto its body and pulls the trigger when the sights
/// are on it, reloads an empty gun, changes to the next weapon when the rounds are gone, backs off from
/// one that gets too close with a gun in hand, closes in with a bat, and uses an aid kit when hurt.
/// </summary>
public sealed class AutoplayFighter(AutoplayHands hands)
{
    /// <summary>Closer than this, with a gun, he steps back while he shoots.</summary>
    public const float BackOffDistance = 3f;

    /// <summary>Degrees off the aim point within which a shot is taken.</summary>
    public const float AimTolerance = 2.5f;

    /// <summary>Below this much health an aid kit is used, when there is one.</summary>
    public const float HealBelow = 45f;

    /// <summary>The longest one fight may take before the step counts as stuck.</summary>
    public const double FightTimeout = 45;

    private double lastHeal = double.MinValue;
    private double lastSwitch = double.MinValue;

    public AutoplayHands Hands { get; } = hands;

    /// <summary>Monsters fought on the way so far (each one that died while he faced it).</summary>
    public int Kills { get; private set; }

    /// <summary>Walks through the waypoints like <see cref="AutoplayHands.WalkTo"/>, turning to fight whatever comes for him on the way.</summary>
    public IEnumerator WalkTo(params Vector3[] waypoints)
    {
        foreach (var waypoint in waypoints)
        {
            while (true)
            {
                if (AutoplayThreats.Nearest() is { } enemy)
                {
                    yield return Fight(enemy);
                    continue;
                }

                var offset = waypoint - AutoplayHands.Players.PlayerPosition;
                offset.Y = 0;
                if (offset.Length() <= AutoplayHands.WaypointReach)
                {
                    break;
                }

                // A short stretch at a time, so a monster that turns up is met on the next frame.
                yield return Stretch(waypoint);
            }
        }
    }

    /// <summary>Stands and fights until every monster near or in sight is down (or gone out of reach).</summary>
    public IEnumerator ClearAround()
    {
        while (AutoplayThreats.Nearest() is { } enemy)
        {
            yield return Fight(enemy);
        }
    }

    /// <summary>Fights one monster until it is dead, gone, or far off again.</summary>
    public IEnumerator Fight(Enemy enemy)
    {
        var input = AutoplayHands.Input;
        var until = Time.UnscaledTime + FightTimeout;
        try
        {
            while (!enemy.IsDead && !enemy.IsDestroyed)
            {
                if (Time.UnscaledTime > until)
                {
                    throw new AutoplayStuckException($"the fight with a {enemy.Type} outlasted {FightTimeout:0} s at {AutoplayHands.Where}");
                }

                var player = AutoplayHands.Player;
                var distance = Flat(enemy.Position - AutoplayHands.Players.PlayerPosition).Length();
                if (distance > AutoplayThreats.SightRange * 1.25f)
                {
                    break;
                }

                Heal(player);
                var eye = player.CameraController.LookPosition;
                var aim = AutoplayThreats.AimPoint(enemy) - eye;
                var camera = player.CameraController;
                var flat = MathF.Sqrt((aim.X * aim.X) + (aim.Z * aim.Z));
                var yaw = AutoplayHands.Wrap(AutoplayHands.YawOf(aim) - camera.Yaw);
                var pitch = Math.Clamp(MathF.Atan2(aim.Y, flat) * (180f / MathF.PI), camera.MinPitch, camera.MaxPitch) - camera.Pitch;
                AutoplayHands.Look(yaw, pitch);

                var item = Kit(player)?.EquippedItem;
                var gun = item?.GetAction<AmmoWeaponAction>();
                var melee = item?.GetAction<MeleeWeaponAction>();
                var onTarget = MathF.Abs(yaw) <= AimTolerance && MathF.Abs(pitch) <= AimTolerance * 1.5f;
                if (gun is not null)
                {
                    input.InjectAxis(InputNames.Vertical, distance < BackOffDistance ? -1 : 0);
                    if (gun.LoadedAmount == 0 && !gun.IsReloading)
                    {
                        if (SpareRounds(player, gun) > 0)
                        {
                            input.InjectTap(InputNames.Reload);
                        }
                        else
                        {
                            NextWeapon();
                        }
                    }
                    else if (onTarget && !gun.IsReloading && !gun.IsCoolingDown && AutoplayThreats.InSight(eye, enemy))
                    {
                        input.InjectTap(InputNames.Fire1);
                    }
                }
                else if (melee is not null)
                {
                    // A bat has to be swung at arm's length: he closes in on it.
                    input.InjectAxis(InputNames.Vertical, distance > melee.Reach * 0.7f && MathF.Abs(yaw) < 30f ? 1 : 0);
                    if (onTarget && distance <= melee.Reach + 0.6f && !melee.IsCoolingDown)
                    {
                        input.InjectTap(InputNames.Fire1);
                    }
                }
                else
                {
                    NextWeapon();
                }

                yield return null;
            }
        }
        finally
        {
            input.InjectAxis(InputNames.Vertical, 0);
            AutoplayHands.Look(0, 0);
        }

        if (enemy.IsDead)
        {
            Kills++;
        }

        yield return Hands.Frames(2);
    }

    private IEnumerator Stretch(Vector3 waypoint)
    {
        var input = AutoplayHands.Input;
        try
        {
            for (var frame = 0; frame < 10; frame++)
            {
                var offset = Flat(waypoint - AutoplayHands.Players.PlayerPosition);
                if (offset.Length() <= AutoplayHands.WaypointReach)
                {
                    yield break;
                }

                var camera = AutoplayHands.Player.CameraController;
                var off = AutoplayHands.Wrap(AutoplayHands.YawOf(offset) - camera.Yaw);
                AutoplayHands.Look(off, -camera.Pitch);
                input.InjectAxis(InputNames.Vertical, MathF.Abs(off) < AutoplayHands.WalkWhileOffBy ? 1 : 0);
                yield return null;
            }
        }
        finally
        {
            input.InjectAxis(InputNames.Vertical, 0);
            AutoplayHands.Look(0, 0);
        }
    }

    private void Heal(Vennarok.Skelvane.Player.PlayerInfo player)
    {
        var kits = AutoplayHands.Game.aidKitManager;
        if (player.Health < HealBelow && kits?.CanUseAidKit() == true && Time.UnscaledTime - lastHeal > 1.5)
        {
            lastHeal = Time.UnscaledTime;
            AutoplayHands.Input.InjectTap(InputNames.AddHealth);
        }
    }

    /// <summary>
    /// Readies the weapon in hand for a shot, as a player would: an empty gun is reloaded while rounds are
    /// left, else (and with a bat or nothing in hand) the next weapon is taken. True when the gun in hand
    /// can fire now.
    /// </summary>
    public bool ReadyToShoot()
    {
        var player = AutoplayHands.Player;
        var gun = Kit(player)?.EquippedItem?.GetAction<AmmoWeaponAction>();
        if (gun is null)
        {
            NextWeapon();
            return false;
        }

        if (gun.IsReloading || gun.IsCoolingDown)
        {
            return false;
        }

        if (gun.LoadedAmount > 0)
        {
            return true;
        }

        if (SpareRounds(player, gun) > 0)
        {
            AutoplayHands.Input.InjectTap(InputNames.Reload);
        }
        else
        {
            NextWeapon();
        }

        return false;
    }

    private void NextWeapon()
    {
        if (Time.UnscaledTime - lastSwitch > 1.0)
        {
            lastSwitch = Time.UnscaledTime;
            AutoplayHands.Input.InjectTap(InputNames.EquipNextItem);
        }
    }

    private static int SpareRounds(Vennarok.Skelvane.Player.PlayerInfo player, AmmoWeaponAction gun) =>
        gun.Ammo is { } ammo && Kit(player) is { } kit ? kit.GetAmount(ammo) : 0;

    private static Vennarok.Engine.Character.Inventory? Kit(Vennarok.Skelvane.Player.PlayerInfo player) => player.Character.SceneObject.GetComponent<Vennarok.Engine.Character.Inventory>();

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
