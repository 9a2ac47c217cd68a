/*
 * Builds the graveyard for both worlds and connects its puzzles. BuildRooms lays the ground,
 * railings and church first, then the graves, then the stone lock with its initializer and puzzle,
 * and last the grave story, the furnishing and the Dream props. The order matters: the initializer
 * needs the finished tombstones and their signs, the puzzle needs the church doors, and the story
 * needs the root that holds the graves. Positions derive from Rows, Columns, ChurchFront and
 * ChurchLength where they can, but many props carry fixed coordinates that do not follow when
 * those change.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Content.Localisation;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Prefabs.Props;
using Vennarok.Skelvane.Content.Puzzles.CemeteryStones;
using Vennarok.Skelvane.Content.Scenes.Locations.Cemetery;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Objects.Controllers.Cemetery;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Puzzles.CemeteryStones;
using Vennarok.Skelvane.Puzzles.Initializers;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// The town graveyard. The gate from the town is at the south end; the earth path runs north between
/// four rows of graves, six to a row, to the church at the far end, whose double door has the stone lock
/// beside it. In the Dream graveyard the graves gape open and engraved stones lie on three tombstones.
/// Carried doors, in this order in both worlds: the church's left leaf, its right leaf.
/// </summary>
public sealed class CemeteryScene : LocationScene
{
    public const string Prefix = "Cemetery";
    public const string GateExit = "Cemetery gate exit";
    public const string ChurchLeftDoor = "Cemetery church left door";
    public const string ChurchRightDoor = "Cemetery church right door";
    public const string ChurchLock = "Cemetery church lock";
    public const string ChurchLockController = "Cemetery church lock story";
    public const string GraveController = "Cemetery head doctor grave story";
    public const string Initializer = "Cemetery initializer";
    public const string TombstonesRoot = "Cemetery graves";
    public const string BalloonOutside = "Cemetery balloon outside";
    public const string BalloonInside = "Cemetery balloon inside";
    public const string Shovel = "Cemetery shovel";
    public const string DoctorKey = "Cemetery doctor key";
    /// <summary>
    /// Ends in a space because the stone's number is appended: the pickups are named from "Cemetery
    /// engraved stone 1" upwards.
    /// </summary>
    public const string StonePickup = "Cemetery engraved stone ";
    public const string SaveRecorder = "Cemetery save recorder";
    public const string AmmoShare = "Cemetery ammunition share";
    public const string MonstersWest = "Cemetery monsters west";
    public const string MonstersEast = "Cemetery monsters east";

    public const float PathX = 0f;
    /// <summary>
    /// The church takes up z from 32 to 45, ChurchFront plus ChurchLength. The altar, pews, lock
    /// and church lights are placed from these two values, while the balloons, the shovel and the
    /// monsters' spawn points are fixed numbers to be moved by hand.
    /// </summary>
    public const float ChurchFront = 32f;
    public const float ChurchLength = 13f;

    /// <summary>The rows of graves (their headstones' z) and the places along a row (x).</summary>
    public static readonly float[] Rows = [8f, 13f, 18f, 23f];
    /// <summary>
    /// The gap between -5 and 5 leaves room for the path at x 0. A grave's number uses row times 7
    /// plus the place, so more than seven places in a row would make numbers repeat.
    /// </summary>
    public static readonly float[] Columns = [-12f, -8.5f, -5f, 5f, 8.5f, 12f];

    /// <summary>The graves the engraved stones lie on, by row and place (from 1): one stone each, in the stones' order.</summary>
    public static readonly (int Row, int Column)[] StoneGraves = [(2, 2), (3, 5), (4, 1)];

    /// <summary>
    /// The outside balloon stands 2.5 in front of the church; the inside one and the shovel are at
    /// z 42.5, within the church and short of its back wall at 45.
    /// </summary>
    public static readonly Vector3 BalloonOutsideFoot = new(-2.6f, 0, 29.5f);
    public static readonly Vector3 BalloonInsideFoot = new(-2.7f, 0, 42.5f);
    public static readonly Vector3 ShovelSpot = new(2.8f, 0.05f, 42.5f);
    public static readonly Vector3 LockSpot = new(2.3f, 1.25f, ChurchFront - 0.28f);
    /// <summary>
    /// Index 0 is the far spawn beside the church and index 1 the near one by the gate, on both
    /// sides. The monster cutscene in Story picks them by these indices, so each array needs at
    /// least two entries in this order.
    /// </summary>
    public static readonly Vector3[] WestSpawns = [new(-15.5f, 0, 44f), new(-15.5f, 0, 4f)];
    public static readonly Vector3[] EastSpawns = [new(15.5f, 0, 44f), new(15.5f, 0, 4f)];

    public override SceneType Scene => SceneType.Cemetery;

    protected override LightingSet LightingReal => KitLighting.NightReal;

    protected override LightingSet LightingRed => KitLighting.NightRed;

    /// <summary>The grave at row <paramref name="row"/>, place <paramref name="column"/> (both from 1).</summary>
    public static string GraveName(int row, int column) => $"Cemetery grave {row}-{column}";

    /// <summary>
    /// Turns the 1-based row and place into array positions, so (3, 5) gives x 8.5 and z 18. A row
    /// or place of 0, or one past the end, throws.
    /// </summary>
    public static Vector3 GraveFoot(int row, int column) => new(Columns[column - 1], 0, Rows[row - 1]);

    /// <summary>
    /// The same rectangle as the ground slab. It reaches z -2, past the railing at z 0, to take in
    /// the strip outside the gate where the exit lies.
    /// </summary>
    protected override (Vector2 Min, Vector2 Max) MapArea => (new Vector2(-18, -2), new Vector2(18, 50));

    /// <summary>
    /// Neither the scene the player comes from nor the index changes the result. The half turn
    /// makes the player face +Z, towards the church, and the arrival point at z 1.8 is well inside
    /// the gate, clear of the exit box around z -0.4.
    /// </summary>
    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) => kind switch
    {
        // In through the gate from the town, facing up the path to the church.
        PlayerRespawnType.ChangeLevel => (new Vector3(PathX, 0, 1.8f), KitLook.Turn(180f)),
        _ => (new Vector3(PathX, 0, 3.5f), KitLook.Turn(180f)),
    };

    /// <summary>
    /// The returned doors keep a fixed order, left leaf then right, which is the order the class
    /// promises for carried doors. Swapping them would attach one leaf's carried state to the
    /// other.
    /// </summary>
    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var site = new KitSite(builder, builder.Create("Cemetery Grounds"), realProps, dreamProps);
        CemeteryKit.Ground(site, "Cemetery ground", new Vector2(-18, -2), new Vector2(18, 50), 2.4f);
        Boundary(site);
        // Starting at x -4.5 with a width of 9 centres the church on the path at x 0.
        var (left, right) = CemeteryKit.Church(site, "Cemetery church", new Vector3(-4.5f, 0, ChurchFront), 0f, ChurchLeftDoor, ChurchRightDoor, 9f, ChurchLength);
        // Both leaves get the same message and sound, so a locked door answers alike whichever
        // leaf is tried.
        left.lockedMessage = right.lockedMessage = "Messages/CemeteryChurchLocked";
        left.lockedSound = right.lockedSound = new SoundInfo { name = "Door locked", clip = "door.locked" };
        ChurchInside(site);

        // The root stays at the origin, so a grave's foot point is the same in the root's space as
        // in the world. The stones and Dream pits, which are not under this root, rely on that to
        // line up with the graves.
        var graves = site.Place(TombstonesRoot, Vector3.Zero);
        var tombstones = new Dictionary<(int, int), Tombstone>();
        for (var row = 1; row <= Rows.Length; row++)
        {
            for (var column = 1; column <= Columns.Length; column++)
            {
                // Only graves listed in StoneGraves get a sign. The pairing loop further down
                // reads the symbol of those graves without a null check, so both must go by the
                // same list.
                var signed = Array.IndexOf(StoneGraves, (row, column)) >= 0;
                // The graves are built on a site whose root is the graves object, because the
                // initializer and the head doctor's story are handed only that root. Row times 7
                // plus column gives each grave its own number, which picks the headstone's shape
                // and tilt: row 1 runs from 8 to 13 and row 2 from 15 to 20, so the look is the
                // same in each build.
                tombstones[(row, column)] = CemeteryGraves.Build(new KitSite(builder, graves, realProps, dreamProps), GraveName(row, column), GraveFoot(row, column), (row * 7) + column, signed);
            }
        }

        // The lock is sized by the number of stones, and this one component is shared by the
        // initializer and the door puzzle below, so both work on the same lock.
        var churchLock = site.Put(new ChurchLockPrefab(ChurchLock, CemeteryItems.Stones, CemeteryItems.Stones.Length), LockSpot).GetComponent<ChurchLock>()!;
        var initializer = builder.Create(Initializer, Vector3.Zero, Quaternion.Identity, site.Root.Transform).AddComponent<CemeteryInitializer>();
        initializer.churchLock = churchLock;
        initializer.stones = CemeteryItems.Stones;
        initializer.symbols = CemeterySymbols.All;
        initializer.tombstonesRoot = graves;
        initializer.personNameTerm = CemeteryTerms.PersonNameTerm;
        initializer.peopleNamesCount = CemeteryTerms.PeopleNamesCount;
        initializer.doctorNames = DoctorNames.Terms;
        // The stones lie in the Dream graveyard only, each on its signed tombstone.
        for (var i = 0; i < StoneGraves.Length; i++)
        {
            // Entry i places stone i, so CemeteryItems.Stones must hold at least as many stones as
            // there are entries here. The first entry, (2, 2), has its foot at x -8.5 and z 13,
            // and its stone lies beside the headstone at x -7.92 and z 13.1.
            var (row, column) = StoneGraves[i];
            var pickup = LevelKit.Pickup(site, StonePickup + (i + 1), CemeteryItems.Stones[i], GraveFoot(row, column) + CemeteryGraves.StoneOnGrave, new Vector3(0.14f, 0.1f, 0.14f), KitLook.Paint("Cemetery engraved stone", new Color(0.55f, 0.54f, 0.5f)), dreamProps);
            // Pairs the pickup with the sign of the grave it lies on; the initializer learns which
            // stone belongs to which grave from this list alone.
            initializer.tombstonesWithSymbol.Add(new TombstoneWithSymbol(pickup, tombstones[(row, column)].symbol!));
        }

        var puzzle = builder.Create(ChurchLockController, Vector3.Zero, Quaternion.Identity, site.Root.Transform).AddComponent<ChurchLockPuzzle>();
        puzzle.churchLock = churchLock;
        puzzle.door1 = left;
        puzzle.door2 = right;

        Story(site, graves);
        Furnish(site);
        Dream(site);
        return [left, right];
    }

    /// <summary>
    /// Gathers what the head doctor's grave story needs: the graves, items, pickups, balloons,
    /// cutscenes and spawners. BuildRooms calls it after the graves exist, and the story receives
    /// just their root, not a particular grave.
    /// </summary>
    private static void Story(KitSite site, SceneObject graves)
    {
        var builder = site.Builder;
        var grave = builder.Create(GraveController, Vector3.Zero, Quaternion.Identity, site.Root.Transform).AddComponent<HeadDoctorGrave>();
        grave.tombstonesRoot = graves;
        grave.shovel = CemeteryItems.Shovel;
        grave.keyOfDoctor = CemeteryItems.DoctorKey;
        // Placed among the real-world props only, and inside the church, so the player must get
        // past the locked doors to reach it.
        grave.shovelPickup = LevelKit.Pickup(site, Shovel, CemeteryItems.Shovel, ShovelSpot, new Vector3(1.1f, 0.08f, 0.22f), KitLook.Paint("Cemetery shovel", new Color(0.42f, 0.3f, 0.18f)), site.RealProps);
        // No props parent is given here, unlike the shovel. The spot at z 6 is on the open path,
        // not at a grave; each grave carries its own keySpot.
        grave.keyPickup = LevelKit.Pickup(site, DoctorKey, CemeteryItems.DoctorKey, new Vector3(0, 0.25f, 6f), new Vector3(0.14f, 0.04f, 0.08f), KitLook.Paint("Cemetery doctor key", new Color(0.8f, 0.65f, 0.3f)));
        grave.balloonOutside = site.Put(new BalloonPrefab(BalloonOutside, BalloonType.ChangeWorld, SceneType.Cemetery), BalloonOutsideFoot);
        grave.balloonInside = site.Put(new BalloonPrefab(BalloonInside, BalloonType.ChangeWorld, SceneType.Cemetery), BalloonInsideFoot);
        // Both balloons start switched off, so neither can be seen or used until something
        // switches it on through these references.
        grave.balloonOutside.SetActive(false);
        grave.balloonInside.SetActive(false);
        grave.messageAfterGrave = new MessageComponent { text = "Messages/CemeteryAfterGrave", delay = 2f };
        // The balloon spots are raised by CentreHeight so that the shot is given the balloons'
        // middles instead of the ground under them.
        grave.cutsceneCemeteryBalloon = CemeteryCutscenes.Balloon(builder, new Vector3(PathX, 0, 25f), BalloonOutsideFoot + new Vector3(0, BalloonPrefab.CentreHeight, 0), BalloonInsideFoot + new Vector3(0, BalloonPrefab.CentreHeight, 0)).Cutscene;
        grave.cutsceneClownGiant = CemeteryCutscenes.ClownGiant(builder, new Vector3(PathX, 0, 20f), new Vector3(10.5f, 0, ChurchFront + ChurchLength - 2f)).Cutscene;
        // The spawns are passed as the far pair, then the near pair, west before east, so the shot
        // uses the very places the monsters come from. A spawn added to the arrays must be added
        // here too.
        grave.cutsceneCemeteryMonsters = CemeteryCutscenes.Monsters(builder, new Vector3(PathX, 9f, 0f), [WestSpawns[0], EastSpawns[0], WestSpawns[1], EastSpawns[1]]).Cutscene;

        // The dead rise once the key is out of the grave; harder games raise more of them, faster.
        grave.enemyRespawns =
        [
            Monsters(site, MonstersWest, Vennarok.Skelvane.Enemies.EnemyType.Hideoplast, WestSpawns, [new(-10f, 0, 26.5f), new(-2f, 0, 15.5f), new(-10f, 0, 5f)]),
            Monsters(site, MonstersEast, Vennarok.Skelvane.Enemies.EnemyType.Gastarid, EastSpawns, [new(10f, 0, 26.5f), new(2f, 0, 20.5f), new(10f, 0, 5f)]),
        ];
    }

    /// <summary>
    /// Makes one side's spawner, inactive at first, so no monster appears until it is activated.
    /// The limits count per spawner: on Hard each side allows two alive, four in the whole
    /// graveyard. Normal repeats the base values of one alive and a period of 25.
    /// </summary>
    private static Vennarok.Skelvane.Enemies.Spawn.EnemyRespawn Monsters(KitSite site, string name, Vennarok.Skelvane.Enemies.EnemyType kind, Vector3[] spawns, Vector3[] patrol)
    {
        var respawn = LevelKit.EnemySpawner(site, name, kind, new Vennarok.Skelvane.Enemies.EnemyRespawnSettings { active = false, maxAliveCount = 1, spawnPeriod = 25f }, spawns, patrol);
        respawn.difficultySettings =
        [
            Setting(Vennarok.Skelvane.State.Difficulty.Ghost, 1, 30f),
            Setting(Vennarok.Skelvane.State.Difficulty.Easy, 1, 35f),
            Setting(Vennarok.Skelvane.State.Difficulty.Normal, 1, 25f),
            Setting(Vennarok.Skelvane.State.Difficulty.Hard, 2, 20f),
            Setting(Vennarok.Skelvane.State.Difficulty.Extreme, 2, 15f),
        ];
        return respawn;
    }

    private static Vennarok.Skelvane.Enemies.DifficultyRespawnSettings Setting(Vennarok.Skelvane.State.Difficulty difficulty, int count, float period) =>
        new() { difficulty = difficulty, maxAliveCount = count, spawnPeriod = period };

    /// <summary>Iron railings round the graveyard, the open gate to the town and the way out through it.</summary>
    private static void Boundary(KitSite site)
    {
        // The two southern lengths stop at x -1.5 and 1.5, which leaves a gap 3 wide for the gate;
        // the posts stand exactly on those ends.
        StreetProps.Fence(site, "Cemetery railing south west", new Vector3(-18f, 0, 0), new Vector3(-1.5f, 0, 0), 1.7f, iron: true);
        StreetProps.Fence(site, "Cemetery railing south east", new Vector3(1.5f, 0, 0), new Vector3(18f, 0, 0), 1.7f, iron: true);
        StreetProps.Fence(site, "Cemetery railing west", new Vector3(-18f, 0, 0), new Vector3(-18f, 0, 50f), 1.7f, iron: true);
        StreetProps.Fence(site, "Cemetery railing east", new Vector3(18f, 0, 0), new Vector3(18f, 0, 50f), 1.7f, iron: true);
        StreetProps.Fence(site, "Cemetery railing north", new Vector3(-18f, 0, 50f), new Vector3(18f, 0, 50f), 1.7f, iron: true);
        var iron = KitLook.Paint("Cemetery gate iron", new Color(0.08f, 0.08f, 0.09f));
        KitLook.Post(site.Root, "Cemetery gate post west", new Vector3(-1.5f, 0, 0), 0.14f, 2.4f, iron);
        KitLook.Post(site.Root, "Cemetery gate post east", new Vector3(1.5f, 0, 0), 0.14f, 2.4f, iron);
        // At 0.12 thick around height 2.45 the bar's underside is at 2.39, just below the tops of
        // the 2.4 posts, so no gap shows between them.
        KitLook.Block(site.Root, "Cemetery gate arch", new Vector3(0, 2.45f, 0), new Vector3(3.2f, 0.12f, 0.12f), iron);
        // Both leaves stand swung open inside, against the railings.
        KitLook.Block(site.Root, "Cemetery gate leaf west", new Vector3(-2.3f, 0.95f, 0.35f), new Vector3(1.4f, 1.8f, 0.05f), iron, turnDegrees: 20f);
        // A mirror image of the west leaf: x and the turn change sign together.
        KitLook.Block(site.Root, "Cemetery gate leaf east", new Vector3(2.3f, 0.95f, 0.35f), new Vector3(1.4f, 1.8f, 0.05f), iron, turnDegrees: -20f);
        // The exit box is 2.8 wide, so it fits the gap of 3, and it lies beyond the gate line so
        // that walking near the gate inside does not touch it.
        LevelKit.Exit(site, GateExit, SceneType.Town1, new Vector3(PathX, 0, -0.4f), 0f, new Vector3(2.8f, 2.3f, 0.4f));
    }

    /// <summary>The nave: pews either side of the aisle, the altar with its candles at the far end.</summary>
    private static void ChurchInside(KitSite site)
    {
        for (var i = 0; i < 4; i++)
        {
            // The pews stand at z 36, 37.8, 39.6 and 41.4, which ends the rows before the altar's
            // front edge at 43.05. A fifth pair at 43.2 would run into it.
            StreetProps.Bench(site, "Cemetery church pew west " + (i + 1), new Vector3(-2.4f, 0, ChurchFront + 4f + (i * 1.8f)), 0f, 2.6f);
            StreetProps.Bench(site, "Cemetery church pew east " + (i + 1), new Vector3(2.4f, 0, ChurchFront + 4f + (i * 1.8f)), 0f, 2.6f);
        }

        KitLook.Slab(site.Root, "Cemetery church altar", new Vector3(0, 0.5f, ChurchFront + ChurchLength - 1.5f), new Vector3(2.4f, 1f, 0.9f), Surface.Stone);
        var wax = KitLook.Paint("Cemetery candle", new Color(0.9f, 0.85f, 0.7f), new Color(0.9f, 0.6f, 0.3f));
        // The candles start at height 1, the top of the altar block, which is 1 high around a
        // centre of 0.5.
        KitLook.Post(site.Root, "Cemetery church candle west", new Vector3(-0.8f, 1f, ChurchFront + ChurchLength - 1.5f), 0.04f, 0.3f, wax, solid: false);
        KitLook.Post(site.Root, "Cemetery church candle east", new Vector3(0.8f, 1f, ChurchFront + ChurchLength - 1.5f), 0.04f, 0.3f, wax, solid: false);
        KitLights.Lamp(site, "Cemetery church candles", new Vector3(0, 2f, ChurchFront + ChurchLength - 2f), KitLights.Bulb, 1.4f, 9f);
        KitLights.Lamp(site, "Cemetery church nave", new Vector3(0, 4.5f, ChurchFront + 5f), KitLights.Bulb, 0.8f, 9f, essential: false);
    }

    private static void Furnish(KitSite site)
    {
        StreetProps.Tree(site, "Cemetery tree 1", new Vector3(-15.5f, 0, 16f), 7f);
        StreetProps.Tree(site, "Cemetery tree 2", new Vector3(15.5f, 0, 11f), 6f);
        StreetProps.Tree(site, "Cemetery tree 3", new Vector3(15.5f, 0, 30f), 7.5f);
        StreetProps.Tree(site, "Cemetery tree 4", new Vector3(-15f, 0, 36f), 6.5f);
        StreetProps.LampPost(site, "Cemetery gate lamp", new Vector3(2.2f, 0, 1.5f), -90f, 4f);
        StreetProps.LampPost(site, "Cemetery path lamp", new Vector3(-1.9f, 0, 15.5f), 90f, 4f);
        StreetProps.LampPost(site, "Cemetery church lamp", new Vector3(1.9f, 0, 28.5f), -90f, 4f);
        StreetProps.Bench(site, "Cemetery bench", new Vector3(-3.2f, 0, 3.5f), 90f);

        // The recorder on the old gravedigger's crate by the gate.
        StreetProps.Crate(site, "Cemetery recorder crate", new Vector3(3.2f, 0, 3.5f), 0.8f);
        // Height 0.8 is the crate's size, so the recorder rests on its top; change both together.
        LevelKit.SaveRecorder(site, SaveRecorder, new Vector3(3.2f, 0.8f, 3.5f), -90f);

        LevelKit.AmmoShare(site, AmmoShare);
        LevelKit.AmmoBox(site, "Cemetery revolver rounds 1", WeaponItems.RevolverBullets, new Vector3(-3.2f, 0, 5.5f));
        LevelKit.AmmoBox(site, "Cemetery revolver rounds 2", WeaponItems.RevolverBullets, new Vector3(2.2f, 0, 14.3f));
        LevelKit.AmmoBox(site, "Cemetery revolver rounds 3", WeaponItems.RevolverBullets, new Vector3(2.2f, 0, 24.3f));
        LevelKit.AmmoBox(site, "Cemetery shotgun shells", WeaponItems.ShotgunBullets, new Vector3(14.5f, 0, 21f));
        LevelKit.AidKitBox(site, "Cemetery aid kit 1", new Vector3(2.6f, 0, 5.5f));
        LevelKit.AidKitBox(site, "Cemetery aid kit 2", new Vector3(-14.5f, 0, 21f));
        // This kit is at z 37, inside the church, so it is out of reach until the doors open,
        // while the other two lie outside.
        LevelKit.AidKitBox(site, "Cemetery aid kit 3", new Vector3(2.2f, 0, 37f));
    }

    /// <summary>The Dream graveyard: open graves, blood on the path, red candles on the graves.</summary>
    private static void Dream(KitSite site)
    {
        var dream = site.DreamProps;
        var pit = KitLook.Paint("Cemetery dream open grave", new Color(0.05f, 0.01f, 0.01f));
        var blood = KitLook.Paint("Cemetery dream blood", new Color(0.35f, 0.02f, 0.02f));
        for (var row = 1; row <= Rows.Length; row++)
        {
            for (var column = 1; column <= Columns.Length; column++)
            {
                // Opens two graves in each row, eight of the 24: in row 1 places 2 and 5, in row 2
                // places 1 and 4. The stone graves (2, 2), (3, 5) and (4, 1) sum to 4, 8 and 5, so
                // none of them is opened. Check this again if StoneGraves changes.
                if ((row + column) % 3 == 0)
                {
                    // The offset of 1.15 centres the pit on the grave's earth. Its height of 0.21
                    // differs from the 0.215 of the dug pit in CemeteryGraves, so their surfaces
                    // do not coincide.
                    KitLook.Block(dream, $"Cemetery dream open grave {row}-{column}", GraveFoot(row, column) + new Vector3(0, 0.21f, 1.15f), new Vector3(0.8f, 0.01f, 1.7f), pit);
                }
            }
        }

        // The trail runs from z 11 to 25 and sits just above height 0, so it does not share a
        // plane with the ground.
        KitLook.Block(dream, "Cemetery dream blood trail", new Vector3(0.2f, 0.01f, 18f), new Vector3(0.8f, 0.01f, 14f), blood);
        KitLook.Block(dream, "Cemetery dream writing", new Vector3(1.2f, 2.2f, ChurchFront - 0.26f), new Vector3(2.2f, 0.5f, 0.01f), blood);
        // The light hangs over the mound of grave (2, 2), where the first engraved stone lies.
        KitLights.Point(dream, "Cemetery dream grave candles", new Vector3(-8.5f, 0.8f, 14.5f), KitLights.DreamRed, 1.2f, 7f, essential: true);
    }
}
