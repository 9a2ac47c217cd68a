/*
 * Claims a random free patrol point on entry, walks to it and gives the claim back on exit. The
 * claim lives on the point itself, in isBusy and owner, which is how enemies keep off each other's
 * targets. Arrival leads to looking around, while seeing the player or hearing a sound leads to
 * hunting.
 */
using System.Numerics;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.StateMachine;

namespace Vennarok.Skelvane.Enemies.States;

/// <summary>Walks from patrol point to patrol point, never to one another enemy is heading for.</summary>
public sealed class EnemyPatrolState : State<Enemy>
{
    private EnemyPatrolPoint? currentPoint;
    private float periodIdleSound;

    /// <summary>
    /// Each read makes a new state, so one enemy's claimed point and sound period are not shared
    /// with another's.
    /// </summary>
    public static EnemyPatrolState Instanse => new();

    public EnemyPatrolPoint? CurrentPoint => currentPoint;

    public override void EnterState(Enemy owner)
    {
        currentPoint = null;
        owner.SetSpeed(owner.walkSpeed);
        ChoosePoint(owner);
        periodIdleSound = owner.DrawSoundPeriod(EnemySoundType.Idle);
    }

    public override void UpdateState(Enemy owner)
    {
        if (owner.LookingAtPlayer() || owner.HearsSound(out _))
        {
            owner.SetState(EnemyState.Hunting);
            return;
        }

        if (owner.IsDestination)
        {
            owner.SetState(EnemyState.LookAround);
            return;
        }

        // Chooses again when no point was free before, or when the claimed point now names another
        // owner.
        if (currentPoint is null || currentPoint.owner != owner)
        {
            ChoosePoint(owner);
        }

        var last = owner.LastIdleSoundPlay;
        SoundTimer.Tick(owner, EnemySoundType.Idle, ref last, ref periodIdleSound);
        owner.LastIdleSoundPlay = last;
    }

    public override void ExitState(Enemy owner) => Release(owner);

    private void ChoosePoint(Enemy owner)
    {
        var points = owner.PatrolPoints;
        // The point it stands at is not a destination: it would arrive at once and look about again, for ever.
        var here = owner.Agent is { } agent ? agent.StoppingDistance + 0.5f : 0.5f;
        var free = 0;
        var away = 0;
        foreach (var point in points)
        {
            if (!point.isBusy)
            {
                free++;
                if (Vector3.Distance(point.Position, owner.Position) > here)
                {
                    away++;
                }
            }
        }

        // With nothing free the present destination stands, and a later update tries again.
        if (free == 0)
        {
            return;
        }

        // Both callers arrive without a claim of their own, so this only drops a stale reference
        // and the counts above stay valid.
        Release(owner);
        var onlyAway = away > 0;
        var pick = RandomSource.Shared.Next(onlyAway ? away : free);
        foreach (var point in points)
        {
            if (point.isBusy || (onlyAway && Vector3.Distance(point.Position, owner.Position) <= here))
            {
                continue;
            }

            // Counts down over the points that pass the same test as in the first loop: with pick
            // at 1, the first lowers it to 0 and the second is taken.
            if (pick-- == 0)
            {
                point.owner = owner;
                point.isBusy = true;
                currentPoint = point;
                owner.SetDestination(point.Position);
                return;
            }
        }
    }

    private void Release(Enemy owner)
    {
        if (currentPoint is not null && currentPoint.owner == owner)
        {
            currentPoint.Clear();
        }

        currentPoint = null;
    }
}
