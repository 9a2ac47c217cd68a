/*
 * Builds filled save records for other tests, so that they have real content to work on. Populated
 * puts at least one entry into each list it touches, and LateGame starts from that record and
 * lengthens several of the lists in loops. The content is computed from the loop counters with no
 * randomness, so every call gives equal data.
 */
using System.Numerics;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Bullets;
using SaveState = Vennarok.Skelvane.State.State;

namespace Vennarok.Skelvane.Tests.State;

/// <summary>Slot records with something in every list.</summary>
internal static class SampleStates
{
    /// <summary>
    /// Returns a new record at each call, so a test may change its own without touching another's.
    /// Flags and numbers are set to telling values, so that a field lost in saving shows up.
    /// </summary>
    public static SaveState Populated(SceneType scene = SceneType.Town2)
    {
        var state = new SaveState();
        state.player.health = 75.5f;
        state.player.hintCount = 4;
        // Scene and world are stored as the names of their enum values, while weapon and bullet
        // types below are passed as the enum values themselves.
        state.player.scene = scene.ToString();
        state.player.world = WorldType.Dream.ToString();
        // Fractions and a negative number, so that rounding or a lost sign would be seen.
        state.player.position = new Vector3(1.5f, 0, -3.25f);
        state.player.rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0, 0);
        state.inventory.Add(new InventoryItemState("Key", "KeyOnTable", false) { used = true });
        state.controllers.Add(new ControllerState { name = "SisterRoom", state = "Opened" });
        state.cutscenes.Add(new CutsceneState { name = "Intro", state = "Completed" });
        state.screamers.Add(new ScreamerState { name = "Hall", state = "NeedStart" });
        var goal = new GoalState("CheckSister", true);
        goal.hints.Add(new HintState("GoToSistersRoom"));
        state.goals.Add(goal);
        state.maps.Add(new MapItemState("TownMap"));
        state.protectiveTowers.Add(new ProtectiveTowerState { name = "Tower1", state = "Activated" });
        state.weapons.currentWeapon = "MDR";
        state.weapons.weaponItems.Add(new WeaponItemState(WeaponType.MDR, "MdrOnCrate"));
        state.weapons.bulletItems.Add(new BulletItemState(BulletType.Shotgun, "ShellBox", 8) { pickedUp = true });
        state.weapons.bulletInWeapon.Add(new BulletInWeapon(WeaponType.Revolver, 6));
        state.weapons.bulletAmount.Add(new BulletAmount(BulletType.Machinegun, 90));
        state.aidKits.Add(new AidKitItemState("AidKitKitchen") { pickedUp = true });
        return state;
    }

    /// <summary>A slot from late in the story: long lists everywhere, about 50 KB of JSON.</summary>
    public static SaveState LateGame()
    {
        // The entries of Populated stay in front, so the inventory, for example, ends with 161
        // items. Screamers, maps, towers and weapons keep their single entry.
        var state = Populated(SceneType.FinalBattle);
        for (var i = 0; i < 160; i++)
        {
            // The first name repeats after 40 items and the second is different each time. The
            // flags follow i % 3 and i % 2, so all four combinations occur within six items.
            state.inventory.Add(new InventoryItemState("StoryItem" + (i % 40), "PickUp_" + i + "_InLevel", i % 3 == 0) { used = i % 2 == 0 });
            state.controllers.Add(new ControllerState { name = "LocationController_" + i, state = i % 2 == 0 ? "Opened" : "NeedKey" });
            state.cutscenes.Add(new CutsceneState { name = "Cutscene_" + i, state = "Completed" });
            state.aidKits.Add(new AidKitItemState("AidKit_" + i) { pickedUp = true, used = i % 4 == 0 });
            // Cycles through the bullet types numbered 0 to 4 with amounts from 10 to 16; every
            // second box is picked up.
            state.weapons.bulletItems.Add(new BulletItemState((BulletType)(i % 5), "AmmoBox_" + i, 10 + i % 7) { pickedUp = i % 2 == 1 });
        }

        for (var i = 0; i < 43; i++)
        {
            var goal = new GoalState("Goal_" + i, true);
            for (var h = 0; h < 4; h++)
            {
                // The goal's number is part of the hint's name, which keeps all 172 hints added
                // here distinct.
                goal.hints.Add(new HintState("Hint_" + i + "_" + h));
            }

            state.goals.Add(goal);
        }

        return state;
    }
}
