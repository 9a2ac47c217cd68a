/*
 * Builds a large, fully populated save state by filling its lists in loops. Nothing is random, so
 * each call returns a new object with the same contents, and its size stays comparable between
 * runs.
 */
using System.Numerics;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Bullets;
using SaveState = Vennarok.Skelvane.State.State;

namespace Vennarok.Benchmarks;

/// <summary>A slot from the end of the story: long inventory, controller, cutscene and goal lists.</summary>
internal static class LateGameState
{
    public static SaveState Build()
    {
        var state = new SaveState();
        state.player.health = 64.5f;
        state.player.hintCount = 2;
        state.player.scene = "FinalBattle";
        state.player.world = "Dream";
        state.player.position = new Vector3(12.25f, 0.5f, -40.75f);
        state.player.rotation = Quaternion.CreateFromYawPitchRoll(1.2f, 0, 0);
        // Adds 150 entries to each of five lists, 750 in all. The modulo tests vary the flags and
        // text so that the entries are not all alike.
        for (var i = 0; i < 150; i++)
        {
            // Item names repeat every 40 entries (0, 40, 80 and 120 share one), while the second
            // argument stays unique.
            state.inventory.Add(new InventoryItemState("StoryItem" + (i % 40), "PickUp_" + i + "_InLevel", i % 3 == 0) { used = i % 2 == 0 });
            state.controllers.Add(new ControllerState { name = "LocationController_" + i, state = i % 2 == 0 ? "Opened" : "NeedKey" });
            state.cutscenes.Add(new CutsceneState { name = "Cutscene_" + i, state = "Completed" });
            state.aidKits.Add(new AidKitItemState("AidKit_" + i) { pickedUp = true, used = i % 4 == 0 });
            // The bullet type cycles through the values 0 to 4 and the amount through 10 to 16.
            state.weapons.bulletItems.Add(new BulletItemState((BulletType)(i % 5), "AmmoBox_" + i, 10 + i % 7) { pickedUp = i % 2 == 1 });
        }

        for (var i = 0; i < 40; i++)
        {
            state.screamers.Add(new ScreamerState { name = "Screamer_" + i, state = "Completed" });
            state.maps.Add(new MapItemState("Map_" + i));
        }

        // Three hints for each goal give 129 hints.
        for (var i = 0; i < 43; i++)
        {
            var goal = new GoalState("Goal_" + i, true);
            for (var h = 0; h < 3; h++)
            {
                goal.hints.Add(new HintState("Hint_" + i + "_" + h));
            }

            state.goals.Add(goal);
        }

        state.protectiveTowers.Add(new ProtectiveTowerState { name = "Tower_1", state = "Activated" });
        state.weapons.currentWeapon = "MDR";
        // Walking the enum gives each weapon a pickup entry and a loaded count, so a new enum
        // value enlarges the state without an edit here.
        foreach (var weapon in Enum.GetValues<WeaponType>())
        {
            state.weapons.weaponItems.Add(new WeaponItemState(weapon, weapon + "_Pickup"));
            state.weapons.bulletInWeapon.Add(new BulletInWeapon(weapon, 5));
        }

        foreach (var bullet in Enum.GetValues<BulletType>())
        {
            state.weapons.bulletAmount.Add(new BulletAmount(bullet, 40));
        }

        return state;
    }
}
