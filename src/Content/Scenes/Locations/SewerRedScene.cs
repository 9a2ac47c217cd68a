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
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.Sewer;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Triggers;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// The red sewer, the Dream side of the same tunnels (<see cref="SewerPlan"/>): here the first stretch
/// has not fallen in. Past where it did, the clown waits in the second stretch and, once seen, comes after
/// the player; at its end, before a wall of flesh, a balloon carries him back to the Real sewer beyond the
/// collapse, and the clown is left behind raging.
/// </summary>
public sealed class SewerRedScene : LocationScene
{
    public const string Prefix = "SewereRed";
    public const string ServiceDoor = Prefix + " service door";
    public const string Recorder = Prefix + " save recorder";
    public const string ReturnBalloon = Prefix + " return balloon";
    public const string ClownRespawn = Prefix + " clown respawn";
    public const string ShowClownAction = Prefix + " show clown";
    public const string KillClownAction = Prefix + " kill clown";
    public static readonly Vector3 ReturnBalloonFoot = new(63.2f, 0, -2.05f);
    public const float ClownSeenX = 41f;
    public const float ClownGivesUpX = 58f;

    public override SceneType Scene => SceneType.SewerRed;

    public override int RoomCount => 1;

    protected override LightingSet LightingReal => KitLighting.TunnelReal;

    protected override LightingSet LightingRed => KitLighting.IndoorRed;

    protected override (Vector2 Min, Vector2 Max) MapArea => (new Vector2(-4f, -4f), new Vector2(SewerPlan.ChamberEnd + 4f, 4f));

    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var site = new KitSite(builder, builder.Create(Prefix + " plan"), realProps, dreamProps);
        var doors = SewerPlan.Build(site, Prefix);
        builder.Create(Prefix + " flashlight").AddComponent<HeldFlashlight>().flashlight = InventoryItems.Flashlight;

        // Where the Real sewer's chamber begins, the red one is shut by a wall of flesh.
        var flesh = KitLook.Slab(site.Root, Prefix + " wall of flesh", new Vector3(SewerPlan.SecondEnd - 0.2f, 1.2f, 0), new Vector3(0.4f, 3.6f, 4.8f), Surface.Earth);
        flesh.Transform.LocalRotation = KitLook.Turn(4f);
        for (var i = 0; i < 5; i++)
        {
            KitLook.Slab(site.Root, Prefix + " stain " + (i + 1), new Vector3(8f + (i * 11.3f), 0.01f, SewerPlan.Walkway + ((i % 2) * 0.3f)), new Vector3(1.4f, 0.02f, 0.9f), Surface.Earth, solid: false);
        }

        LevelKit.Balloon(site, ReturnBalloon, ReturnBalloonFoot, BalloonType.ChangeWorld, SceneType.SewerReal);
        var respawn = ClownPoint(site);

        var appears = SewerCutscenes.ClownAppears(builder, new Vector3(ClownSeenX, 0, SewerPlan.Walkway), new Vector3(ClownSeenX + 9f, 0, SewerPlan.Walkway)).Cutscene;
        CutsceneBuilder.Trigger(builder, appears, new Vector3(ClownSeenX, 1f, SewerPlan.Walkway), new Vector3(1f, 2f, 1.2f));
        var show = builder.Create(ShowClownAction).AddComponent<ShowClown>();
        show.cutscene = appears;
        show.clownRespawn = respawn.SceneObject;

        var upset = SewerCutscenes.ClownUpset(builder, new Vector3(ClownGivesUpX, 0, SewerPlan.Walkway), new Vector3(ClownGivesUpX - 7f, 0, -SewerPlan.Walkway)).Cutscene;
        CutsceneBuilder.Trigger(builder, upset, new Vector3(ClownGivesUpX, 1f, SewerPlan.Walkway), new Vector3(1f, 2f, 1.2f));
        var kill = builder.Create(KillClownAction).AddComponent<KillClown>();
        kill.clownRespawn = respawn;
        kill.cutsceneClownUpset = upset;

        SewerChamber.Trigger(site, Prefix + " in the red sewer", new Vector3(36f, 1f, SewerPlan.Walkway), new Vector3(1f, 2f, 1.2f), GoalName.EscapeRedSewer, HintName.EscapeRedSewer);
        SewerChamber.Trigger(site, Prefix + " out of reach", new Vector3(ClownGivesUpX + 2.5f, 1f, SewerPlan.Walkway), new Vector3(1f, 2f, 1.2f), GoalName.EscapeRedSewer, finish: true);
        return doors;
    }

    /// <summary>
    /// The clown's respawn point, off until the clown has shown himself: he comes out of the dark far back
    /// along the tunnel, behind the player, and stalks after him.
    /// </summary>
    private static ClownRespawn ClownPoint(KitSite site)
    {
        Vector3[] lair = [new(6f, 0, SewerPlan.Walkway), new(10f, 0, SewerPlan.Walkway)];
        Vector3[] beat = [new(6f, 0, SewerPlan.Walkway), new(24f, 0, SewerPlan.Walkway), new(40f, 0, SewerPlan.Walkway)];
        var respawn = (ClownRespawn)LevelKit.EnemySpawner(site, ClownRespawn, EnemyType.Clown, new EnemyRespawnSettings { maxAliveCount = 1, active = true, spawnPeriod = 20f }, lair, beat);
        respawn.SceneObject.SetActive(false);
        return respawn;
    }

    /// <summary>The developers' point: on the walkway where the Real tunnel has fallen in, a few steps before the clown shows himself.</summary>
    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) =>
        (new Vector3(ClownSeenX - 3f, 0, SewerPlan.Walkway), SewerPlan.East);
}
