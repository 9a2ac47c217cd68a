using System.Collections;
using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Enemies.Clown;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.FinalBattle;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// The last fight, from the arrival in the ring to the endings. Beating the clown: the rifle's sights on
/// him while he fights, a step to one side after each of his throws so the crate lands where the brother
/// stood, the monsters of the waves shot as they come, an aid kit when hurt. Falling: he stands in the
/// ring and lets the crates and the monsters have him.
/// </summary>
public sealed class FinalBattleRoute(RouteMoves moves, bool killClown)
{
    /// <summary>Below this much health he uses an aid kit, when he has one.</summary>
    public const float HealBelow = 50f;

    private const double FightTimeout = 300;

    private AutoplayHands Hands => moves.Hands;

    public IReadOnlyList<AutoplayStep> Steps =>
    [
        new(killClown ? "beat the clown" : "fall in the ring", killClown ? BeatTheClown : FallInTheRing, killClown ? "KillClown" : null, FightTimeout),
        new("watch the ending", WatchTheEnding, null),
    ];

    // The clown of the profile's skin is the one switched on.
    private static ClownBoss Boss =>
        RouteMoves.Controller<ClownBoss>(Vennarok.Engine.Scenes.SceneObject.Find(FinalBattleScene.ClownPenny) is not null ? FinalBattleScene.ClownPenny : FinalBattleScene.ClownDefault);

    private IEnumerator BeatTheClown()
    {
        RouteMoves.Expect(AutoplayHands.CurrentScene == SceneType.FinalBattle, "the fight is not in the ring");
        yield return Hands.Until(() => Boss.InPhase, 30, "the clown to start the fight");

        yield return TakeTheRounds();
        var fighter = new AutoplayFighter(Hands);
        var input = AutoplayHands.Input;
        var started = AutoplayHands.Game.levelManager is not null ? Vennarok.Engine.Timing.Time.GameTime : 0;
        var side = 1f;
        var nextStep = 0.0;
        try
        {
            var boss = Boss;
            while (!boss.IsDead)
            {
                RouteMoves.Expect(Vennarok.Engine.Timing.Time.GameTime - started < FightTimeout, $"the fight goes on too long (the clown at {boss.health})");
                RouteMoves.Expect(AutoplayHands.Players.IsExistsPlayer() && !AutoplayHands.Player.IsDead, $"the brother fell in the fight (the clown at {boss.health})");
                if (AutoplayHands.Player.Health < HealBelow)
                {
                    yield return Hands.Tap(InputNames.AddHealth);
                }

                // Keep moving across the ring's south half: a crate flies to where he stood when it was thrown.
                var now = Vennarok.Engine.Timing.Time.GameTime;
                if (now >= nextStep)
                {
                    side = -side;
                    nextStep = now + 1.1;
                }

                var position = AutoplayHands.Players.PlayerPosition;
                var towardsEdge = side > 0 ? position.X < FinalBattleScene.Centre.X + 8 : position.X > FinalBattleScene.Centre.X - 8;
                input.InjectAxis(InputNames.Horizontal, towardsEdge ? side : 0);

                var target = Target(boss);
                if (target is { } aim)
                {
                    yield return Hands.TurnTowards(aim - AutoplayHands.Player.CameraController.LookPosition);
                    if (fighter.ReadyToShoot())
                    {
                        yield return Hands.Tap(InputNames.Fire1);
                    }
                    else
                    {
                        yield return Hands.Frames(2);
                    }
                }
                else
                {
                    yield return null;
                }
            }
        }
        finally
        {
            input.InjectAxis(InputNames.Horizontal, 0);
        }
    }

    // He lands the three hits that call the first wave, then stands where he is while it comes for him.
    private IEnumerator FallInTheRing()
    {
        RouteMoves.Expect(AutoplayHands.CurrentScene == SceneType.FinalBattle, "the fight is not in the ring");
        yield return Hands.Until(() => Boss.InPhase, 30, "the clown to start the fight");
        var boss = Boss;
        var controller = RouteMoves.Controller<FinalBattleController>(FinalBattleScene.ControllerName);
        yield return TakeTheRounds();
        var fighter = new AutoplayFighter(Hands);
        while (!controller.InWave && !Fallen)
        {
            yield return Hands.TurnTowards(FinalBattleScene.ClownAt + new Vector3(0, 1.4f, 0) - AutoplayHands.Player.CameraController.LookPosition, () => controller.InWave || Fallen);
            if (fighter.ReadyToShoot())
            {
                yield return Hands.Tap(InputNames.Fire1);
            }
            else
            {
                yield return Hands.Frames(2);
            }
        }

        RouteMoves.Expect(!boss.IsDead, "the clown fell before the brother did");

        // Into the monsters' arms while they are about, else out in the open where the crates come.
        var input = AutoplayHands.Input;
        var started = Vennarok.Engine.Timing.Time.GameTime;
        try
        {
            while (!Fallen)
            {
                RouteMoves.Expect(Vennarok.Engine.Timing.Time.GameTime - started < FightTimeout - 30, "the brother does not fall");
                var goal = Nearest() is { } monster ? monster.Position : FinalBattleScene.Centre + new Vector3(0, 0, 7f);
                var offset = goal - AutoplayHands.Players.PlayerPosition;
                offset.Y = 0;
                if (offset.Length() > 1.2f)
                {
                    yield return Hands.TurnTowards(offset, () => Fallen);
                    input.InjectAxis(InputNames.Vertical, 1);
                }
                else
                {
                    input.InjectAxis(InputNames.Vertical, 0);
                }

                yield return null;
            }
        }
        finally
        {
            input.InjectAxis(InputNames.Vertical, 0);
        }
    }

    // The rifle rounds by the way in: the rifle may have been handed over empty.
    private IEnumerator TakeTheRounds()
    {
        for (var i = 1; i <= 3; i++)
        {
            var box = "FinalBattle rifle rounds " + i;
            if (Vennarok.Engine.Scenes.SceneObject.Find(box) is { } found && !Fallen)
            {
                yield return Hands.WalkTo(found.Transform.Position + new Vector3(0, 0, -1.2f));
                yield return Hands.Use(box);
            }
        }
    }

    private static bool Fallen => !AutoplayHands.Players.IsExistsPlayer() || AutoplayHands.Player.IsDead;

    private IEnumerator WatchTheEnding()
    {
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Endings && AutoplayScreens.IsShown("MainMenu"), 120, "the ending and its results");
    }

    // The nearest monster that has come into the ring, or the clown while he fights; null between the two.
    private static Vector3? Target(ClownBoss boss) =>
        Nearest() is { } monster ? monster.Position + new Vector3(0, 1f, 0) : boss.InPhase ? FinalBattleScene.ClownAt + new Vector3(0, 1.4f, 0) : null;

    private static Enemy? Nearest()
    {
        var monsters = AutoplayHands.Game.enemyManager?.LiveEnemies;
        Enemy? nearest = null;
        var best = float.MaxValue;
        var at = AutoplayHands.Players.PlayerPosition;
        if (monsters is not null)
        {
            foreach (var monster in monsters)
            {
                if (monster is ClownEnemy || monster.IsDead)
                {
                    continue;
                }

                var distance = Vector3.DistanceSquared(monster.Position, at);
                if (distance < best)
                {
                    (best, nearest) = (distance, monster);
                }
            }
        }

        return nearest;
    }
}
