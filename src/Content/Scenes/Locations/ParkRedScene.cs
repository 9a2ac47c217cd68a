using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Content.Menus;
using Vennarok.Skelvane.Content.Puzzles.Gears;
using Vennarok.Skelvane.Content.Scenes.Locations.Park;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.Park;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Puzzles.Gears;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// The Dream park, on the same grounds as the Real one so the balloon sets the brother down where he
/// took it, north of the fence. No train stands at the station, and no boards close the gap: across the
/// fence his sister lies tied to the rails west of the points, and the train's lamp shows far down the
/// track to the east. By the fence stand the cabinet of the points with its broken gear mechanism, the
/// railway lever, and a save recorder.
/// Carried door: the keeper's shed.
/// </summary>
public sealed class ParkRedScene : LocationScene
{
    public const string SisterController = "ParkRed sister story";
    public const string SaveRecorder = "ParkRed save recorder";
    public const string GearsPanelName = "ParkRed gears panel";
    public const string RailwayLever = "ParkRed railway lever";
    public const string Sister = "ParkRed sister";
    public const string TimerCanvas = "ParkRed timer";
    public const string TimerText = "ParkRed timer seconds";
    public const int TimerEasy = 90;
    public const int TimerHard = 45;

    public static readonly Vector3 SisterFoot = new(-8f, 0, ParkGrounds.RailsZ);
    public static readonly Vector3 Points = new(-3f, 0, ParkGrounds.RailsZ);
    public static readonly Vector3 TrackFarEnd = new(16f, 0, ParkGrounds.RailsZ);
    public static readonly Vector3 PanelCentre = new(3f, 1.25f, -18.7f);
    public static readonly Vector3 LeverFoot = new(0.8f, 0, -18.9f);
    public static readonly Vector3 RecorderSpot = new(5.6f, 0.8f, -19.4f);

    public override SceneType Scene => SceneType.ParkRed;

    protected override LightingSet LightingReal => KitLighting.NightReal;

    protected override LightingSet LightingRed => KitLighting.NightRed;

    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var site = new KitSite(builder, builder.Create("ParkRed grounds"), realProps, dreamProps);
        var shedDoor = ParkGrounds.Build(site, "ParkRed");
        ParkKit.Rails(site, "ParkRed branch track", Points, Points + new Vector3(-7f, 0, 10f));
        ParkKit.TicketBooth(site, "ParkRed ticket booth", new Vector3(-6.5f, 0, -8f), 180f);
        ParkKit.Tower(site, "ParkRed dead tower", new Vector3(0, 0, -28f), 14f, 2.2f);
        ParkProps.SisterOnRails(site.Root, Sister, SisterFoot);
        StreetProps.LampPost(site, "ParkRed lamp by the sister", SisterFoot + new Vector3(-1.6f, 0, 1.6f), 20f, 3.5f);
        KitLights.Lamp(site, "ParkRed train lamp glow", TrackFarEnd + new Vector3(0, 1.3f, 0), KitLights.DreamRed, 1.4f, 8f);

        // The cabinet of the points with the mechanism at eye height, facing the arrival ground.
        KitLook.Block(site.Root, "ParkRed points cabinet", PanelCentre with { Y = 0.7f } + new Vector3(0, 0, -0.35f), new Vector3(1.5f, 1.4f, 0.6f), KitLook.Paint("ParkRed cabinet", new Color(0.25f, 0.12f, 0.1f)), solid: true);
        var panel = builder.Instantiate(new GearsPanelPrefab(GearsPanelName, ParkItems.Gears), PanelCentre, Quaternion.Identity, site.Root.Transform).GetComponent<GearsPanel>()!;
        var lever = Lever(site);
        StreetProps.Crate(site, "ParkRed recorder crate", RecorderSpot with { Y = 0 });
        LevelKit.SaveRecorder(site, SaveRecorder, RecorderSpot, 180f);

        var story = builder.Create(SisterController).AddComponent<SaveSister>();
        (story.gearsPanel, story.leverRailways, story.timerEasy, story.timerHard) = (panel, lever, TimerEasy, TimerHard);
        (story.timerObject, story.timerText) = Timer(builder);
        story.cutsceneSisterOnRails = ParkRedCutscenes.SisterOnRails(builder, SisterFoot, TrackFarEnd).Cutscene;
        story.cutsceneSisterSaved = ParkRedCutscenes.SisterSaved(builder, SisterFoot, Points, TrackFarEnd).Cutscene;
        story.cutsceneSisterDeath = ParkRedCutscenes.SisterDeath(builder, SisterFoot, TrackFarEnd).Cutscene;
        return [shedDoor];
    }

    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) =>
        // The balloon carries the brother over in the pose he took it in; the developers start on the
        // station's side of the fence, looking down the track at his sister.
        (new Vector3(-1.5f, 0, -9f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.14f));

    private static SwitchInteractable Lever(KitSite site)
    {
        var post = site.Place(RailwayLever + " stand", LeverFoot);
        KitLook.Block(post, RailwayLever + " base", new Vector3(0, 0.45f, 0), new Vector3(0.4f, 0.9f, 0.4f), KitLook.Paint("ParkRed cabinet", new Color(0.25f, 0.12f, 0.1f)), solid: true);
        var handle = ParkProps.Moving(KitLook.Block(post, RailwayLever, new Vector3(0, 1.15f, 0.05f), new Vector3(0.07f, 0.5f, 0.07f), KitLook.Paint("Park lever", new Color(0.7f, 0.1f, 0.08f)), solid: true));
        var lever = handle.AddComponent<Switch>();
        lever.rotationDelta = new Vector3(-70, 0, 0);
        lever.duration = 0.4f;
        lever.openSound = new Vennarok.Skelvane.Audio.SoundInfo { clip = "lever.pull" };
        lever.closeSound = new Vennarok.Skelvane.Audio.SoundInfo { clip = "switch.click" };
        return handle.AddComponent<SwitchInteractable>();
    }

    /// <summary>The seconds left, large at the top of the screen while the clock runs (the close-up included).</summary>
    private static (SceneObject, Label) Timer(SceneBuilder builder)
    {
        var canvas = Canvas.Create(TimerCanvas, 20);
        canvas.Transform.SetParent(builder.Create(TimerCanvas + " holder").Transform, false);
        var strip = RectTransform.Create(TimerCanvas + " strip", canvas.RectTransform).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 64), new Vector2(360, 150));
        // Only to be read: the pointer goes through it to the gears below.
        var backing = strip.SceneObject.AddComponent<Image>();
        backing.Color = MenuLayout.DimColor;
        backing.RaycastTarget = false;
        var title = MenuLayout.Text(strip, TimerCanvas + " title", "Park/SisterTimer", 40);
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 8), new Vector2(340, 40));
        title.FontSize = 28f;
        title.RaycastTarget = false;
        var seconds = MenuLayout.Text(strip, TimerText, null, 96);
        seconds.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -6), new Vector2(340, 96));
        seconds.FontSize = 72f;
        seconds.RaycastTarget = false;
        canvas.SceneObject.SetActive(false);
        return (canvas.SceneObject, seconds);
    }
}
