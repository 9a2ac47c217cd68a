using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Scenes.Locations.Sewer;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Maps;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Triggers;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// The Real sewer under Town3: down the ladder from the street, east along the tunnel to where it has
/// fallen in (a balloon there carries the player into the red sewer), and, reached again from the red
/// one, the second stretch, the tank chamber and the steel door into the army base. See <see cref="SewerPlan"/>.
/// </summary>
public sealed class SewerRealScene : LocationScene
{
    public const string Prefix = "SewereReal";
    public const string ServiceDoor = Prefix + " service door";
    public const string Recorder = Prefix + " save recorder";
    public const string ChamberRecorder = Prefix + " chamber save recorder";
    public const string FarRecorder = Prefix + " far save recorder";
    public const string WaterTank = Prefix + " water tank controller";
    public const string PaperMapName = Prefix + " paper map";
    public const string CollapseBalloon = Prefix + " collapse balloon";
    public const string OpeningController = SewerCutscenes.OpeningCutscene;
    public const float CollapseX = 33f;
    public static readonly Vector3 CollapseBalloonFoot = new(31.2f, 0, -2.05f);

    public override SceneType Scene => SceneType.SewerReal;

    public override int RoomCount => 1;

    protected override LightingSet LightingReal => KitLighting.TunnelReal;

    protected override LightingSet LightingRed => KitLighting.IndoorRed;

    protected override MapItemInfo? PaperMap => MapItems.Sewer;

    protected override Vector3 PaperMapSpot => SewerPlan.MapSpot;

    protected override (Vector2 Min, Vector2 Max) MapArea => (new Vector2(-4f, -4f), new Vector2(SewerPlan.ChamberEnd + 4f, 4f));

    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var site = new KitSite(builder, builder.Create(Prefix + " plan"), realProps, dreamProps);
        var doors = SewerPlan.Build(site, Prefix);
        builder.Create(Prefix + " flashlight").AddComponent<HeldFlashlight>().flashlight = InventoryItems.Flashlight;

        // Where the first stretch has fallen in: brick and earth from walkway to crown.
        var collapse = site.Place(Prefix + " collapse", Vector3.Zero);
        KitLook.Slab(collapse, Prefix + " collapse heap", new Vector3(CollapseX + 1.5f, 1.2f, 0), new Vector3(3f, 3.4f, 4.6f), Surface.Earth);
        var fallen = KitLook.Slab(collapse, Prefix + " collapse brick", new Vector3(CollapseX - 0.2f, 0.4f, -0.6f), new Vector3(1.2f, 0.8f, 2.6f), Surface.Brick);
        fallen.Transform.LocalRotation = KitLook.Turn(25f);
        KitLook.Slab(collapse, Prefix + " collapse vault", new Vector3(CollapseX + 0.4f, 2.6f, 1.2f), new Vector3(1.4f, 0.5f, 2f), Surface.Brick, solid: false).Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f);
        LevelKit.Balloon(site, CollapseBalloon, CollapseBalloonFoot, BalloonType.ChangeWorld, SceneType.SewerRed);

        SewerChamber.Build(site, Prefix);
        SewerTank.Build(site, Prefix);
        SewerArmyDoor.Build(site);

        // On the way: down the ladder into the tunnel, along it, and the dead end that sends him elsewhere.
        SewerChamber.Trigger(site, Prefix + " down in the sewer", new Vector3(6f, 1f, SewerPlan.Walkway), new Vector3(1f, 2f, 1.2f), GoalName.GoToArmyBaseEntry, HintName.GoToSewer);
        SewerChamber.Trigger(site, Prefix + " along the tunnel", new Vector3(18f, 1f, SewerPlan.Walkway), new Vector3(1f, 2f, 1.2f), GoalName.GoToArmyBaseEntry, HintName.GoForwardSewer);
        SewerChamber.Trigger(site, Prefix + " at the collapse", new Vector3(CollapseX - 3f, 1f, SewerPlan.Walkway), new Vector3(1.5f, 2f, 1.2f), GoalName.GoToArmyBaseEntry, finish: true);

        var mapHint = builder.Create(Prefix + " map hint").AddComponent<HintDoneOnMap>();
        mapHint.map = MapItems.Sewer;
        mapHint.goal = GoalName.GoToArmyBaseEntry;
        mapHint.hint = HintName.TakeMapSewer;

        var opening = SewerCutscenes.Opening(builder, SewerPlan.Arrival, SewerPlan.East).Cutscene;
        var start = opening.SceneObject.AddComponent<SewerStart>();
        start.cutscene = opening;
        start.messageAfterCutscene = "Sewer/Messages/Start";
        return doors;
    }

    /// <summary>
    /// In from the street at the foot of the ladder. The developers' point stands in the chamber past the
    /// tank, before the army-base door's keypad: the part of the sewer a walk from the ladder cannot reach
    /// (the way there is through the red sewer), so a developer start lands where the door's puzzle is tried.
    /// </summary>
    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) =>
        kind == PlayerRespawnType.ChangeLevel
            ? (SewerPlan.Arrival, SewerPlan.East)
            : (DeveloperStart, SewerPlan.East);

    public static readonly Vector3 DeveloperStart = SewerArmyDoor.KeypadStand;
}
