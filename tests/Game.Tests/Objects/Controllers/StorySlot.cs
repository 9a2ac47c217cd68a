using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Story;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Objects.Controllers;

/// <summary>
/// A saved game made up for a test: where the player stands, the steps of the story scripts, the goals
/// done up to one entry and the items held; loaded through the game's own load.
/// </summary>
internal sealed class StorySlot
{
    private readonly Dictionary<string, string> controllers = [];
    private readonly List<InventoryItemInfo> items = [];
    private SceneType scene = SceneType.House;
    private WorldType world = WorldType.Real;
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private string? goalsDoneBefore;

    public StorySlot At(SceneType where, WorldType inWorld, Vector3 standing)
    {
        (scene, world, position) = (where, inWorld, standing);
        return this;
    }

    public StorySlot Facing(Quaternion facing)
    {
        rotation = facing;
        return this;
    }

    public StorySlot Step(string controller, string state)
    {
        controllers[controller] = state;
        return this;
    }

    /// <summary>Every goal of the list before the entry <paramref name="goalId"/> is done.</summary>
    public StorySlot GoalsDoneBefore(string goalId)
    {
        goalsDoneBefore = goalId;
        return this;
    }

    public StorySlot Holding(InventoryItemInfo item)
    {
        items.Add(item);
        return this;
    }

    /// <summary>Writes the slot as the manual save and loads it; returns once the player stands in the scene.</summary>
    public void Load(GameDriver driver)
    {
        var states = StateManager.Default;
        states.Clear();
        var player = states.GetPlayerState();
        player.scene = scene.ToString();
        player.world = world.ToString();
        player.position = position;
        player.rotation = rotation;
        player.health = 100;
        foreach (var (name, state) in controllers)
        {
            states.GetControllerState(name).state = state;
        }

        if (goalsDoneBefore is not null)
        {
            foreach (var goal in GoalList.Create())
            {
                if (goal.id == goalsDoneBefore)
                {
                    break;
                }

                states.GetGoalState().Add(new GoalState(goal.id) { completed = true });
            }
        }

        foreach (var item in items)
        {
            states.GetInventoryState().Add(new InventoryItemState { type = item.name, name = item.name, reusable = item.reusable });
        }

        states.Save(StateManager.SaveKey);
        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        driver.WaitUntil(() => driver.Players.IsActivePlayer(), 10, "the player in the loaded game");
    }

    /// <summary>Stands the player at <paramref name="standAt"/>, turns him to the object and taps Interact.</summary>
    public static void UseFrom(GameDriver driver, Vector3 standAt, string objectName)
    {
        var players = driver.Players;
        players.Player!.Transform.SetPositionAndRotation(standAt, Quaternion.Identity);
        driver.RunFrames(2);
        var target = SceneObject.Find(objectName) ?? throw new InvalidOperationException("No active object " + objectName);
        players.SetLookDirection(target, 0);
        driver.RunFrames(2);
        driver.Host.Context.InputSystem.InjectTap(InputNames.Interact);
        driver.RunFrames(3);
    }
}
