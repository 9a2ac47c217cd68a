using System.Numerics;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Settings.Difficulty;
using Vennarok.Skelvane.State.Events;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.State;

/// <summary>
/// Owns the slot record of the running game and moves it between memory and the two slots: "autosave",
/// written after every level and world change, and "save", written at save terminals. Hands the live
/// sub-records to the other managers and creates world objects' records on first lookup.
/// </summary>
public sealed class StateManager
{
    public const string SaveKey = "save";
    public const string AutosaveKey = "autosave";

    private static readonly Logger logger = Logger.Create<StateManager>(true);
    private static StateManager? defaultManager;

    private State state = new();

    /// <summary>The slots in the order every scan visits them.</summary>
    public static IReadOnlyList<string> AllKeys { get; } = [AutosaveKey, SaveKey];

    public static StateManager Default => defaultManager ??= new StateManager();

    public State State => state;

    /// <summary>The difficulty tables; the game manager hands them over when it starts.</summary>
    public DifficultyManager? DifficultyManager { get; set; }

    /// <summary>Number of protective towers that were activated.</summary>
    public int ActivatedTowers
    {
        get
        {
            var count = 0;
            foreach (var tower in state.protectiveTowers ?? [])
            {
                if (tower.state == "Activated")
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>Whether a file exists for any slot; says nothing about whether it can be read.</summary>
    public static bool AnyStateAvailable()
    {
        foreach (var key in AllKeys)
        {
            if (FileManager.Default.Exists(key))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The readable slots for the load menu, newest first, "autosave" first on a tie. A slot that cannot
    /// be read, or whose scene is no location of a story level (the menu, the developer scene, a number
    /// naming nothing), is left out.
    /// </summary>
    public static StateInfo[] GetAvailableStateInfos()
    {
        var found = new List<(StateInfo info, DateTime utc)>(AllKeys.Count);
        foreach (var key in AllKeys)
        {
            if (!FileManager.Default.TryRead(key, out State? slot))
            {
                continue;
            }

            if (!EnumExtension.TryParseExact(slot.player.scene, out SceneType scene) || !scene.TryGetLevel(out var level))
            {
                logger.Warn("Slot left out of the list, its scene has no level:", key, slot.player.scene);
                continue;
            }

            // Ordered by the UTC time itself: local times can repeat or run backwards when the clocks go back.
            var utc = Timestamp.TryParseUtc(slot.timestamp, out var parsed) ? parsed : Timestamp.Clock.GetUtcNow().UtcDateTime;
            found.Add((new StateInfo(key, Timestamp.ToLocalTime(slot.timestamp), level) { savedAt = slot.timestamp }, utc));
        }

        return found
            .Select((entry, index) => (entry, index))
            .OrderByDescending(pair => pair.entry.utc)
            .ThenBy(pair => pair.index)
            .Select(pair => pair.entry.info)
            .ToArray();
    }

    /// <summary>Reads a slot; a missing or undecodable file gives a fresh record.</summary>
    public void Load(string key) => state = FileManager.Default.TryRead(key, out State? read) ? read : new State();

    /// <summary>
    /// Stamps and writes the slot, then tells the bus. False when the disk refused the write: play goes on,
    /// the player has been told, and the next save point tries again.
    /// </summary>
    public bool Save(string key)
    {
        state.timestamp = Timestamp.Now();
        if (!SaveGuard.TryWrite(key, () => FileManager.Default.Write(key, state)))
        {
            return false;
        }

        EventBus.Dispatch(new StateSaved(key));
        return true;
    }

    /// <summary>A fresh record, and both slot files deleted.</summary>
    public void Clear()
    {
        state = new State();
        foreach (var key in AllKeys)
        {
            SaveGuard.TryWrite(key, () => FileManager.Default.Delete(key));
        }
    }

    /// <summary>
    /// The player record. Health not above 0 becomes 100, and an unset hint counter takes the current
    /// difficulty's allowance; both changes go into the next save.
    /// </summary>
    public PlayerState GetPlayerState()
    {
        var player = state.player ??= new PlayerState();
        if (player.health <= 0)
        {
            player.health = 100;
        }

        if (player.hintCount < 0)
        {
            if (DifficultyManager is { } tables)
            {
                player.hintCount = tables.PlayerBonuses.hintCount;
            }
            else
            {
                logger.Warn("No difficulty tables yet, the hint counter stays unset");
            }
        }

        return player;
    }

    public void SetPlayerLocation(Vector3 position, Quaternion rotation)
    {
        var player = state.player ??= new PlayerState();
        player.position = position;
        player.rotation = rotation;
    }

    public List<InventoryItemState> GetInventoryState() => state.inventory ??= [];

    public List<GoalState> GetGoalState() => state.goals ??= [];

    public List<MapItemState> GetMapState() => state.maps ??= [];

    public List<AidKitItemState> GetAidKitState() => state.aidKits ??= [];

    public WeaponState GetWeaponState() => state.weapons ??= new WeaponState();

    public ControllerState GetControllerState(string name) => FindOrCreate(state.controllers ??= [], name);

    public CutsceneState GetCutsceneState(string name) => FindOrCreate(state.cutscenes ??= [], name);

    public ScreamerState GetScreamerState(string name) => FindOrCreate(state.screamers ??= [], name);

    public ProtectiveTowerState GetProtectiveTowerState(string name) => FindOrCreate(state.protectiveTowers ??= [], name);

    internal static void Reset() => defaultManager = null;

    private static T FindOrCreate<T>(List<T> list, string name) where T : NamedObjectState, new()
    {
        foreach (var entry in list)
        {
            if (string.Equals(entry.name, name, StringComparison.Ordinal))
            {
                return entry;
            }
        }

        var created = new T { name = name };
        list.Add(created);
        return created;
    }
}
