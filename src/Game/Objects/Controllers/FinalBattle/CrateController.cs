/*
 * Keeps a ring of crates topped up during the clown's boss phase and turns them into missiles when
 * he attacks. StartClownBossPhase starts the Fill routine; ClownBossAttacked goes through Throw
 * and Pick to a Fly routine for the chosen crate; StopClownBossPhase ends the filling and releases
 * the rest. The crates list is shared by all of these: a thrown crate leaves it, which makes room
 * for a new one at the next top-up.
 */
using System.Collections;
using System.Numerics;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Enemies.Clown;
using Vennarok.Skelvane.Enemies.Clown.Events;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Controllers.FinalBattle;

/// <summary>
/// The crates the clown holds circling the arena: filled up while he fights, thrown from the side of his
/// attack straight at where the player stood at the throw, and all let fall when he stops.
/// </summary>
public sealed class CrateController : Component
{
    public const float CenterZoneX = 58f;
    public const float DeltaXForSide = 8f;

    public CrateCreator? creator;
    public int maxCrates = 8;
    public float radiusMin = 9f;
    public float radiusMax = 14f;
    /// <summary>
    /// Seconds of flight, not a speed: Fly divides the elapsed time by it, so a larger value makes
    /// a slower throw, and near and far targets take equally long.
    /// </summary>
    public float speedThrow = 1.2f;

    private static readonly WaitForSeconds topUpWait = new(1f);
    private readonly Subscriptions subscriptions = new();
    private readonly List<Crate> crates = [];
    private Routine? filling;

    /// <summary>The crates circling now (not those thrown or let fall).</summary>
    public IReadOnlyList<Crate> Crates => crates;

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<StartClownBossPhase>(_ => StartFilling()));
        subscriptions.Add(EventBus.Subscribe<StopClownBossPhase>(_ => DropAll()));
        subscriptions.Add(EventBus.Subscribe<ClownBossAttacked>(OnAttacked));
    }

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();
        filling?.Stop();
        filling = null;
    }

    /// <summary>The side's crates: left below x 50, right above x 66; any crate when that side has none.</summary>
    public Crate? Pick(ClownBossAttack side)
    {
        Crate? any = null;
        for (var i = 0; i < crates.Count; i++)
        {
            var crate = crates[i];
            if (crate.IsDestroyed)
            {
                continue;
            }

            // The first crate still alive is the fallback; null comes back only when the list
            // holds no living crate.
            any ??= crate;
            var x = crate.Transform.Position.X;
            if ((side == ClownBossAttack.Left && x < CenterZoneX - DeltaXForSide) || (side == ClownBossAttack.Right && x > CenterZoneX + DeltaXForSide))
            {
                return crate;
            }
        }

        return any;
    }

    private void StartFilling()
    {
        // A repeated start event must not leave two fill loops working on the same list.
        filling?.Stop();
        filling = StartRoutine(Fill());
    }

    private IEnumerator Fill()
    {
        while (true)
        {
            // Destroyed crates go first, or they would count towards maxCrates and never be
            // replaced.
            crates.RemoveAll(c => c.IsDestroyed);
            while (creator is not null && crates.Count < maxCrates)
            {
                // With the default radii a draw of 0.5 gives 9 + 0.5 * 5 = 11.5.
                crates.Add(creator.CreateCrate(radiusMin + (float)RandomSource.Shared.NextDouble() * (radiusMax - radiusMin)));
            }

            yield return topUpWait;
        }
    }

    private void OnAttacked(ClownBossAttacked attacked)
    {
        if (attacked.attack == ClownBossAttack.Full)
        {
            // The first throw takes its crate out of the list, so the second picks a different
            // one; with a single crate left only one flies.
            Throw(ClownBossAttack.Left);
            Throw(ClownBossAttack.Right);
        }
        else
        {
            Throw(attacked.attack);
        }
    }

    private void Throw(ClownBossAttack side)
    {
        var players = ManagerLookup.Find(g => g.playerManager);
        if (Pick(side) is not { } crate || players is null || !players.IsExistsPlayer())
        {
            return;
        }

        crates.Remove(crate);
        // The orbit is switched off so that Fly alone moves the crate from here on.
        if (crate.SceneObject.GetComponent<RotateAround>() is { } orbit)
        {
            orbit.Enabled = false;
        }

        crate.EnableDamage();
        StartRoutine(Fly(crate, crate.Transform.Position, players.PlayerPosition + new Vector3(0, 1f, 0)));
    }

    private IEnumerator Fly(Crate crate, Vector3 from, Vector3 to)
    {
        var started = Time.GameTime;
        while (!crate.IsDestroyed)
        {
            // At 0.6 s of a 1.2 s flight the share is 0.5, halfway; the cap at 1 keeps a late
            // frame from carrying the crate past the target.
            var share = Math.Min(1.0, (Time.GameTime - started) / speedThrow);
            crate.Transform.Position = from + (to - from) * (float)share;
            if (share >= 1)
            {
                yield break;
            }

            yield return null;
        }
    }

    private void DropAll()
    {
        filling?.Stop();
        filling = null;
        foreach (var crate in crates)
        {
            if (crate.IsDestroyed)
            {
                continue;
            }

            if (crate.SceneObject.GetComponent<RotateAround>() is { } orbit)
            {
                orbit.Enabled = false;
            }

            crate.EnableDamage();
        }

        // Crates already in flight are not in this list, so they finish their course; the next
        // phase fills up from nothing.
        crates.Clear();
    }
}
