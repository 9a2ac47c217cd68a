/*
 * Assembles the street by the amusement park and ties its parts into one story. BuildRooms creates
 * a root and a KitSite, then has the street, park, gate, fire site and sewer gate built on it.
 * Story comes last because it needs the announcement and the fire engine that those builders
 * return. It links the balloon's cutscenes into a chain from the park gate past the fire into the
 * sewer, each starting where the one before ended. The remaining overrides supply lighting, the
 * map's area and the places where the player appears.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Scenes.Locations.Town3;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Objects.Controllers.Town3;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// The street by the amusement park, at night: the park's locked gate on the north side, a fire across
/// the road halfway along with the fire engine standing short of it, and at the east end the storm
/// drain whose gate leads down into the sewer. Real only: there are no doors for a world change to carry.
/// </summary>
public sealed class Town3Scene : LocationScene
{
    /// <summary>
    /// These names are given to the objects as they are built, so code that looks an object up by
    /// name should use the constants.
    /// </summary>
    public const string BalloonController = "Town3 balloon story";
    public const string EnterParkController = "Town3 park gate story";
    public const string EnterSewerController = "Town3 sewer gate story";
    public const string FireEngineController = "Town3 fire engine story";
    public const string SaveTerminal = "Town3 save terminal";
    public const string ParkExit = "Town3 park gate exit";
    public const string GateNote = "Town3 park gate note";
    public const string Announcement = "Town3 citizens announcement";
    public const string MetalScissors = "Town3 metal scissors";
    public const string FireHose = "Town3 fire hose";
    public const string Hydrant = "Town3 hydrant outlet";
    public const string HoseOnGround = "Town3 hose on the ground";
    public const string PumpPanel = "Town3 pump panel";
    public const string Fire = "Town3 fire";
    public const string StopCollider = "Town3 fire stop collider";
    public const string SewerGate = "Town3 sewer gate";
    public const string SewerPadlock = "Town3 sewer gate padlock";
    /// <summary>
    /// Also the start of each link's name, as in "Town3 sewer gate chain link 1".
    /// </summary>
    public const string ChainWhole = "Town3 sewer gate chain";
    public const string ChainCut = "Town3 sewer gate cut chain";
    public const string SewerExit = "Town3 sewer exit";
    public const string BalloonFire = "Town3 balloon by the fire";
    public const string BalloonEnterSewer = "Town3 balloon by the sewer gate";

    public override SceneType Scene => SceneType.Town3;

    protected override LightingSet LightingReal => KitLighting.NightReal;

    protected override LightingSet LightingRed => KitLighting.NightRed;

    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var root = builder.Create("Town3 street root");
        var site = new KitSite(builder, root, realProps, dreamProps);
        Town3Street.Build(site);
        Town3Street.Park(site);
        // The gate's controller is already wired up inside Build, so just the announcement is
        // kept.
        var (_, announcement) = Town3ParkGate.Build(site);
        var fireEngine = Town3FireSite.Build(site);
        Town3SewerGate.Build(site);
        Story(site, announcement, fireEngine);
        // This street has no switches to hand to the base class.
        return [];
    }

    /// <summary>The balloon's four places and flights, and the fire going out.</summary>
    private static void Story(KitSite site, Systems.LookSystem.LookSystem announcement, FireEnginePuzzle fireEngine)
    {
        var builder = site.Builder;
        var balloons = builder.Create(BalloonController, Vector3.Zero, site.Root.Transform).AddComponent<BalloonFromPark>();
        balloons.lookCitizensAnnouncement = announcement;
        balloons.messageAfterCitizensAnnouncement = new MessageComponent { text = "Messages/AfterCitizensAnnouncement", delay = 5f };
        // The same item lies on the crate by the park gate and is asked for by the sewer gate's
        // padlock.
        balloons.metalScissors = Town3Items.MetalScissors;

        // The balloon comes from behind the fence (z -9.5) to the street side (z -4.6). The flight
        // to the fire starts from that very point.
        balloons.cutsceneParkGateBalloon = Town3Cutscenes.ParkGateBalloon(builder, Town3Layout.BehindParkGate, Town3Layout.BalloonAtGate).Cutscene;
        // The flight rises from 2.3 to 4.5 and comes down to 2.4 by the fire. Its trigger at x
        // 19.5 is 12.4 deep, from z -6.2 to 6.2, so nobody walks round it on the way to the fire.
        var toFire = Town3Cutscenes.Flight(builder, Town3Cutscenes.BalloonToFireCutscene, Town3Layout.BalloonAtGate, new Vector3(20f, 4.5f, -1f), Town3Layout.BalloonAtFire,
            new Vector3(Town3Layout.ParkGateX + 5f, 1.7f, 2.5f), Town3Layout.TowardsTheFire, new Vector3(1f, 2f, 12.4f), "Cutscene/BalloonToFire/1", visibleBeforePlay: true);
        balloons.cutsceneBalloonToFire = toFire.Cutscene;
        // The balloon is found by name among the cutscene's children. The lookup must succeed: the
        // ! only quiets the compiler, and a missing child would fail here.
        balloons.balloonAfterPark = toFire.Cutscene.Transform.Find(Town3Cutscenes.BalloonAfterPark)!.SceneObject;

        // The trigger at x 36 lies beyond the fire at 32, so this flight belongs to a player who
        // has got past it.
        var toSewer = Town3Cutscenes.Flight(builder, Town3Cutscenes.BalloonToEnterSewerCutscene, Town3Layout.BalloonAtFire, new Vector3(40f, 5f, 0), Town3Layout.BalloonAtSewer,
            new Vector3(Town3Layout.FireX + 3f, 1.7f, -3f), Town3Layout.PastTheFire, new Vector3(2f, 2f, 12f), "Cutscene/BalloonToEnterSewer/1", visibleBeforePlay: false);
        balloons.cutsceneBalloonToEnterSewer = toSewer.Cutscene;
        // The path sinks from 2.1 through 1.9 to 1.2, which keeps it under the mouth's height of
        // 2.4. It ends at x 56.8, short of the dark sheet at the tunnel's end.
        var inside = Town3Cutscenes.Flight(builder, Town3Cutscenes.BalloonInsideSewerCutscene, Town3Layout.BalloonAtSewer, new Vector3(Town3Layout.DrainWallX + 1f, 1.9f, 0),
            new Vector3(Town3Layout.DrainWallX + 6.8f, 1.2f, 0), new Vector3(Town3Layout.DrainWallX - 2.2f, 1.6f, 1.8f), Town3Layout.InsideTheGate, new Vector3(0.8f, 2f, Town3SewerGate.MouthWidth),
            "Cutscene/BalloonInsideSewer/1", visibleBeforePlay: false);
        balloons.cutsceneBalloonInsideSewer = inside.Cutscene;

        // The next two flights do not show their balloon before they play, so separate balloons
        // wait at the points where those flights begin.
        balloons.balloonFire = Waiting(builder, site, BalloonFire, Town3Layout.BalloonAtFire);
        balloons.balloonEnterSewer = Waiting(builder, site, BalloonEnterSewer, Town3Layout.BalloonAtSewer);

        // Following the balloon to the fire is the first thing its goal asks.
        Town3ParkGate.Hint(site, "Town3 balloon to the fire", new Vector3(Town3Layout.FireX - 5f, 1f, 0), new Vector3(1f, 2f, 12f), GoalName.FollowBalloon, HintName.FollowBalloon);

        // The water starts above the fire engine, at (23.9, 2.6, -1.9).
        var nozzle = Town3Layout.FireEngine + new Vector3(-0.6f, 2.6f, 0);
        // The fire engine must already have its fire here, which is why the fire site is built
        // before the story.
        fireEngine.cutsceneFireOver = Town3Cutscenes.FireOver(builder, fireEngine.fire!, nozzle, new Vector3(Town3Layout.FireX, 1f, 0), new Vector3(Town3Layout.FireX - 9f, 2.2f, 4.5f)).Cutscene;
    }

    private static SceneObject Waiting(SceneBuilder builder, KitSite site, string name, Vector3 at)
    {
        // The balloon hangs under the site's root, not under a cutscene, and is switched on here
        // whatever state the prop builder leaves it in.
        var balloon = CutsceneProps.Balloon(builder, name, at, site.Root.Transform);
        balloon.SetActive(true);
        return balloon;
    }

    /// <summary>
    /// The second number of each corner is Z. The area reaches from the far edge of the park's
    /// grass (z -26) to beyond the tunnel's end wall, which stops at x 57.5 while the map goes on
    /// to 58.
    /// </summary>
    protected override (Vector2 Min, Vector2 Max) MapArea => (new Vector2(Town3Layout.StreetStart, -26f), new Vector2(Town3Layout.DrainWallX + 8f, 12f));

    /// <summary>
    /// Only the kind of respawn decides the place; the scene the player comes from and the index
    /// make no difference. The turn of -90 degrees faces east along +X.
    /// </summary>
    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) => kind switch
    {
        // In from the town square past the roadblock, looking down the street.
        PlayerRespawnType.ChangeLevel => (Town3Layout.ArrivalFromTown1, KitLook.Turn(-90f)),
        _ => (Town3Layout.TestStart, KitLook.Turn(-90f)),
    };
}
