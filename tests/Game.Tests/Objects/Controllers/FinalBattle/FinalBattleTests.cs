/*
 * Runs the fight against the clown from a save slot placed at its start. Arrived loads the slot,
 * hands out the boss and the fight's controller, and notes when the load began and when the first
 * phase started. Most tests wait for boss.InPhase before acting, since the start scene plays
 * first. They then drive the fight by direct damage, dispatched events or a killed player, while
 * the last one plays FinalBattleRoute. Results are read from the boss's health, the recorded
 * events, the goal for killing the clown and the ending.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Enemies.Clown;
using Vennarok.Skelvane.Enemies.Clown.Events;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Controllers.FinalBattle;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.FinalBattle;

// The last fight, played in its own level from a game that arrived there: scripted hits on the boss with
// the game's clock, the crates he throws, the waves, and either end of it.
public sealed class FinalBattleTests
{
    [Fact]
    public void HitsTwoSecondsApartCountEveryThirdCallsAWaveAndTheNinthEndsTheFightInTheEndings()
    {
        using var driver = Arrived(out var boss, out var controller);
        // Both kinds of event go into one list, so the test can check their order as well as their
        // number.
        var events = new List<string>();
        EventBus.Subscribe<StartEnemiesWave>(_ => events.Add("wave"));
        EventBus.Subscribe<ClownKilled>(_ => events.Add("killed"));

        // The waves' monsters would otherwise bring down a brother who stands and only counts hits.
        driver.Players.Player!.Character.SceneObject.GetComponent<Vennarok.Engine.Character.Health>()!.Invulnerable = true;

        // The start scene plays first; the fight is on when it ends, with the rifle in hand.
        driver.WaitUntil(() => boss.InPhase, 30, "the fight to start");
        // If no phase start was recorded, the difference is null and the comparison false, so this
        // fails too.
        Assert.True(phaseStartedAt - loadedAt >= FinalBattleCutscenes.StartLength, $"the fight started {phaseStartedAt - loadedAt} s after the load");
        driver.RunSeconds(0.2);
        Assert.True(driver.Game.weaponManager!.HasWeapon(WeaponItems.MDR));

        // Hits fall at about 0, 1 and 2.5 seconds. The first and third count for 10 each and the
        // second is ignored, giving FullHealth - 20. The third comes only 1.5 seconds after the
        // ignored one, so an ignored hit does not start the wait again.
        Hit(driver, boss);
        driver.RunSeconds(1);
        Hit(driver, boss);
        driver.RunSeconds(1.5);
        Hit(driver, boss);
        Assert.Equal(ClownBoss.FullHealth - 20, boss.health);
        driver.RunSeconds(2.1);
        // The third hit that counts takes the health from 70 to 60 and calls the first wave.
        Hit(driver, boss);
        Assert.Equal(60, boss.health);
        Assert.Equal(["wave"], events);
        Assert.False(boss.healthUI.IsShown);

        driver.RunSeconds(FinalBattleController.EffectWait + 0.2);
        Assert.False(boss.InPhase);
        Assert.All(controller.enemyRespawns, r => Assert.True(r.Active));
        // During a wave the boss is out of his phase, and a hit costs him nothing.
        Hit(driver, boss);
        Assert.Equal(60, boss.health);

        driver.RunSeconds(controller.waveTime + FinalBattleController.EffectWait + 0.3);
        Assert.True(boss.InPhase);
        Assert.All(controller.enemyRespawns, r => Assert.False(r.Active));
        Assert.True(boss.healthUI.IsShown);

        // Six more counted hits of 10 bring 60 down to 0. After the third of them, at 30, the
        // second wave begins and has to pass before the loop goes on.
        for (var i = 0; i < 6; i++)
        {
            Hit(driver, boss);
            driver.RunSeconds(2.1);
            if (controller.InWave)
            {
                driver.WaitUntil(() => boss.InPhase, 40, "the second wave to pass");
            }
        }

        Assert.Equal(0, boss.health);
        // The ninth hit is also a third one, yet it ends the fight and calls no further wave.
        Assert.Equal(["wave", "wave", "killed"], events);
        Assert.True(driver.Goals.IsGoalDone(GoalName.KillClown));
        // A hit after the end must neither take the health below 0 nor raise it.
        Hit(driver, boss);
        Assert.Equal(0, boss.health);
        driver.WaitUntil(() => driver.ActiveScene == "Endings", 30, "the endings");
        Assert.Equal(EndingType.Good, driver.Goals.GetCurrentEnding());
    }

    [Fact]
    public void AFullAttackThrowsALeftCrateThenARightOneAndASideWithoutCratesTakesAny()
    {
        using var driver = Arrived(out var boss, out _);
        driver.WaitUntil(() => boss.InPhase, 30, "the fight to start");
        var thrower = SceneObject.Find(FinalBattleScene.CrateSpawner + " thrower")!.GetComponent<CrateController>()!;
        driver.RunSeconds(0.5);
        Assert.Equal(thrower.maxCrates, thrower.Crates.Count);

        // Pick only chooses: the crates are still in the list when the count is taken below. With
        // no frame run in between, the attack is expected to throw these same two.
        var left = thrower.Pick(ClownBossAttack.Left);
        var right = thrower.Pick(ClownBossAttack.Right);
        // The left pick must lie below the middle zone, unless every crate is at X 50 or beyond,
        // in which case any pick is accepted.
        Assert.True(left!.Transform.Position.X < CrateController.CenterZoneX - CrateController.DeltaXForSide || thrower.Crates.All(c => c.Transform.Position.X >= 50));
        var before = thrower.Crates.ToList();
        EventBus.Dispatch(new ClownBossAttacked(ClownBossAttack.Full));
        Assert.Equal(before.Count - 2, thrower.Crates.Count);
        Assert.DoesNotContain(left, thrower.Crates);
        Assert.DoesNotContain(right, thrower.Crates);

        // Nothing on the right: the right throw takes whatever circles.
        foreach (var crate in thrower.Crates.Where(c => c.Transform.Position.X > 66).ToList())
        {
            // The loop runs over a copy made by ToList, so destroying crates cannot disturb the
            // enumeration.
            SceneObject.Destroy(crate.SceneObject);
        }

        // One frame lets the destroyed crates drop out before the next pick.
        driver.RunFrames(1);
        Assert.NotNull(thrower.Pick(ClownBossAttack.Right));
    }

    [Fact]
    public void TheBrotherFallingInTheRingLeadsToTheEndingsWithTheClownAlive()
    {
        using var driver = Arrived(out var boss, out _);
        driver.WaitUntil(() => boss.InPhase, 30, "the fight to start");
        driver.Players.KillPlayer();
        driver.WaitUntil(() => driver.ActiveScene == "Endings", 40, "the endings");
        Assert.False(driver.Goals.IsGoalDone(GoalName.KillClown));
    }

    /// <summary>
    /// Kept per thread, so tests running on other threads do not overwrite it. A thread may be used
    /// again with an old value, which is why Arrived sets both fields anew.
    /// </summary>
    [ThreadStatic]
    private static double? phaseStartedAt;

    [ThreadStatic]
    private static double loadedAt;

    // The autopilot's own way through the fight, with the player's inputs: both of its outcomes.
    [Theory]
    [InlineData(true, Difficulty.Normal)]
    [InlineData(false, Difficulty.Normal)]
    [InlineData(true, Difficulty.Ghost)]
    [InlineData(true, Difficulty.Extreme)]
    public void TheRouteBeatsTheClownOrFallsAndEitherWayTheEndingAndItsResultsCome(bool killClown, Difficulty difficulty)
    {
        using var driver = Arrived(out _, out _, difficulty);
        driver.AllowLog("took the player").AllowLog("Player died");
        foreach (var step in new Vennarok.Skelvane.Content.Autoplay.FinalBattleRoute(Vennarok.Skelvane.Content.Autoplay.RouteMoves.Create(), killClown).Steps)
        {
            driver.Play(step);
        }

        Assert.Equal("Endings", driver.ActiveScene);
        Assert.Equal(killClown, driver.Goals.IsGoalDone(GoalName.KillClown));
        // The ending follows from the goal: Good with the clown killed, Medium3 when the brother
        // falls.
        Assert.Equal(killClown ? EndingType.Good : EndingType.Medium3, driver.Goals.GetCurrentEnding());
    }

    private static GameDriver Arrived(out ClownBoss boss, out FinalBattleController controller, Difficulty difficulty = Difficulty.Normal)
    {
        var driver = new GameDriver().WithoutStorePrompts();
        phaseStartedAt = null;
        loadedAt = Vennarok.Engine.Timing.Time.GameTime;
        // Subscribed before the load, so that no phase start is missed. The ??= keeps the first
        // time, and later phases leave it alone.
        EventBus.Subscribe<StartClownBossPhase>(_ => phaseStartedAt ??= Vennarok.Engine.Timing.Time.GameTime);
        new StorySlot()
            .At(SceneType.FinalBattle, WorldType.Dream, FinalBattleScene.Arrival)
            .GoalsDoneBefore("KillClown")
            .Armed(WeaponItems.MDR, loaded: 30, spare: 60)
            .Playing(difficulty, Vennarok.Skelvane.Puzzles.PuzzleDifficulty.Easy)
            .Load(driver);
        // Looked up only after Load, when the objects of the level exist.
        controller = SceneObject.Find(FinalBattleScene.ControllerName)!.GetComponent<FinalBattleController>()!;
        boss = SceneObject.Find(FinalBattleScene.ClownDefault)!.GetComponent<ClownBoss>()!;
        return driver;
    }

    // A rifle round's worth of the weapons' damage on the boss's body.
    private static void Hit(GameDriver driver, ClownBoss boss)
    {
        // The 25 goes to the Health component, while the boss's own health falls by 10 for each
        // hit that counts.
        boss.SceneObject.GetComponent<Vennarok.Engine.Character.Health>()!.Damage(25, boss.Transform.Position, Vector3.Zero, null);
        driver.RunFrames(1);
    }
}
