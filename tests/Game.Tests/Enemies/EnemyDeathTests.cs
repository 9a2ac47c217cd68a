/*
 * Plays deaths out in a simulated arena and checks what each one leaves behind: the enemy's state,
 * its navigation agent, collider layers, achievement progress and the removal of the body. The
 * theory kills one enemy of each arena kind with gunfire, while the fact kills a gastarid through
 * its health directly and then reports another hit on the corpse. Both seed the kill counter in
 * the shared default profile before the kill, because the achievements they assert depend on the
 * exact total reached.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Content.Scenes;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Enemies;

// Shot down by the player's gun: the corpse lies still, counts a kill, and goes only when far and out of view.
public sealed class EnemyDeathTests
{
    public static TheoryData<EnemyType> Kinds => new(TestSceneArena.Kinds);

    /// <summary>
    /// Places to stand for the last part of the theory. Where the body ends up depends on how the
    /// enemy moved before it died, so the test takes the first spot far enough from it.
    /// </summary>
    private static readonly Vector3[] FarSpots = [new(27f, 0, -3f), new(49f, 0, -3f), new(27f, 0, 25f), new(49f, 0, 25f), new(14f, 0, 24f)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ShotDownItLiesDeadCountsTheKillAndItsBodyGoesOnceFarAndOutOfView(EnemyType kind)
    {
        using var driver = Arena.Start(Difficulty.Normal, kind);
        // Four seeded kills make this one the fifth, the count that the achievement assertions
        // further down rely on.
        ProfileManager.Default.AddAchievementCondition(Enemy.KilledEnemiesCondition, 4);
        var enemy = driver.Single(kind);
        var removed = 0;
        // Counting the calls, rather than setting a flag, lets the end of the test prove that
        // removal is announced exactly once.
        enemy.onDestroy += _ => removed++;
        // Enemy and player face each other along Z, 5 - (-3) = 8 units apart, so the first shot
        // has a clear line.
        driver.Place(enemy, TestSceneArena.Centre + new Vector3(0, 0, 5f), new Vector3(0, 0, -1), EnemyState.Idle);
        driver.PutPlayer(TestSceneArena.Centre + new Vector3(0, 0, -3f), new Vector3(0, 0, 1));

        var health = enemy.Health!;
        var full = health.MaxValue;
        driver.ShootAt(enemy);
        Assert.True(health.Value < full, $"the shot missed the {kind}");
        // Hurt, it hunts the shooter (it was only standing about), unless one shot was enough.
        Assert.Contains(enemy.CurrentState, new[] { EnemyState.Hunting, EnemyState.Attack, health.IsDead ? EnemyState.Dead : EnemyState.Hunting });
        // The cap keeps a kind that cannot be killed from hanging the test. If the first shot was
        // enough, the loop does not run at all.
        for (var shot = 0; shot < 20 && !enemy.IsDead; shot++)
        {
            driver.ShootAt(enemy);
        }

        Assert.True(enemy.IsDead, $"the {kind} took 20 shots and lives ({health.Value} of {full})");
        Assert.Equal(EnemyState.Dead, enemy.CurrentState);
        Assert.False(enemy.Agent!.Enabled);
        Assert.DoesNotContain(enemy, driver.Enemies().LiveEnemies);
        var colliders = new List<Collider>();
        enemy.SceneObject.GetComponentsInChildren(colliders, includeInactive: true);
        // Inactive children are included, so a switched-off collider on the wrong layer fails too.
        // Objects tagged as enemy must be on the enemy layer, the rest on the sub-character layer.
        Assert.All(colliders, c => Assert.Equal(c.SceneObject.CompareTag(Tags.Enemy) ? EnemyLayers.Enemy : PhysicsLayers.SubCharacter, c.SceneObject.Layer));
        Assert.All(enemy.attackTriggers, t => Assert.False(t.IsActive));
        Assert.True(ProfileManager.Default.IsAchievementConditionDone(Enemy.KilledEnemiesCondition, 5));
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(AchievementManager.MonstersShallNotPass));
        Assert.False(ProfileManager.Default.IsAchievementUnlocked(AchievementManager.ImABullyNow));

        // Close by and in view, the body stays past its time; far away it stays while the player looks at it.
        var body = enemy.SceneObject;
        LookAt(driver, body);
        // Two seconds past the body's own delay, so time alone would allow removal; only closeness
        // and view can be holding it.
        driver.RunSeconds(enemy.timeBeforeDestroy + 2);
        Assert.False(body.IsDestroyed);
        // One unit beyond the removal distance, so distance no longer protects the body and only
        // the player's gaze does.
        var far = Array.Find(FarSpots, s => Vector3.Distance(s, body.Transform.Position) >= enemy.distanceToPlayerForDestroy + 1)!;
        driver.PutPlayer(far, Vector3.Normalize(body.Transform.Position - far));
        LookAt(driver, body);
        driver.RunSeconds(2);
        Assert.False(body.IsDestroyed);
        Assert.Equal(0, removed);

        // The exact opposite of the direction to the body puts it behind the camera. Delay and
        // distance are already met, so a few frames are enough.
        driver.Players.SetLookDirection(-Vector3.Normalize(body.Transform.Position - far), 0);
        driver.RunFrames(3);
        Assert.True(body.IsDestroyed);
        Assert.Equal(1, removed);
    }

    /// <summary>
    /// Aims from the camera, not the player's feet, at a point half a unit above the body's origin,
    /// then runs two frames so the new view is in effect. Call it after moving the player, since
    /// the eye position is read here.
    /// </summary>
    private static void LookAt(GameDriver driver, SceneObject body)
    {
        var eye = driver.Players.Player!.CameraController.Transform.Position;
        driver.Players.SetLookDirection(body.Transform.Position + new Vector3(0, 0.5f, 0) - eye, 0);
        driver.RunFrames(2);
    }

    [Fact]
    public void ADeadEnemyHitAgainStaysDeadAndTheFiftiethKillIsASlayersOnly()
    {
        using var driver = Arena.Start(Difficulty.Normal, EnemyType.Gastarid);
        // 49 + 1 = 50. The total jumps past five without a kill landing on it, which is why the
        // five-kill achievement must stay locked below.
        ProfileManager.Default.AddAchievementCondition(Enemy.KilledEnemiesCondition, 49);
        var enemy = driver.Single(EnemyType.Gastarid);
        var health = enemy.Health!;
        // Damage equal to the remaining health kills in one hit, with the player's character given
        // as the attacker.
        health.Damage(health.Value, enemy.Position, Vector3.Zero, driver.Players.Player!.Character.SceneObject);
        driver.RunFrames(2);
        Assert.Equal(EnemyState.Dead, enemy.CurrentState);
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(AchievementManager.MonsterSlayer));
        Assert.False(ProfileManager.Default.IsAchievementUnlocked(AchievementManager.ImABullyNow));
        Assert.False(ProfileManager.Default.IsAchievementUnlocked(AchievementManager.MonstersShallNotPass));

        // However the hit reaches it, a corpse does not get up to hunt.
        var events = enemy.SceneObject.GetComponent<CharacterEvents>()!;
        // Raises the damage event itself instead of going through health, so the enemy's reaction
        // to being hurt is tested on its own.
        events.NotifyDamaged(new DamageInfo(10f, enemy.Position, Vector3.Zero, driver.Players.Player!.Character.SceneObject, null));
        driver.RunSeconds(1);
        Assert.Equal(EnemyState.Dead, enemy.CurrentState);
        Assert.True(enemy.IsDead);
        Assert.False(enemy.Agent!.Enabled);
    }
}
