/*
 * Plays the test hall from start to finish as one long scenario: read a note, take a key, be
 * stopped by a locked door, unlock it and walk through. The local helpers LookAt, Use and WalkTo
 * turn each step into injected input followed by a few frames, so the game has reacted before the
 * next check. The steps depend on each other and must keep their order, because the key taken
 * early is what later opens the lock.
 */
using Vennarok.Engine.Localisation;
using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Messages.Events;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Objects.Interaction;

// The developer start into the test hall, played through the engine's named inputs as the keyboard would.
public sealed class TestHallWalkthroughTests
{
    [Fact]
    public void ThePlayerReadsTheNoteTakesTheKeyIsStoppedByTheLockedDoorUnlocksItAndWalksThrough()
    {
        using var driver = GameDriver.InTheTestHall();
        var input = driver.Host.Context.InputSystem;
        var players = driver.Players;
        var messages = new Recorder<MessageShowEvent>();
        Assert.Equal(new Vector3(0, 0, 2), players.PlayerPosition);
        Assert.Null(SceneObject.Find("Player Camera")); // the hall's fixed view stepped aside for the player's own

        void LookAt(string name)
        {
            players.SetLookDirection(SceneObject.Find(name)!, 0);
            driver.RunFrames(2);
        }

        void Use()
        {
            input.InjectTap(InputNames.Interact);
            driver.RunFrames(3);
        }

        // Walks along -Z only, so z must be lower than the current position. The injected axis
        // holds its value until it is set again, so it has to be put back to 0 or the player would
        // keep walking.
        void WalkTo(float z)
        {
            players.SetLookDirection(new Vector3(0, 0, -1), 0);
            input.InjectAxis(InputNames.Vertical, 1);
            driver.WaitUntil(() => players.PlayerPosition.Z <= z, 10, $"walking to z = {z}, at {players.PlayerPosition}");
            input.InjectAxis(InputNames.Vertical, 0);
            driver.RunFrames(2);
        }

        LookAt("Note");
        Use();
        var closeUp = SceneObject.FindFirst<LookSystem>()!;
        Assert.True(closeUp.IsActive);
        Assert.False(players.IsActivePlayer());
        // The same button closes the close-up, and only then is the player active again and able
        // to walk.
        Use();
        Assert.False(closeUp.IsActive);
        Assert.True(players.IsActivePlayer());

        WalkTo(-2f);
        LookAt("Key on the table");
        Use();
        Assert.True(driver.Game.inventoryManager!.CanUseItem(InventoryItems.HouseKey));

        // The closed door stops the walk at its face.
        players.SetLookDirection(new Vector3(0, 0, -1), 0);
        // WalkTo can't be used here, because the door keeps the player from getting any further.
        // Three seconds of pushing must end just short of it.
        input.InjectAxis(InputNames.Vertical, 1);
        driver.RunSeconds(3);
        input.InjectAxis(InputNames.Vertical, 0);
        Assert.InRange(players.PlayerPosition.Z, -7.7f, -7.4f);

        LookAt("Leaf");
        Use();
        var shown = Assert.Single(messages.Seen).Message;
        Assert.Equal(Localization.Default.Get(TestSceneProps.LockedMessage), shown);
        // If the term had no translation, both sides of the check above could be the bare key;
        // this rules that out.
        Assert.NotEqual(TestSceneProps.LockedMessage, shown);
        var door = SceneObject.Find("Test door")!.GetComponent<Switch>()!;
        Assert.Equal(SwitchState.CLOSED, door.state);

        // The lock is an object of its own: using it clears isLocked but doesn't open the door, so
        // the leaf has to be used once more.
        LookAt("Door lock");
        Use();
        Assert.False(door.isLocked);
        LookAt("Leaf");
        Use();
        driver.RunSeconds(1.2);
        Assert.Equal(SwitchState.OPENED, door.state);

        // Z = -10 lies well beyond the -7.7 where the closed door stopped the walk, so getting
        // there proves the way is open.
        WalkTo(-10f);
        Assert.True(players.PlayerPosition.Z <= -10f);
        Assert.Empty(driver.Faults);
    }
}
