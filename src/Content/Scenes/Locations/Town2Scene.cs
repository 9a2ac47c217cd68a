/*
 * Builds the road that joins the square to the hospital. BuildRooms lays out the whole street by
 * hand-placed numbers and keeps the KitSite in built; Build runs the base pass first and then adds
 * what the player can use: the two exits, the save recorder and the trigger that finishes the goal
 * of reaching the hospital. RespawnPlace has to agree with those exits. X runs from 0 at the
 * square's end to Length at the closed east end, and house fronts stand at FrontZ on either side
 * of the road.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// The street between the town square and the hospital: in from the square at its west end, the
/// hospital's long front with its red cross on the north side near the east end, an ambulance left at
/// its door, the bus stop with a recorder across the road. Reaching the hospital's front is what the
/// way there asks for.
/// </summary>
public sealed class Town2Scene : LocationScene
{
    public const string Root = "Town2 street";
    public const string SquareExit = "Town2 square road exit";
    /// <summary>
    /// The exit, the goal trigger, the canopy, the cross and the way back out of the hospital are
    /// all placed from HospitalDoor, which is also what fixes the width of the hospital's front.
    /// </summary>
    public const string HospitalExit = "Town2 hospital door exit";
    public const string HospitalHint = "Town2 hospital front";
    public const string SaveTerminal = "Town2 save terminal";
    public const float Pavement = TownKit.KerbHeight;
    public const float Length = 44f;
    public const float FrontZ = 6.3f;

    /// <summary>The hospital door's middle at the foot of its step.</summary>
    public static readonly Vector3 HospitalDoor = new(31f, Pavement, -FrontZ);

    // What the layout hands the story, made anew by every build.
    private KitSite? built;

    public override SceneType Scene => SceneType.Town2;

    protected override LightingSet LightingReal => KitLighting.NightReal;

    protected override LightingSet LightingRed => KitLighting.NightRed;

    /// <summary>
    /// The second component is world Z. The fronts stand at 6.3 either way, so 15 leaves room for
    /// the houses behind them.
    /// </summary>
    protected override (Vector2 Min, Vector2 Max) MapArea => (new Vector2(0, -15f), new Vector2(Length, 15f));

    /// <summary>
    /// The base call must come first, as the layout it leads to sets built. Without a site there is
    /// no root to hang the exits on, so the method throws instead of going on.
    /// </summary>
    public override void Build(SceneBuilder builder)
    {
        base.Build(builder);
        var site = built ?? throw new InvalidOperationException(Name + ": the street was not laid out");
        // Turned by 90 degrees, the box spans the road with its 12.4 width and takes up X 0.3 to
        // 0.9. Arrivals from the square are set down at 2.5, clear of it.
        LevelKit.Exit(site, SquareExit, SceneType.Town1, new Vector3(0.6f, 0, 0), 90f, new Vector3(12.4f, 3f, 0.6f));
        LevelKit.Exit(site, HospitalExit, SceneType.Hospital1, HospitalDoor + new Vector3(0, 0, 0.35f), 0f, new Vector3(1.6f, 2.4f, 0.4f));
        // The height of 0.7 above the pavement is that of the recorder crate laid in BuildRooms.
        // Crate and recorder are placed apart from each other, so they have to be moved together.
        LevelKit.SaveRecorder(site, SaveTerminal, new Vector3(16.2f, Pavement + 0.7f, 5.6f), 180f);

        // On the pavement before the hospital's door: the brother has found his way there.
        var front = builder.Create(HospitalHint, HospitalDoor + new Vector3(0, 1f, 2.2f), site.Root.Transform);
        // Centred 2.2 before the door and 3 deep, the box covers Z -5.6 to -2.6 and X 27 to 35.
        // The exit's volume starts at Z -5.75, just behind it, so someone walking up to the door
        // passes through this one first and the goal is finished before the level changes.
        var volume = front.AddComponent<BoxCollider>();
        volume.Size = new Vector3(8f, 2f, 3f);
        volume.IsTrigger = true;
        var hint = front.AddComponent<HintDoneEnterTrigger>();
        // The goal is named here and finishGoal is set as well, so entering the box is meant to
        // close the goal itself and not just its hint.
        hint.goal = GoalName.GoToHospital;
        hint.finishGoal = true;
    }

    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        // One assignment fills both the local and the field, so Build goes on with the very site
        // that was laid out here.
        var site = built = new KitSite(builder, builder.Create(Root), realProps, dreamProps);
        KitLights.Moon(site, "Town2 moon");
        TownKit.Street(site, "Town2 road", Vector3.Zero, Length);

        // North side, fronts towards +Z: two houses, then the hospital, three storeys of plaster.
        TownKit.HouseFront(site, "Town2 north house", new Vector3(10f, Pavement, -FrontZ), 180f, 10f, 2);
        TownKit.HouseFront(site, "Town2 pharmacy", new Vector3(17.5f, Pavement, -FrontZ), 180f, 7f, 2, wall: Surface.Plaster);
        // With a turn of 180 degrees a front runs from its given corner towards smaller X. This
        // one starts at 44 and is 2 * (44 - 31) = 26 wide, so it ends at 18 and its middle falls
        // on the door at 31. Moving the door changes the width, and the gap at 17.75 must then be
        // looked at again.
        TownKit.HouseFront(site, "Town2 hospital", new Vector3(Length, Pavement, -FrontZ), 180f, 2 * (Length - HospitalDoor.X), 3, wall: Surface.Plaster);
        var red = KitLook.Paint("Hospital cross", new Color(0.7f, 0.05f, 0.05f), new Color(0.6f, 0.03f, 0.03f));
        KitLook.Block(site.Root, "Town2 hospital cross upright", new Vector3(HospitalDoor.X, Pavement + 3.6f, -FrontZ + 0.08f), new Vector3(0.35f, 1.1f, 0.05f), red);
        KitLook.Block(site.Root, "Town2 hospital cross bar", new Vector3(HospitalDoor.X, Pavement + 3.6f, -FrontZ + 0.08f), new Vector3(1.1f, 0.35f, 0.05f), red);
        // 1.6 deep and centred 0.8 out, the canopy starts flush with the front. Its top at 2.76
        // stays below the cross, whose upright begins at 3.05.
        KitLook.Block(site.Root, "Town2 hospital canopy", new Vector3(HospitalDoor.X, Pavement + 2.7f, -FrontZ + 0.8f), new Vector3(3.2f, 0.12f, 1.6f), KitLook.Paint("Canopy", new Color(0.3f, 0.32f, 0.34f)));
        // The two slabs close the 0.5 wide slits between the fronts, X 10 to 10.5 and 17.5 to 18,
        // where one could otherwise see or slip out of the street.
        KitLook.Slab(site.Root, "Town2 north gap", new Vector3(10.25f, Pavement + 1.5f, -FrontZ - 0.1f), new Vector3(0.5f, 3f, 0.3f), Surface.Brick);
        KitLook.Slab(site.Root, "Town2 north gap", new Vector3(17.75f, Pavement + 1.5f, -FrontZ - 0.1f), new Vector3(0.5f, 3f, 0.3f), Surface.Brick);
        StreetProps.Fence(site, "Town2 west fence", new Vector3(-0.6f, 0, -FrontZ), new Vector3(-0.6f, 0, FrontZ), 2f);

        // South side, fronts towards -Z.
        TownKit.HouseFront(site, "Town2 south house west", new Vector3(0, Pavement, FrontZ), 0f, 12f, 2);
        TownKit.HouseFront(site, "Town2 south house", new Vector3(13f, Pavement, FrontZ), 0f, 14f, 3, wall: Surface.Plaster);
        TownKit.HouseFront(site, "Town2 south house east", new Vector3(28f, Pavement, FrontZ), 0f, Length - 28f, 2);
        foreach (var x in new[] { 12.5f, 27.5f })
        {
            KitLook.Slab(site.Root, "Town2 south gap", new Vector3(x, Pavement + 1.5f, FrontZ + 0.1f), new Vector3(1f, 3f, 0.3f), Surface.Brick);
        }

        StreetProps.Fence(site, "Town2 end fence", new Vector3(Length, 0, -FrontZ), new Vector3(Length, 0, FrontZ), 2f);
        StreetProps.Tree(site, "Town2 end tree", new Vector3(Length + 2f, 0, 2f), 6f);
        StreetProps.LampPost(site, "Town2 lamp west", new Vector3(6f, Pavement, 5.9f));
        StreetProps.LampPost(site, "Town2 lamp hospital", new Vector3(27f, Pavement, -5.9f), 180f);
        StreetProps.LampPost(site, "Town2 lamp east", new Vector3(38f, Pavement, 5.9f));
        StreetProps.Car(site, "Town2 ambulance", new Vector3(35.5f, 0, -2.2f), -90f, new Color(0.85f, 0.85f, 0.82f));
        // The stripe is a block of its own placed in world coordinates, 0.89 to the side of the
        // ambulance's middle. It does not follow if the ambulance is moved or turned.
        KitLook.Block(site.Root, "Town2 ambulance stripe", new Vector3(35.5f, 0.62f, -3.09f), new Vector3(4.1f, 0.18f, 0.02f), red);
        StreetProps.Car(site, "Town2 parked car", new Vector3(8f, 0, 2.3f), 90f, new Color(0.15f, 0.2f, 0.16f));
        StreetProps.Bench(site, "Town2 bus stop bench", new Vector3(14f, Pavement, 5.75f), 180f);
        KitLook.Block(site.Root, "Town2 bus stop roof", new Vector3(14f, Pavement + 2.4f, 5.5f), new Vector3(3f, 0.08f, 1.3f), KitLook.Paint("Bus stop roof", new Color(0.2f, 0.24f, 0.26f)));
        // The post is as tall as the roof is high, 2.4, and stands under the roof's north-west
        // corner.
        KitLook.Post(site.Root, "Town2 bus stop post", new Vector3(12.6f, Pavement, 5.0f), 0.05f, 2.4f, KitLook.Paint("Painted iron", new Color(0.1f, 0.11f, 0.1f)));
        StreetProps.Crate(site, "Town2 crate", new Vector3(22f, Pavement, 5.6f));
        StreetProps.Crate(site, "Town2 recorder crate", new Vector3(16.2f, Pavement, 5.7f), 0.7f);
        // This street has no doors to lock or carry, so the base class gets an empty list.
        return [];
    }

    /// <summary>
    /// From the square the player stands at X 2.5 looking down the street; from the hospital, 1.4
    /// before the door, beyond the exit's volume. Anything else ends in the road at X 21.
    /// </summary>
    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) => (kind, from) switch
    {
        (PlayerRespawnType.ChangeLevel, SceneType.Town1) => (new Vector3(2.5f, 0, 0), KitLook.Turn(-90f)),
        (PlayerRespawnType.ChangeLevel, SceneType.Hospital1) => (HospitalDoor + new Vector3(0, 0, 1.4f), KitLook.Turn(180f)),
        _ => (new Vector3(21f, 0, 3f), KitLook.Turn(-62f)),
    };
}
