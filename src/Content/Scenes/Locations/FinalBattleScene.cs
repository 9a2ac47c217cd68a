/*
 * Assembles the last fight and hands its parts to one controller. BuildRooms puts up the arena,
 * two clowns of different skin, the crate and rubbish makers, the flash, two enemy spawners and
 * the supplies, and creates the controller near the end because it needs references to what came
 * before. The clowns, the flash and the spawners start switched off, so the scene opens quiet.
 * Positions derive from Centre, whose x comes from CrateController, so moving that line moves the
 * whole ring with it.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Prefabs.Enemies;
using Vennarok.Skelvane.Content.Prefabs.Props;
using Vennarok.Skelvane.Content.Scenes.Locations.FinalBattle;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Enemies.Clown;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Controllers.FinalBattle;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// The last fight, in the ring of the clown's circus in the red world. The brother comes in at the ring's
/// south end facing the stage where the clown stands; the crates circle the ring round the stage, the
/// monsters of the waves come in from the ring's corners, and boxes of rifle rounds and aid kits lie by the way in.
/// </summary>
public sealed class FinalBattleScene : LocationScene
{
    public const string ControllerName = "FinalBattle controller";
    public const string ClownDefault = "FinalBattle clown";
    public const string ClownPenny = "FinalBattle clown Penny";
    public const string CrateSpawner = "FinalBattle crates";
    public const string TrashSpawner = "FinalBattle rubbish";
    public const string HealthBar = "ClownHealth";
    public const string Effect = "FinalBattle clown effect";
    public const float WaveSeconds = 20f;

    /// <summary>The middle of the ring: the crates' side line runs through its x.</summary>
    public static readonly Vector3 Centre = new(CrateController.CenterZoneX, 0, 0);

    /// <summary>
    /// Raised by the stage's height so that he stands on its top. Static fields are set in textual
    /// order, so this has to stay below Centre; above it, it would be worked out from a zero
    /// vector.
    /// </summary>
    public static readonly Vector3 ClownAt = Centre + new Vector3(0, FinalBattleArena.StageHeight, 0);

    /// <summary>Where the brother comes in, facing the stage (-Z).</summary>
    public static readonly Vector3 Arrival = Centre + new Vector3(0, 0, 18f);

    /// <summary>
    /// The index counts from 0 and the name from 1: index 0 gives "FinalBattle wave respawn 1".
    /// </summary>
    public static string WaveRespawnName(int index) => "FinalBattle wave respawn " + (index + 1);

    public override SceneType Scene => SceneType.FinalBattle;

    public override int RoomCount => 1;

    protected override LightingSet LightingReal => KitLighting.NightRed;

    /// <summary>
    /// The same set as for the real world, so the ring is lit alike in both.
    /// </summary>
    protected override LightingSet LightingRed => KitLighting.NightRed;

    /// <summary>
    /// The second component of these vectors is world z. It takes no offset because Centre.Z is 0,
    /// while x has to be shifted by Centre.X.
    /// </summary>
    protected override (Vector2 Min, Vector2 Max) MapArea =>
        (new Vector2(Centre.X - FinalBattleArena.Half, -FinalBattleArena.Half), new Vector2(Centre.X + FinalBattleArena.Half, FinalBattleArena.Half));

    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var root = builder.Create("FinalBattle");
        var site = new KitSite(builder, root, realProps, dreamProps);
        FinalBattleArena.Build(site, Centre);
        var clownDefault = Clown(builder, root, ClownDefault, ClownSkin.Default);
        var clownPenny = Clown(builder, root, ClownPenny, ClownSkin.Penny);

        // The limits set below are world coordinates: Centre.X is added although the object
        // already stands at Centre, and z needs nothing added because Centre.Z is 0. The thrower
        // sits on its own object and reaches this maker through its creator field.
        var crates = builder.Create(CrateSpawner, Centre, root.Transform).AddComponent<CrateCreator>();
        crates.cratePrefab = new CratePrefab();
        (crates.minX, crates.maxX, crates.minY, crates.maxY, crates.minZ, crates.maxZ) = (Centre.X - 4, Centre.X + 4, 2.5f, 4.5f, -4f, 4f);
        var crateThrower = builder.Create(CrateSpawner + " thrower", Centre, root.Transform).AddComponent<CrateController>();
        crateThrower.creator = crates;

        var rubbish = builder.Create(TrashSpawner, Centre, root.Transform).AddComponent<TrashCreator>();
        (rubbish.minX, rubbish.maxX, rubbish.minY, rubbish.maxY, rubbish.minZ, rubbish.maxZ) = (Centre.X - 6, Centre.X + 6, 5f, 8f, -6f, 6f);
        var whirl = builder.Create(TrashSpawner + " whirl", Centre, root.Transform).AddComponent<TrashController>();
        whirl.creator = rubbish;
        // Two shapes with a count of six each: flat strips 0.9 long and cubes of 0.3.
        whirl.objects =
        [
            new TrashObject { trashTemplate = new TrashPrefab(new Vector3(0.9f, 0.08f, 0.2f)), count = 6 },
            new TrashObject { trashTemplate = new TrashPrefab(new Vector3(0.3f, 0.3f, 0.3f)), count = 6 },
        ];
        (whirl.radiusMin, whirl.radiusMax) = (16f, 21f);

        var effect = builder.Create(Effect, ClownAt + new Vector3(0, 2f, 0), root.Transform);
        var flash = effect.AddComponent<Light>();
        (flash.Type, flash.Color, flash.Intensity, flash.Range) = (LightType.Point, new Color(1f, 0.1f, 0.05f), 4f, 30f);
        effect.AddComponent<EffectFlash>();
        // Switched off once its light and flash are in place; the controller gets it as
        // clownEffect.
        effect.SetActive(false);

        var waves = new EnemyRespawn[2];
        // Read by the same index as waves, so both arrays must keep the same length: another wave
        // needs another kind here.
        var kinds = new[] { EnemyType.Gastarid, EnemyType.Perderos };
        for (var i = 0; i < waves.Length; i++)
        {
            // The first wave takes the left side and the second mirrors it. With side -1 the spawn
            // points lie at x -20 from the centre and the patrol runs from -10 across to +8 and
            // back to the middle, on the side where the brother comes in.
            var side = i == 0 ? -1f : 1f;
            Vector3[] spawn = [Centre + new Vector3(side * 20f, 0, -20f), Centre + new Vector3(side * 20f, 0, 10f)];
            Vector3[] patrol = [Centre + new Vector3(side * 10f, 0, 8f), Centre + new Vector3(-side * 8f, 0, 12f), Centre + new Vector3(0, 0, 10f)];
            // The spawner is created inactive, so it brings nobody in until it is switched on; it
            // is given a limit of three alive and a period of 6.
            waves[i] = LevelKit.EnemySpawner(site, WaveRespawnName(i), kinds[i], new EnemyRespawnSettings { maxAliveCount = 3, active = false, spawnPeriod = 6f }, spawn, patrol);
        }

        LevelKit.AmmoShare(site, "FinalBattle ammunition");
        for (var i = 0; i < 3; i++)
        {
            // The three boxes stand at x -3, -2.5 and -2 from the arrival point and 2 behind it,
            // which is z 20 and still inside the innermost benches.
            LevelKit.AmmoBox(site, "FinalBattle rifle rounds " + (i + 1), WeaponItems.MdrBullets, Arrival + new Vector3(-3f + i * 0.5f, 0, 2f));
        }

        LevelKit.AidKitBox(site, "FinalBattle aid kit 1", Arrival + new Vector3(2.5f, 0, 2f));
        LevelKit.AidKitBox(site, "FinalBattle aid kit 2", Arrival + new Vector3(3f, 0, 2f));

        // Comes after the clowns, the effect and the waves because it is given references to them;
        // the two cutscenes are built here too, around the clown's place on the stage.
        var controller = builder.Create(ControllerName, Vector3.Zero, root.Transform).AddComponent<FinalBattleController>();
        controller.clownDefault = clownDefault.SceneObject;
        controller.clownPenny = clownPenny.SceneObject;
        controller.clownEffect = effect;
        controller.clownEffectSound = new Vennarok.Skelvane.Audio.SoundInfo { name = "Clown effect", clip = "scream.far" };
        controller.enemyRespawns = waves;
        controller.waveTime = WaveSeconds;
        controller.mdr1 = WeaponItems.MDR;
        controller.cutsceneClownStart = FinalBattleCutscenes.Start(builder, ClownAt).Cutscene;
        controller.cutsceneClownDeath = FinalBattleCutscenes.Death(builder, ClownAt).Cutscene;

        // Both skins share one bar, so whichever clown fights shows his health in the same place.
        var bar = HealthBarUi();
        clownDefault.healthUI = bar;
        clownPenny.healthUI = bar;
        // The ring has no doors, so the list of switches is empty.
        return [];
    }

    /// <summary>
    /// The kind, the scene he comes from and the index are all ignored: he appears at the same spot
    /// in each case.
    /// </summary>
    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) =>
        (Arrival, Quaternion.Identity);

    // The clown of one skin on the stage, facing the way in, as the boss: he only moves as the fight tells him.
    private static ClownBoss Clown(SceneBuilder builder, SceneObject root, string name, ClownSkin skin)
    {
        var clown = builder.Instantiate(EnemyPrefab.Clown(skin), ClownAt, Quaternion.Identity, root.Transform);
        clown.Name = name;
        // Unturned things face -Z, as the brother does on arrival, so half a turn makes the clown
        // face him.
        clown.Transform.Rotation = KitLook.Turn(180f);
        // The prefab must carry a ClownEnemy; without one the next line would fail on null.
        var enemy = clown.GetComponent<ClownEnemy>()!;
        enemy.isBoss = true;
        var boss = clown.AddComponent<ClownBoss>();
        // Falls back to the whole clown if the model has no child called "Pelvis", so body is
        // never null.
        boss.body = clown.Transform.Find("Pelvis")?.SceneObject ?? clown;
        boss.attackSounds = [new Vennarok.Skelvane.Audio.SoundInfo { name = "Clown throws", clip = "scream.far" }];
        // Both clowns stand on the same spot, so each is left switched off after its parts are set
        // up, and they don't overlap at the start.
        clown.SetActive(false);
        return boss;
    }

    private static ClownHealthUI HealthBarUi()
    {
        var canvas = Canvas.Create("FinalBattle Health", sortOrder: 5).RectTransform;
        // The range ends at the boss's full health, so a health value can be shown without
        // scaling.
        var slider = UiFactory.Slider(canvas, HealthBar, new Vector2(700, 28), 0, ClownBoss.FullHealth);
        var rect = slider.SceneObject.GetComponent<RectTransform>()!;
        // Anchors and pivot both sit at the top middle, so the position is counted down from the
        // screen's upper edge. The bar starts 70 below it; the name, 40 high and starting at 28,
        // ends at 68 and leaves a gap of 2.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.AnchoredPosition = new Vector2(0, -70);
        // The slider is for display, so the player must not be able to drag it.
        slider.Interactable = false;
        var name = UiFactory.Label(canvas, HealthBar + " Name", "FinalBattle/ClownName", new Vector2(700, 40));
        var nameRect = name.SceneObject.GetComponent<RectTransform>()!;
        nameRect.AnchorMin = nameRect.AnchorMax = new Vector2(0.5f, 1);
        nameRect.Pivot = new Vector2(0.5f, 1);
        nameRect.AnchoredPosition = new Vector2(0, -28);
        name.HorizontalAlignment = HorizontalAlignment.Center;
        return new ClownHealthUI { healthUI = slider, name = name.SceneObject };
    }
}
