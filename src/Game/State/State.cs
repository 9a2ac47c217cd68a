/*
 * Gathers everything one slot stores into a single record that StateManager reads, hands out in
 * pieces and writes whole. Loading or clearing replaces the entire object, so a sub-record fetched
 * earlier no longer reaches the next save.
 */
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.State;

/// <summary>
/// The progress of one save slot. Managers are handed the live sub-records and change them in place, so
/// whatever they changed is in the next save.
/// </summary>
public sealed class State : IRecord
{
    /// <summary>
    /// StateManager.Save renews this before each write; a slot's picture is shown only while its
    /// own stamp equals this one.
    /// </summary>
    public string timestamp;
    public PlayerState player;
    public List<InventoryItemState> inventory;
    public List<ControllerState> controllers;
    public List<CutsceneState> cutscenes;
    public List<ScreamerState> screamers;
    public List<GoalState> goals;
    public List<MapItemState> maps;
    public List<ProtectiveTowerState> protectiveTowers;
    public WeaponState weapons;
    public List<AidKitItemState> aidKits;

    /// <summary>
    /// A fresh player has health 0 and hint count -1, which StateManager.GetPlayerState turns into
    /// 100 and the difficulty's allowance.
    /// </summary>
    public State()
    {
        timestamp = Timestamp.Now();
        player = new PlayerState();
        inventory = [];
        controllers = [];
        cutscenes = [];
        screamers = [];
        goals = [];
        maps = [];
        protectiveTowers = [];
        weapons = new WeaponState();
        aidKits = [];
    }

    /// <summary>
    /// Stops at the first fault found, in field order; null means every part passed.
    /// </summary>
    public string? FindFault() =>
        RecordFaults.Text(timestamp, nameof(timestamp))
        ?? RecordFaults.Child(player, nameof(player))
        ?? RecordFaults.List(inventory, nameof(inventory))
        ?? RecordFaults.List(controllers, nameof(controllers))
        ?? RecordFaults.List(cutscenes, nameof(cutscenes))
        ?? RecordFaults.List(screamers, nameof(screamers))
        ?? RecordFaults.List(goals, nameof(goals))
        ?? RecordFaults.List(maps, nameof(maps))
        ?? RecordFaults.List(protectiveTowers, nameof(protectiveTowers))
        ?? RecordFaults.Child(weapons, nameof(weapons))
        ?? RecordFaults.List(aidKits, nameof(aidKits));
}
