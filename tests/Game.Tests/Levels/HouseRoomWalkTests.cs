using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Levels;

// Every doorway of the family house, walked through on the keys after opening its door as a player does.
public sealed class HouseRoomWalkTests
{
    [Theory]
    [InlineData(SceneType.Prologue, "Prologue Door 3", -1f, -2.5f, -1f, 0f, 1.2f)] // corridor -> sister's room
    [InlineData(SceneType.Prologue, "Prologue Door 2", 1f, -4f, 1f, 0f, 1.2f)] // corridor -> parents' bedroom
    [InlineData(SceneType.House, "House Door 1", -3f, -2.2f, -1f, 0f, 1.2f)] // hall -> father's room
    [InlineData(SceneType.House, "House Door 2", -3f, -6.8f, -1f, 0f, 1.2f)] // hall -> father's office
    [InlineData(SceneType.House, "House Door 3", 3f, -5.8f, 1f, 0f, 0.5f)] // hall -> basement landing, up to the blocked stairs
    [InlineData(SceneType.House, "House Door 5", 3f, -8f, 1f, 0f, 1f)] // hall -> storeroom
    [InlineData(SceneType.House, "House Door 4", 0f, -9f, 0f, -1f, 1.2f)] // hall -> porch, through the front door
    public void ThePlayerOpensTheDoorAndWalksThroughItsDoorway(SceneType scene, string doorName, float x, float z, float dirX, float dirZ, float beyond)
    {
        using var driver = new GameDriver(game =>
        {
            game.testMode = true;
            game.needLevel = scene;
            game.respawnType = PlayerRespawnType.Test;
        }).WithoutStorePrompts();
        driver.CaptureFaults();
        driver.RunSeconds(1.1);
        driver.WaitForFlows();
        driver.WaitUntil(() => driver.Players.IsActivePlayer(), 10, "the player");
        var players = driver.Players;
        var input = driver.Host.Context.InputSystem;
        var doorway = new Vector3(x, 0, z);
        var direction = new Vector3(dirX, 0, dirZ);
        players.Player!.Transform.SetPositionAndRotation(doorway - direction * 1.2f, Quaternion.Identity);
        driver.RunFrames(2);

        // Several of these doors are kept locked by the story (the office, the front door, the clown's
        // storeroom, the latched room); the walk only needs the way through.
        var door = SceneObject.Find(doorName)!.GetComponent<Switch>()!;
        door.isLocked = false;
        if (SceneObject.Find(HouseScene.BalloonFlyCutscene)?.GetComponent<Cutscene>() is { } balloonsFlyIn)
        {
            // Trying the basement door the first time shows the balloons flying in; seen already here.
            balloonsFlyIn.PlaybackState = CutscenePlaybackState.Completed;
        }

        players.SetLookDirection(SceneObject.Find(doorName + " leaf")!, 0);
        driver.RunFrames(2);
        input.InjectTap(InputNames.Interact);
        driver.WaitUntil(() => door.state == SwitchState.OPENED, 5, doorName + " to open");

        players.SetLookDirection(direction, 0);
        input.InjectAxis(InputNames.Vertical, 1);
        driver.WaitUntil(() => Vector3.Dot(players.PlayerPosition - doorway, direction) >= beyond, 5, $"walking {beyond} m past {doorName}, at {players.PlayerPosition}");
        input.InjectAxis(InputNames.Vertical, 0);
        driver.RunFrames(10);
        Assert.InRange(players.PlayerPosition.Y, -0.05f, 0.05f);
        Assert.Empty(driver.Faults);
    }
}
