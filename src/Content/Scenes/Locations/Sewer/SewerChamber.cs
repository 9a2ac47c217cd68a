/*
 * Builds the static shell of the tank chamber and the trigger volumes that track the player's way
 * through it. Build takes the outer x limits from SewerPlan and the pit's depth and edges from
 * SewerTank, so the floors stop where the tank begins and resume where it ends. The hole in the
 * east wall is cut to suit the door that SewerArmyDoor hangs there. Build ends by calling Trigger
 * for three volumes in walking order from west to east; Trigger is public and keeps no state, so
 * other scene code can place volumes with it too.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Sewer;

/// <summary>
/// The Real sewer's chamber past the second stretch (x 66 to 92, z -4 to 4): concrete walls going down
/// into the tank's pit, the floor before and after the tank, its lamps and its recorder. Also the volumes
/// that tell the goal list where the player has got to.
/// </summary>
public static class SewerChamber
{
    /// <summary>
    /// Measured from the walkway level at y = 0, not from the pit floor.
    /// </summary>
    public const float Height = 3.6f;
    public static readonly Vector3 Recorder = new(67.4f, 1.05f, -3.85f);
    public static readonly Vector3 FarRecorder = new(84.5f, 1.05f, -3.85f);

    public static void Build(KitSite site, string prefix)
    {
        var name = prefix + " tank chamber";
        var room = site.Place(name, Vector3.Zero);
        var west = SewerPlan.SecondEnd;
        var east = SewerPlan.ChamberEnd;
        var bottom = SewerTank.PitFloor;
        // Walls start at the pit floor, so the pit's depth is added to keep their tops at Height;
        // a pit floor at -2 would give 5.6.
        var wallHeight = Height - bottom;
        KitWalls.Wall(room, name + " north wall", new Vector3(west, bottom, -4f), new Vector3(east, bottom, -4f), wallHeight, Surface.Concrete);
        KitWalls.Wall(room, name + " south wall", new Vector3(west, bottom, 4f), new Vector3(east, bottom, 4f), wallHeight, Surface.Concrete);
        KitWalls.Wall(room, name + " west wall north", new Vector3(west, bottom, -4f), new Vector3(west, bottom, -2.3f), wallHeight, Surface.Concrete);
        KitWalls.Wall(room, name + " west wall south", new Vector3(west, bottom, 2.3f), new Vector3(west, bottom, 4f), wallHeight, Surface.Concrete);
        // Closes the west wall above the 4.6 wide gap left between z = -2.3 and 2.3: centred at
        // 3.4 and 0.4 tall, it runs from 3.2 up to Height.
        KitLook.Slab(room, name + " over the tunnel", new Vector3(west, 3.4f, 0), new Vector3(0.2f, 0.4f, 4.6f), Surface.Concrete, solid: false);
        KitLook.Slab(room, name + " culvert", new Vector3(west + 0.05f, -0.4f, 0), new Vector3(0.1f, 0.8f, 4.6f), Surface.Brick);
        // The opening is measured along the wall from z = -4 and up from its foot: 4 - 1.6 = 2.4
        // lands on DoorZ, and -bottom brings the sill back to y = 0. Its 1.7 by 2.35 must stay
        // larger than the 1.6 by 2.3 door leaf and match the passage opening behind it.
        KitWalls.Wall(room, name + " east wall", new Vector3(east, bottom, -4f), new Vector3(east, bottom, 4f), wallHeight, Surface.Concrete,
            new KitOpening(4f + SewerArmyDoor.DoorZ, 1.7f, -bottom, -bottom + 2.35f));
        KitWalls.Floor(room, name + " near floor", new Vector2(west, -4f), new Vector2(SewerTank.NearEdge, 4f), Surface.Concrete, 0f, Surface.Concrete, Height);
        KitWalls.Floor(room, name + " far floor", new Vector2(SewerTank.FarEdge, -4f), new Vector2(east, 4f), Surface.Concrete, 0f, Surface.Concrete, Height);
        // Spans just the gap between the two floors, with its underside at Height.
        KitLook.Slab(room, name + " ceiling over the tank", new Vector3((SewerTank.NearEdge + SewerTank.FarEdge) / 2, Height + 0.1f, 0), new Vector3(SewerTank.FarEdge - SewerTank.NearEdge, 0.2f, 8f), Surface.Concrete, solid: false);
        // Tube lamps down the middle, brightest over the tank; the one over the far floor stutters.
        foreach (var x in new[] { 68f, 72f, 76f, 80.5f, 86f })
        {
            // The cast only shapes the name: 80.5 becomes "lamp 80", so two lamps within the same
            // whole metre would share a name.
            KitLights.CeilingLamp(site, room, name + " lamp " + (int)x, new Vector3(x, Height - 0.05f, 0), tube: true, intensity: 1.5f, range: 10f);
        }

        KitLights.FlickeringLamp(site, room, name + " lamp far", new Vector3(83f, Height - 0.05f, 2.5f), 5, intensity: 0.9f, range: 7f);
        // Subtracting the negative z moves the ledge 0.05 into the room, and its top ends at 1.05,
        // the recorder's own height.
        KitLook.Slab(room, name + " recorder ledge", Recorder - new Vector3(0, 0.05f, -0.05f), new Vector3(0.6f, 0.1f, 0.3f), Surface.Concrete, solid: false);
        LevelKit.SaveRecorder(site, prefix + " chamber save recorder", Recorder);
        KitLook.Slab(room, name + " far recorder ledge", FarRecorder - new Vector3(0, 0.05f, -0.05f), new Vector3(0.6f, 0.1f, 0.3f), Surface.Concrete, solid: false);
        LevelKit.SaveRecorder(site, prefix + " far save recorder", FarRecorder);
        KitLights.CeilingLamp(site, room, name + " lamp door", new Vector3(90.5f, Height - 0.05f, -1f), intensity: 0.9f, range: 6f);

        // The volumes are 7.6 wide in a chamber 8 wide, so the player can't readily walk round
        // them.
        Trigger(site, prefix + " tank in sight", new Vector3(67.5f, 1f, 0), new Vector3(2f, 2f, 7.6f), GoalName.EscapeWaterTank, HintName.WaterTank);
        Trigger(site, prefix + " over the bridge", new Vector3(79f, 1f, 0), new Vector3(1.6f, 2f, 7.6f), GoalName.EscapeWaterTank, HintName.GoForwardSewer2);
        // No hint is passed here; finish marks the goal itself.
        Trigger(site, prefix + " past the tank", new Vector3(82f, 1f, 0), new Vector3(2f, 2f, 7.6f), GoalName.EscapeWaterTank, finish: true);
    }

    /// <summary>A volume that reports a hint (or the goal itself) of the goal list when the player walks in.</summary>
    public static void Trigger(KitSite site, string name, Vector3 centre, Vector3 size, GoalName goal, HintName hint = default, bool finish = false, SceneObject? parent = null)
    {
        var volume = site.Builder.Create(name, centre, (parent ?? site.Root).Transform);
        var box = volume.AddComponent<BoxCollider>();
        box.Size = size;
        // A trigger collider reports overlaps without blocking the player.
        box.IsTrigger = true;
        var trigger = volume.AddComponent<HintDoneEnterTrigger>();
        trigger.goal = goal;
        trigger.hint = hint;
        trigger.finishGoal = finish;
    }
}
