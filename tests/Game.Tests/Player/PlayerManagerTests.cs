/*
 * Checks how PlayerManager creates, replaces and turns the player inside a running GameDriver. The
 * tests call CreatePlayer through its different overloads: with a pose, with a respawn type, or
 * with the scene the player comes from. They then read the result from the manager, its saved
 * state, the scene and the driver's event log. Each test builds and disposes its own driver, so no
 * player or respawn point is shared between them.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Player;

public class PlayerManagerTests
{
    /// <summary>
    /// The limit is exclusive: 0 and -5 both give 100, while 42 is kept as it is.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f)]
    [InlineData(-5f, 100f)]
    [InlineData(42f, 42f)]
    public void APlayerIsCreatedWithTheSavedHealthOrFullWhenItWasNotAboveZero(float saved, float expected)
    {
        using var driver = new GameDriver();
        var players = driver.Players;
        // The state must be in place before CreatePlayer, which takes the health from it and
        // writes the corrected value back, so a saved -5 reads 100 in both places afterwards.
        players.State = new Vennarok.Skelvane.State.PlayerState { health = saved };

        players.CreatePlayer(new Vector3(1, 0, 2), Quaternion.Identity);

        Assert.Equal(expected, players.Player!.Health);
        Assert.Equal(expected, players.State.health);
        Assert.Equal(new Vector3(1, 0, 2), players.PlayerPosition);
    }

    [Fact]
    public void ASecondCreationRemovesTheFirstPlayerBeforeTheNewOneIsAnnounced()
    {
        using var driver = new GameDriver();
        // The mark is taken before the first creation, so Since returns the events of both
        // creations and nothing from the driver's start.
        var events = driver.Events.Mark;

        driver.Players.CreatePlayer(Vector3.Zero, Quaternion.Identity);
        var first = driver.Players.Player!;
        driver.Players.CreatePlayer(Vector3.UnitX, Quaternion.Identity);

        Assert.Equal(["PlayerCreated", "PlayerRemoved", "PlayerCreated"], driver.Events.Since(events).Where(e => e.StartsWith("Player", StringComparison.Ordinal)));
        Assert.True(first.SceneObject.IsDestroyed);
        Assert.Single(SceneObject.FindAll<PlayerInfo>());
    }

    [Fact]
    public void NoMatchingRespawnPointOrTwoOfThemIsAContentError()
    {
        // No respawn point is added before the first call, so asking for StartGame finds none and
        // throws.
        using var driver = new GameDriver();
        var missing = Assert.Throws<InvalidOperationException>(() => driver.Players.CreatePlayer(PlayerRespawnType.StartGame));
        Assert.Contains("no respawn point StartGame", missing.Message);

        for (var i = 0; i < 2; i++)
        {
            // Both points get the same type and the same levelFrom. The SceneType overload looks
            // for a ChangeLevel point from that scene, so Town1 matches twice and the choice is
            // ambiguous.
            var point = new SceneObject("Arrival " + i).AddComponent<PlayerRespawn>();
            point.respawnType = PlayerRespawnType.ChangeLevel;
            point.levelFrom = SceneType.Town1;
        }

        var twice = Assert.Throws<InvalidOperationException>(() => driver.Players.CreatePlayer(SceneType.Town1));
        Assert.Contains("more than one respawn point ChangeLevel from Town1", twice.Message);
        // Neither failed call may leave a player behind.
        Assert.False(driver.Players.IsExistsPlayer());
    }

    [Fact]
    public void TurningTheViewAtOnceOrOverTimeEndsLookingTheSameWay()
    {
        using var driver = new GameDriver();
        driver.Players.CreatePlayer(Vector3.Zero, Quaternion.Identity);
        var target = Vector3.Normalize(new Vector3(-1, 0.5f, -0.2f));

        // The turn is given 2 seconds. After 1 second the view must still be more than 0.1 from
        // the target; after 2.1 seconds in all the turn is over and must lie within 0.02.
        driver.Players.SetLookDirection(target, 2f);
        driver.RunSeconds(1);
        var halfway = driver.Players.Player!.LookDirection;
        driver.RunSeconds(1.1);

        Assert.True(Vector3.Distance(target, halfway) > 0.1f, "the turn was not spread over time");
        Assert.True(Vector3.Distance(target, driver.Players.Player.LookDirection) < 0.02f, $"looked {driver.Players.Player.LookDirection}");
    }
}
