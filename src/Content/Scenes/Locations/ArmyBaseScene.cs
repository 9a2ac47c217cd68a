using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Scenes.Locations.ArmyBase;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// The army base under the town, reached through a steel door from the sewer. A passage leads north
/// into the control hall, whose lever panel opens one of three bunker doors at a time: west the
/// armoury with the rifle (open from the start), north the room with the equation on its wall and,
/// behind a keypad door, the battery store, east a corridor to the storeroom where the unlock module
/// lies and the hatch out to the town is held by its valve. Monsters walk the corridor and the storeroom.
/// Carried doors, in this order: the armoury, the equation room, the corridor, the battery store.
/// </summary>
public sealed class ArmyBaseScene : LocationScene
{
    public const string Prefix = "ArmyBase";
    public const string DoorBottom = "ArmyBase armoury door";
    public const string DoorCenter = "ArmyBase equation room door";
    public const string DoorTop = "ArmyBase corridor door";
    public const string BatteryDoor = "ArmyBase battery store door";
    public const string HanoiPanel = "ArmyBase lever panel";
    public const string EquationWall = "ArmyBase equation wall";
    public const string Rifle = "ArmyBase MDR rifle";
    public const string Batteries = "ArmyBase batteries";
    public const string UnlockModule = "ArmyBase unlock module";
    public const string Valve = "ArmyBase exit valve";
    public const string Exit = "ArmyBase exit to town";
    public const string SaveRecorder = "ArmyBase save recorder";
    public const string Monsters = "ArmyBase storeroom monsters";
    public const string HanoiController = "ArmyBase lever panel story";
    public const string ArmouryController = "ArmyBase armoury story";
    public const string EquationController = "ArmyBase equation story";
    public const string ExitController = "ArmyBase exit story";
    public const string AmmoShare = "ArmyBase ammunition share";

    /// <summary>The middle of the control hall, where every route step starts and ends.</summary>
    public static readonly Vector3 HallHub = new(0, 0, -3f);

    /// <summary>Where the rifle hangs on the armoury's west wall.</summary>
    public static readonly Vector3 RackSpot = new(-13.8f, 1.3f, -5f);

    public override SceneType Scene => SceneType.ArmyBase;

    protected override LightingSet LightingReal => KitLighting.TunnelReal;

    protected override LightingSet LightingRed => KitLighting.IndoorRed;

    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var site = new KitSite(builder, builder.Create(Prefix + " Base"), realProps, dreamProps);
        var doors = ArmyBaseLayout.Build(site);
        ArmyBaseStory.Build(site, doors);
        return [doors.Bottom, doors.Center, doors.Top, doors.Batteries];
    }

    /// <summary>The passage, the halls and the storeroom.</summary>
    protected override (Vector2 Min, Vector2 Max) MapArea => (new Vector2(-14, -18), new Vector2(30, 8));

    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) => kind switch
    {
        // In through the steel door from the sewer, at the south end of the passage, facing the hall.
        PlayerRespawnType.ChangeLevel when from == SceneType.SewerReal => (new Vector3(0, 0, 6.5f), Quaternion.Identity),
        // Down the hatch from the town, facing into the storeroom.
        PlayerRespawnType.ChangeLevel => (new Vector3(28.3f, 0, -5f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2)),
        _ => (HallHub, Quaternion.Identity),
    };
}
