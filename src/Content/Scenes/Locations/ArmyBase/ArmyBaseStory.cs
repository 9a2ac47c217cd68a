/*
 * Adds the base's four story controllers and its monster spawner to rooms that are already built.
 * ArmyBaseScene.BuildRooms runs ArmyBaseLayout.Build first and hands the resulting parts to Build
 * here, which creates one object per controller under the site root and fills its fields with
 * doors, locks, items and cutscenes. Nothing plays during this step: it only connects the
 * references that the controllers work with later.
 */
using System.Numerics;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Objects.Controllers.ArmyBase;
using Vennarok.Skelvane.State;
using S = Vennarok.Skelvane.Content.Scenes.Locations.ArmyBaseScene;

namespace Vennarok.Skelvane.Content.Scenes.Locations.ArmyBase;

/// <summary>The army base's story scripts over its floor plan, and the monsters of its corridor and storeroom.</summary>
public static class ArmyBaseStory
{
    public const float ValveSpeed = 180f;
    public const float ValveDuration = 2f;

    /// <summary>
    /// The parts must be complete before this runs, since the rifle, the equation lock and the
    /// valve are read at once. DoorLamps needs at least three entries in the order bottom, center,
    /// top, because position alone pairs a lamp with its door.
    /// </summary>
    public static void Build(KitSite site, ArmyBaseParts parts)
    {
        var builder = site.Builder;
        var hanoi = builder.Create(S.HanoiController, Vector3.Zero, site.Root.Transform).AddComponent<HanoiController>();
        hanoi.hanoiLock = parts.Panel;
        (hanoi.doorBottom, hanoi.doorCenter, hanoi.doorTop) = (parts.Bottom, parts.Center, parts.Top);
        (hanoi.lampBottom, hanoi.lampCenter, hanoi.lampTop) = (parts.DoorLamps[0], parts.DoorLamps[1], parts.DoorLamps[2]);

        var armoury = builder.Create(S.ArmouryController, Vector3.Zero, site.Root.Transform).AddComponent<RoomWithMDR1>();
        armoury.MDR1 = parts.Rifle;
        armoury.MDR1Info = WeaponItems.MDR;
        // The rifle's rotation is read at this moment, so the rifle has to be in its final pose on
        // the wall before the cutscene is built.
        armoury.cutsceneMDR1 = ArmyBaseCutscenes.MDR1(builder, S.RackSpot, parts.Rifle.Transform.Rotation, parts.Rifle, Vector3.UnitX).Cutscene;
        armoury.unlockModule = ArmyBaseItems.UnlockModule;
        armoury.messageAfterModule = new MessageComponent { text = "Messages/ArmyBaseModule" };

        var equation = builder.Create(S.EquationController, Vector3.Zero, site.Root.Transform).AddComponent<EquationController>();
        equation.door = parts.Batteries;
        equation.lockBase = parts.EquationLock;
        equation.lookSystem = parts.EquationLock.lookSystem;
        equation.batteries = ArmyBaseItems.Batteries;

        var exit = builder.Create(S.ExitController, Vector3.Zero, site.Root.Transform).AddComponent<ExitToTown>();
        exit.changeLevel = parts.Exit;
        exit.valveInteractable = parts.Valve;
        // The object the player uses is also the one that turns, so both fields must come from the
        // same part.
        exit.valve = parts.Valve.Transform;
        exit.speedRotateValve = ValveSpeed;
        exit.durationRotateValve = ValveDuration;

        // They walk the storeroom, and come down the corridor for whoever they see; on the harder games two of them, and one soon back after a loss.
        var monsters = LevelKit.EnemySpawner(site, S.Monsters, EnemyType.Hideoplast, new EnemyRespawnSettings { maxAliveCount = 1, spawnPeriod = 90f },
            [new Vector3(28.5f, 0, -9f), new Vector3(22f, 0, -1.2f)],
            [new Vector3(26f, 0, -7.5f), new Vector3(25f, 0, -2f), new Vector3(22.5f, 0, -2.5f), new Vector3(28f, 0, -7f)]);
        // Normal repeats the spawner's base values, one alive and a period of 90; keep the two in
        // step when tuning.
        monsters.difficultySettings =
        [
            new DifficultyRespawnSettings { difficulty = Difficulty.Easy, maxAliveCount = 1, spawnPeriod = 120f },
            new DifficultyRespawnSettings { difficulty = Difficulty.Normal, maxAliveCount = 1, spawnPeriod = 90f },
            new DifficultyRespawnSettings { difficulty = Difficulty.Hard, maxAliveCount = 2, spawnPeriod = 75f },
            new DifficultyRespawnSettings { difficulty = Difficulty.Extreme, maxAliveCount = 2, spawnPeriod = 60f },
        ];
    }
}
