/*
 * Checks the bookkeeping that keeps a level populated, by comparing enemies alive in the loaded
 * scene with the count the enemy manager records per scene and respawner name. The first test
 * kills two of three, leaves for another level and samples the record as game time passes, then
 * returns to see the scene filled to match. The second holds a respawner inactive, switches it on
 * and follows which spawn point each newcomer uses. Settings are changed in the callback given to
 * the arena's start, so they are in place before the waiting begins.
 */
using System.Numerics;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Content.Scenes;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Enemies;

// The count of who should be alive outlives the level: losses come back one per period while the player is elsewhere.
public sealed class EnemyRespawnTests
{
    /// <summary>
    /// Serves both as the key of the record and as the name by which the respawner component is
    /// found, so the two must agree.
    /// </summary>
    private static readonly string Name = TestSceneArena.RespawnName(EnemyType.Hideoplast);

    private static int Alive(GameDriver driver) => driver.Enemies().LiveEnemies.Count(e => e.Type == EnemyType.Hideoplast);

    /// <summary>
    /// Reads by scene and name, not through the respawner, so it still answers while another level
    /// is loaded.
    /// </summary>
    private static int Record(GameDriver driver) => driver.Enemies().GetRespawnState(SceneType.Test, Name);

    private static void Load(GameDriver driver, SceneType scene)
    {
        // Loading runs as a routine over several frames. The wait checks the scene as well as the
        // state, so a completed state left from an earlier load cannot end it early.
        driver.Game.StartRoutine(driver.Levels.LoadLevel(scene, null));
        driver.WaitUntil(() => driver.Levels.LoadState == LoadLevelState.Completed && driver.CurrentScene == scene, 30, scene + " to load");
    }

    [Fact]
    public void KillingTwoOfThreeIsMadeGoodOnePerPeriodWhileTheLevelIsAwayAndTheReturnBringsThemAll()
    {
        using var driver = Arena.Start(Difficulty.Normal, respawn =>
        {
            respawn.settings.maxAliveCount = 3;
            respawn.settings.spawnPeriod = 20f;
        }, EnemyType.Hideoplast);
        driver.WaitUntil(() => Alive(driver) == 3, 10, "three hideoplasts");
        Assert.Equal(3, Record(driver));
        var respawn = SceneObject().First(r => r.Name == Name);
        Assert.Equal(3, respawn.LiveEnemies.Count);

        // Two fall at once, far from the player; within the respawner's half-second round the record knows.
        var killedAt = Time.GameTime;
        // The two victims are copied to a list first, because a death takes the enemy out of the
        // live list being read.
        foreach (var enemy in driver.Enemies().LiveEnemies.Where(e => e.Type == EnemyType.Hideoplast).Take(2).ToList())
        {
            enemy.Health!.Damage(1000f, enemy.Position, Vector3.Zero, null);
        }

        driver.RunSeconds(0.6);
        Assert.Equal(1, Record(driver));
        Assert.Single(respawn.LiveEnemies);
        Load(driver, SceneType.House);

        var seconds = new List<(double At, int Count)>();
        // 45 seconds cover two periods of 20 and leave time to see the count settle at three.
        while (Time.GameTime - killedAt < 45)
        {
            driver.RunSeconds(0.25);
            seconds.Add((Time.GameTime - killedAt, Record(driver)));
        }

        // Guards the checks below: had loading eaten the first period, there would be few or no
        // samples under 20 seconds and that check would prove nothing.
        Assert.True(seconds[0].At < 10, $"the house took {seconds[0].At} s to load");

        // One back a period after the loss was reported, the second a period later; none sooner.
        Assert.All(seconds.Where(s => s.At < 20), s => Assert.Equal(1, s.Count));
        // The gap from 20 to 21.5 is left unchecked, since the loss is noticed up to half a second
        // late and samples are 0.25 seconds apart. The gap after 40 serves the second return
        // likewise.
        Assert.All(seconds.Where(s => s.At > 21.5 && s.At < 40), s => Assert.Equal(2, s.Count));
        Assert.All(seconds.Where(s => s.At > 41.5), s => Assert.Equal(3, s.Count));

        // The level's enemies went with it; back there, the respawner brings in all the count calls for.
        Load(driver, SceneType.Test);
        driver.WaitUntil(() => Alive(driver) == 3, 10, "three hideoplasts again");
        // Two more seconds show that the respawner stops at three and does not overfill.
        driver.RunSeconds(2);
        Assert.Equal(3, Alive(driver));
        Assert.Equal(3, Record(driver));

        // After the reset no record is left, and asking for a missing one gives 0.
        driver.Enemies().ResetRespawns();
        Assert.Equal(0, Record(driver));
        Assert.Equal(0, driver.Enemies().RespawnRecordCount);
    }

    /// <summary>
    /// This method's name hides the engine type of the same name inside the class, hence the full
    /// namespace.
    /// </summary>
    private static List<EnemyRespawn> SceneObject() => Vennarok.Engine.Scenes.SceneObject.FindAll<EnemyRespawn>();

    [Fact]
    public void TheFirstVisitFillsTheRespawnerAtOnceNeverUsingTheSameSpawnPointTwiceInARow()
    {
        using var driver = Arena.Start(Difficulty.Normal, respawn =>
        {
            respawn.settings.maxAliveCount = 4;
            // Kept off so the test can watch from the very first spawn.
            respawn.Active = false;
        }, EnemyType.Perderos);
        var respawn = SceneObject().First(r => r.Name == TestSceneArena.RespawnName(EnemyType.Perderos));
        var points = new List<Vennarok.Skelvane.Enemies.Spawn.EnemySpawnPoint>();
        respawn.SceneObject.GetComponentsInChildren(points);
        Assert.Equal(2, points.Count);
        Assert.Empty(respawn.SpawnedEnemies);

        // Switched on, it brings in all four within a few frames; each is seen where it came in.
        respawn.Active = true;
        var used = new List<Vennarok.Skelvane.Enemies.Spawn.EnemySpawnPoint>();
        for (var frame = 0; frame < 120 && used.Count < 4; frame++)
        {
            driver.RunFrames(1);
            // Starts at the number already matched, so each newcomer is handled once, in the frame
            // it appears and before it walks off. Single fails if no point, or more than one, lies
            // within 0.2 units.
            for (var i = used.Count; i < respawn.SpawnedEnemies.Count; i++)
            {
                var enemy = respawn.SpawnedEnemies[i];
                used.Add(points.Single(p => Vector3.Distance(p.Position, enemy.Position) < 0.2f));
            }
        }

        Assert.Equal(4, used.Count);
        Assert.Equal(4, Record(driver, EnemyType.Perderos));
        // With two points, no repeat in a row means strict alternation, such as A, B, A, B.
        for (var i = 1; i < used.Count; i++)
        {
            Assert.NotSame(used[i - 1], used[i]);
        }

        Assert.All(respawn.SpawnedEnemies, e => Assert.Contains(e.CurrentState, new[] { EnemyState.Patrol, EnemyState.LookAround }));
        Assert.All(respawn.SpawnedEnemies, e => Assert.Same(respawn.SpawnedEnemies[0].PatrolPoints, e.PatrolPoints));
        Assert.Equal(3, respawn.SpawnedEnemies[0].PatrolPoints.Length);
    }

    private static int Record(GameDriver driver, EnemyType kind) => driver.Enemies().GetRespawnState(SceneType.Test, TestSceneArena.RespawnName(kind));
}
