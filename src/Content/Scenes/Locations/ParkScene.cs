using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Scenes.Locations.House;
using Vennarok.Skelvane.Content.Scenes.Locations.Park;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Controllers.Park;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// The amusement park at night, entered through its gate from the street. By the way in: the save
/// recorder, a ticket left on the booth's counter, the ticket booth and the ticket machine. Across the park runs the
/// little railway; its train stands at the station in front of the one gap in the fence, which is boarded
/// up. Beyond lie the towers' field (the main tower in the middle, three secondary ones round it) and,
/// in the far corner, the gears. The balloon to the Dream park comes down by the rails.
/// Carried door: the keeper's shed.
/// </summary>
public sealed class ParkScene : LocationScene
{
    public const string TrainController = "Park train story";
    public const string FieldController = "Park protective field story";
    public const string BalloonController = "Park balloon story";
    public const string SaveRecorder = "Park save recorder";
    public const string Ticket = "Park ticket";
    public const string TicketMachine = "Park ticket machine";
    public const string TicketSlot = "Park ticket machine slot";
    public const string TrainObject = "Park train";
    public const string BoardsObject = "Park boards";
    public const string GearsPickup = "Park gears";
    public const string Balloon = "Park balloon to the Dream";
    public const string MainTower = "Park main tower";
    public static readonly string[] SecondaryTowers = ["Park tower west", "Park tower east", "Park tower north"];

    public static readonly Vector3 MainTowerFoot = new(0, 0, -28f);
    public static readonly Vector3[] SecondaryTowerFeet = [new(-10f, 0, -22f), new(10f, 0, -22f), new(-9f, 0, -35f)];
    public static readonly Vector3 RecorderSpot = new(2.6f, 0.8f, -1f);
    public static readonly Vector3 TicketSpot = new(-6.5f, 1.08f, -7.8f);
    public static readonly Vector3 MachineFoot = new(-3.2f, 0, -8.5f);
    public static readonly Vector3 GearsSpot = new(13f, 0.8f, -36f);
    public static readonly Vector3 BalloonFoot = new(6f, 0, -17.5f);
    public static readonly Vector3 TrainCentre = new(0, 0, ParkGrounds.RailsZ);

    public override SceneType Scene => SceneType.Park;

    protected override LightingSet LightingReal => KitLighting.NightReal;

    protected override LightingSet LightingRed => KitLighting.NightRed;

    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var site = new KitSite(builder, builder.Create("Park grounds"), realProps, dreamProps);
        var shedDoor = ParkGrounds.Build(site, "Park");
        ParkKit.TicketBooth(site, "Park ticket booth", new Vector3(-6.5f, 0, -8f), 180f);
        StreetProps.Crate(site, "Park recorder crate", RecorderSpot with { Y = 0 });
        LevelKit.SaveRecorder(site, SaveRecorder, RecorderSpot, 180f);
        LevelKit.Pickup(site, Ticket, ParkItems.Ticket, TicketSpot, new Vector3(0.16f, 0.02f, 0.08f), KitLook.Paint("Park ticket paper", new Color(0.86f, 0.8f, 0.62f)));

        // The train at the station, in front of the boarded gap in the fence; the machine sends it off.
        var train = ParkProps.Train(site.Root, TrainObject, TrainCentre, dream: false);
        var boards = ParkProps.Boards(site.Root, BoardsObject, new Vector3(0, 0, ParkGrounds.FenceZ), ParkGrounds.GapHalfWidth * 2);
        var machine = site.Place(TicketMachine, MachineFoot);
        KitLook.Block(machine, TicketMachine + " body", new Vector3(0, 0.8f, 0), new Vector3(0.7f, 1.6f, 0.5f), KitLook.Paint("Park machine red", new Color(0.55f, 0.1f, 0.08f)), solid: true);
        var slot = HouseStory.ItemSlot(machine, TicketSlot, new Vector3(0, 1.1f, 0.27f), new Vector3(0.2f, 0.06f, 0.04f), FurnitureLook.Metal, ParkItems.Ticket);
        var lamp = ParkProps.Moving(KitLook.Block(machine, TicketMachine + " indicator", new Vector3(0, 1.45f, 0.26f), new Vector3(0.12f, 0.12f, 0.04f), ParkTowers.Off));
        var indicator = lamp.AddComponent<IndicatorLight>();
        (indicator.successMaterial, indicator.errorMaterial, indicator.turnOffMaterial) = (ParkTowers.Green, ParkTowers.Red, ParkTowers.Off);
        var story = builder.Create(TrainController).AddComponent<Train>();
        (story.ticket, story.boards, story.train, story.indicator, story.interactable) = (ParkItems.Ticket, boards, train, indicator, slot);
        story.cutsceneTrain = ParkCutscenes.Train(builder, train, boards).Cutscene;

        // The towers: batteries into two secondary ones and the main one, then the main lever.
        var main = ParkTowers.Build(site, MainTower, MainTowerFoot, main: true);
        for (var i = 0; i < SecondaryTowers.Length; i++)
        {
            ParkTowers.Build(site, SecondaryTowers[i], SecondaryTowerFeet[i], main: false);
        }

        var field = builder.Create(FieldController).AddComponent<ProtectiveField>();
        field.protectiveTower = main;
        field.cutsceneProtectiveField = ParkCutscenes.ProtectiveField(builder, MainTowerFoot).Cutscene;

        // The gears lie on a crate in the far corner; once taken, a balloon comes down by the rails.
        StreetProps.Crate(site, "Park gears crate", GearsSpot with { Y = 0 });
        LevelKit.Pickup(site, GearsPickup, ParkItems.Gears, GearsSpot + new Vector3(0, 0.06f, 0), new Vector3(0.22f, 0.12f, 0.16f), FurnitureLook.Metal);
        var balloon = LevelKit.Balloon(site, Balloon, BalloonFoot, BalloonType.ChangeWorld, SceneType.ParkRed);
        var way = builder.Create(BalloonController).AddComponent<EnterParkRed>();
        (way.gears, way.balloon) = (ParkItems.Gears, balloon.SceneObject);
        way.cutsceneParkBalloon = ParkCutscenes.ParkBalloon(builder, BalloonFoot + new Vector3(0, Prefabs.BalloonPrefab.CentreHeight, 0)).Cutscene;
        return [shedDoor];
    }

    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) => kind switch
    {
        // In through the gate from the street, facing into the park.
        PlayerRespawnType.ChangeLevel => (new Vector3(0, 0, 1.5f), Quaternion.Identity),
        // The developers start past the boards, in the towers' field, facing the main tower.
        _ => (new Vector3(0, 0, -19f), Quaternion.Identity),
    };
}
