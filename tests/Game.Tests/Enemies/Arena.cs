using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Enemies;

/// <summary>
/// The developer start into the test hall with only some of the arena's respawners working, so a test
/// meets the kinds it is about; the others are switched off before they bring anyone in.
/// </summary>
internal static class Arena
{
    public static GameDriver Start(Difficulty difficulty, params EnemyType[] kinds) => Start(difficulty, null, kinds);

    /// <param name="adjust">Runs on each working respawner as the hall loads, every time it loads.</param>
    public static GameDriver Start(Difficulty difficulty, Action<EnemyRespawn>? adjust, params EnemyType[] kinds)
    {
        void Configure(Scene scene, LoadSceneMode mode)
        {
            if (scene.Name != "Test")
            {
                return;
            }

            foreach (var respawn in SceneObject.FindAll<EnemyRespawn>())
            {
                respawn.Active = Array.Exists(kinds, k => respawn.Name == TestSceneArena.RespawnName(k));
                if (respawn.Active)
                {
                    adjust?.Invoke(respawn);
                }
            }
        }

        var driver = new GameDriver(boot: false);
        SceneManager.SceneLoaded += Configure;
        driver.Boot(game =>
        {
            game.testMode = true;
            game.needLevel = SceneType.Test;
            game.respawnType = PlayerRespawnType.Test;
            game.difficulty = difficulty;
        });
        driver.RunSeconds(1.1);
        driver.WaitForFlows();
        // Enough rounds for every fight a test picks.
        driver.Game.weaponManager!.AddBullets(WeaponItems.RevolverBullets, 90);
        driver.RunFrames(2);
        return driver;
    }

    public static EnemyManager Enemies(this GameDriver driver) => driver.Game.enemyManager!;

    public static Enemy Single(this GameDriver driver, EnemyType kind)
    {
        driver.WaitUntil(() => Find(driver, kind) is not null, 10, "a " + kind + " to come in");
        return Find(driver, kind)!;
    }

    private static Enemy? Find(GameDriver driver, EnemyType kind)
    {
        foreach (var enemy in driver.Enemies().LiveEnemies)
        {
            if (enemy.Type == kind)
            {
                return enemy;
            }
        }

        return null;
    }

    /// <summary>Carries the enemy to a spot at once, facing along <paramref name="forward"/>, and sets its state.</summary>
    public static void Place(this GameDriver driver, Enemy enemy, Vector3 position, Vector3 forward, EnemyState state)
    {
        var node = new SceneObject("Test spot");
        node.Transform.SetPositionAndRotation(position, Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, Vector3.Normalize(forward), Vector3.UnitY)));
        enemy.Move(node);
        SceneObject.Destroy(node);
        enemy.SetState(state);
        driver.RunFrames(1);
    }

    /// <summary>Turns the view onto the middle of <paramref name="enemy"/>'s body and pulls the trigger; waits out the gun's rate of fire.</summary>
    public static void ShootAt(this GameDriver driver, Enemy enemy)
    {
        var kit = driver.Players.Player!.Character.SceneObject.GetComponent<Vennarok.Engine.Character.Inventory>()!;
        if (kit.EquippedItem?.GetAction<Vennarok.Engine.Character.ShootableWeaponAction>() is { LoadedAmount: 0 })
        {
            driver.Host.Context.InputSystem.InjectTap(Vennarok.Engine.Input.InputNames.Reload);
            driver.RunSeconds(2.5);
        }

        var eye = driver.Players.Player!.CameraController.Transform.Position;
        driver.Players.SetLookDirection(Torso(enemy) - eye, 0);
        driver.RunFrames(1);
        driver.Host.Context.InputSystem.InjectTap(Vennarok.Engine.Input.InputNames.Fire1);
        driver.RunSeconds(0.5);
    }

    /// <summary>The middle of the enemy's largest hit-box: where a player aims.</summary>
    public static Vector3 Torso(Enemy enemy)
    {
        var colliders = new List<Vennarok.Engine.Physics.BoxCollider>();
        enemy.SceneObject.GetComponentsInChildren(colliders);
        var best = colliders.Where(c => !c.IsTrigger).MaxBy(c => c.Size.X * c.Size.Y * c.Size.Z)!;
        return best.Bounds.Center;
    }

    /// <summary>How far ahead of the enemy's middle its eyes are (the worm's are at the end of a long body).</summary>
    public static float EyesAhead(Enemy enemy) => -enemy.Look!.Transform.LocalPosition.Z;

    /// <summary>Walks the player on the keys through the waypoints, calling <paramref name="everyFrame"/> after each frame.</summary>
    public static void Walk(this GameDriver driver, Action everyFrame, params Vector3[] waypoints) => driver.Walk(everyFrame, true, waypoints);

    /// <summary>As <see cref="Walk(GameDriver, Action, Vector3[])"/>; unless <paramref name="mustArrive"/>, a walk blocked for 10 s goes on to the next waypoint.</summary>
    public static void Walk(this GameDriver driver, Action everyFrame, bool mustArrive, params Vector3[] waypoints)
    {
        var players = driver.Players;
        var input = driver.Host.Context.InputSystem;
        try
        {
            foreach (var waypoint in waypoints)
            {
                for (var frame = 0; ; frame++)
                {
                    var offset = waypoint - players.PlayerPosition;
                    offset.Y = 0;
                    if (offset.Length() <= 0.25f)
                    {
                        break;
                    }

                    if (frame >= 600)
                    {
                        Assert.False(mustArrive, $"the walk to {waypoint} is stuck at {players.PlayerPosition}");
                        break;
                    }

                    players.SetLookDirection(Vector3.Normalize(offset), 0);
                    input.InjectAxis(Vennarok.Engine.Input.InputNames.Vertical, 1);
                    driver.RunFrames(1);
                    everyFrame();
                }
            }
        }
        finally
        {
            input.InjectAxis(Vennarok.Engine.Input.InputNames.Vertical, 0);
        }
    }

    /// <summary>Runs <paramref name="seconds"/> of frames, calling <paramref name="everyFrame"/> after each.</summary>
    public static void Watch(this GameDriver driver, double seconds, Action everyFrame)
    {
        for (var i = 0; i < (int)(seconds * 60); i++)
        {
            driver.RunFrames(1);
            everyFrame();
        }
    }

    /// <summary>Puts the player at a spot at once, looking along <paramref name="look"/>.</summary>
    public static void PutPlayer(this GameDriver driver, Vector3 position, Vector3 look)
    {
        var players = driver.Players;
        players.Player!.Character.Teleport(position);
        players.SetLookDirection(look, 0);
        driver.RunFrames(2);
    }
}
