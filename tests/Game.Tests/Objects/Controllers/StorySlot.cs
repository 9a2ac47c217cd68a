using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Story;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Maps;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Weapons;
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
    private readonly List<(WeaponItemInfo Weapon, int Loaded, int Spare)> weapons = [];
    private readonly Dictionary<string, string> cutscenes = [];
    private readonly List<MapItemInfo> maps = [];
    private PuzzleDifficulty? puzzleDifficulty;
    private Difficulty? difficulty;
    private SceneType scene = SceneType.House;
    private WorldType world = WorldType.Real;
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private string? goalsDoneBefore;
    private readonly HashSet<string> goalsLeftOpen = [];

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

    /// <summary>An entry before the one given to <see cref="GoalsDoneBefore"/> that is left undone (an optional goal skipped).</summary>
    public StorySlot LeavingOpen(string goalId)
    {
        goalsLeftOpen.Add(goalId);
        return this;
    }

    public StorySlot Holding(InventoryItemInfo item)
    {
        items.Add(item);
        return this;
    }

    /// <summary>A weapon in the player's hands, with rounds loaded and spare for one that shoots.</summary>
    public StorySlot Armed(WeaponItemInfo weapon, int loaded = 0, int spare = 0)
    {
        weapons.Add((weapon, loaded, spare));
        return this;
    }

    /// <summary>A cutscene's saved state ("Completed" for one already seen).</summary>
    public StorySlot Cutscene(string name, string state = "Completed")
    {
        cutscenes[name] = state;
        return this;
    }

    public StorySlot WithMap(MapItemInfo map)
    {
        maps.Add(map);
        return this;
    }

    /// <summary>The difficulties of the game the slot belongs to; unset, the world record stays as it is.</summary>
    public StorySlot Playing(Difficulty gameDifficulty, PuzzleDifficulty puzzles)
    {
        (difficulty, puzzleDifficulty) = (gameDifficulty, puzzles);
        return this;
    }

    /// <summary>
    /// Writes the slot as the manual save and loads it; returns once the player stands in the scene (or, with
    /// <paramref name="waitForPlayer"/> false, once the load is done: for a slot whose scene plays on by itself).
    /// </summary>
    public void Load(GameDriver driver, bool waitForPlayer = true)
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

                if (!goalsLeftOpen.Contains(goal.id))
                {
                    states.GetGoalState().Add(new GoalState(goal.id) { completed = true });
                }
            }
        }

        foreach (var item in items)
        {
            states.GetInventoryState().Add(new InventoryItemState { type = item.name, name = item.name, reusable = item.reusable });
        }

        var arsenal = states.GetWeaponState();
        foreach (var (weapon, loaded, spare) in weapons)
        {
            arsenal.weaponItems.Add(new WeaponItemState(weapon.weaponType, weapon.name));
            arsenal.currentWeapon = weapon.name;
            if (weapon is ShootableWeaponItemInfo gun)
            {
                arsenal.bulletInWeapon.Add(new BulletInWeapon(weapon.weaponType, loaded));
                arsenal.bulletAmount.Add(new BulletAmount(gun.bullet.bulletType, spare));
            }
        }

        foreach (var (name, state) in cutscenes)
        {
            states.GetCutsceneState(name).state = state;
        }

        foreach (var map in maps)
        {
            states.GetMapState().Add(new MapItemState(map.name));
        }

        if (difficulty is { } gameDifficulty && puzzleDifficulty is { } puzzles)
        {
            var world = WorldStateManager.Default;
            world.Difficulty = gameDifficulty;
            world.PuzzleDifficulty = puzzles;
            world.Save();
        }

        states.Save(StateManager.SaveKey);
        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        if (waitForPlayer)
        {
            driver.WaitUntil(() => driver.Players.IsActivePlayer(), 10, "the player in the loaded game");
        }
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
