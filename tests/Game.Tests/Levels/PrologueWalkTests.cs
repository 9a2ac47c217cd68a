using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Levels;

// A new game walked on the keys from the wake-up point along the upper corridor, through its door and down the stairs.
public sealed class PrologueWalkTests
{
    [Fact]
    public void FromTheStartPointThePlayerWalksTheCorridorIsStoppedByItsDoorOpensItAndGoesDownTheStairs()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        driver.WaitForFlows();
        driver.WaitUntil(() => driver.CurrentScene == SceneType.Prologue && driver.Players.IsActivePlayer(), 30, "the prologue with its player");
        var players = driver.Players;
        var input = driver.Host.Context.InputSystem;
        var start = SceneObject.Find("Prologue Respawn StartGame")!.Transform.Position;
        Assert.True(Vector3.Distance(start, players.PlayerPosition) < 0.05f, $"the player starts at {players.PlayerPosition}, the point is at {start}");

        void Forward(float seconds)
        {
            players.SetLookDirection(new Vector3(0, 0, -1), 0);
            input.InjectAxis(InputNames.Vertical, 1);
            driver.RunSeconds(seconds);
            input.InjectAxis(InputNames.Vertical, 0);
            driver.RunFrames(2);
        }

        void WalkTo(float z)
        {
            players.SetLookDirection(new Vector3(0, 0, -1), 0);
            input.InjectAxis(InputNames.Vertical, 1);
            driver.WaitUntil(() => players.PlayerPosition.Z <= z, 10, $"walking to z = {z}, at {players.PlayerPosition}");
            input.InjectAxis(InputNames.Vertical, 0);
            driver.RunFrames(2);
        }

        // The closed corridor door stops the walk at its face, on the floor, inside the corridor.
        Forward(3);
        var stopped = players.PlayerPosition;
        Assert.InRange(stopped.Z, PrologueScene.CorridorDoorZ + 0.2f, PrologueScene.CorridorDoorZ + 0.8f);
        Assert.InRange(stopped.X, -0.6f, 0.6f);
        Assert.InRange(stopped.Y, -0.05f, 0.05f);

        // The story keeps this door locked until the clown's story has been told; the walk only needs the way.
        var door = SceneObject.Find(PrologueScene.CorridorDoor)!.GetComponent<Switch>()!;
        door.isLocked = false;
        players.SetLookDirection(SceneObject.Find(PrologueScene.CorridorDoor + " leaf")!, 0);
        driver.RunFrames(2);
        input.InjectTap(InputNames.Interact);
        driver.WaitUntil(() => door.state == SwitchState.OPENED, 5, "the corridor door to open");

        // Through the doorway to the head of the stairs, then down them to the landing.
        WalkTo(PrologueScene.StairsTop);
        Assert.InRange(players.PlayerPosition.Y, -0.05f, 0.05f);
        WalkTo(PrologueScene.Landing.Z);
        driver.RunSeconds(0.5);
        var landed = players.PlayerPosition;
        Assert.InRange(landed.Y, PrologueScene.Landing.Y - 0.05f, PrologueScene.Landing.Y + 0.05f);
        Assert.InRange(landed.X, -0.6f, 0.6f);
        Assert.True(landed.Z > PrologueScene.Landing.Z - 1f, $"the player went through the end wall to {landed}");
        Assert.Empty(driver.Faults);
    }
}
