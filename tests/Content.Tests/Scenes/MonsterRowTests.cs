using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Enemies;
using Vennarok.Skelvane.Content.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Content.Tests.Scenes;

// The developer start into the test hall: walking backwards from the start brings the player face to face
// with the row of monsters, and in one round each of them plays everything its body can do.
public sealed class MonsterRowTests
{
    [Fact]
    public void BackingDownTheAisleThePlayerMeetsTheRowAndEachMonsterGoesThroughItsRound()
    {
        using var driver = new GameDriver(game =>
        {
            game.testMode = true;
            game.needLevel = SceneType.Test;
            game.respawnType = PlayerRespawnType.Test;
        });
        driver.RunSeconds(1.1);
        driver.WaitForFlows();
        var bodies = EnemyBodyBuilder.Kinds.Select(kind => SceneObject.Find(TestSceneMonsters.NameOf(kind))!.GetComponent<EnemyBody>()!).ToList();
        var seen = bodies.ToDictionary(b => b.Kind, _ => new HashSet<string>());
        foreach (var body in bodies)
        {
            body.Animator.StateEntered += (_, state) => seen[body.Kind].Add(state.Name);
        }

        var input = driver.Host.Context.InputSystem;
        var players = driver.Players;
        players.SetLookDirection(new Vector3(0, 0, -1), 0);
        input.InjectAxis(InputNames.Vertical, -1);
        driver.WaitUntil(() => players.PlayerPosition.Z >= TestSceneMonsters.RowZ + 3f, 15, $"backing past the row, at {players.PlayerPosition}");
        input.InjectAxis(InputNames.Vertical, 0);
        driver.RunFrames(2);

        // Without turning, the worm's mouth is straight ahead, a few metres away.
        var worm = bodies.Single(b => b.Kind == Vennarok.Skelvane.Enemies.EnemyType.Worm);
        var forward = Vector3.Transform(-Vector3.UnitZ, players.PlayerRotation);
        var toMouth = worm.Head.Position - players.PlayerPosition;
        toMouth.Y = 0;
        Assert.True(Vector3.Dot(Vector3.Normalize(toMouth), forward) > 0.9f && toMouth.Length() < 6f, $"the worm's mouth should lie ahead, it is {toMouth} away");

        driver.RunSeconds(32);
        foreach (var body in bodies)
        {
            string[] round = ["Idle", "Walk", "Run", "Hit", "LookAround", "Scream", "Death", .. body.Attacks.Select(a => a.State)];
            Assert.Equal(round.Order(), seen[body.Kind].Order());
        }
    }
}
