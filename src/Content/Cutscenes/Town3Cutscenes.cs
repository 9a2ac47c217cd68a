using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Content.Kit.Building;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// The cutscenes of the street by the amusement park: the balloon turning up at the park gate, its three
/// flights (to the fire, to the sewer gate, into the sewer) and the fire going out. A flight's cutscene
/// object also holds the volume that starts it, so showing the object is what lets the balloon fly on.
/// </summary>
public static class Town3Cutscenes
{
    public const string ParkGateBalloonCutscene = "Town3 Park Gate Balloon Cutscene";
    public const string BalloonToFireCutscene = "Town3 Balloon To Fire Cutscene";
    public const string BalloonToEnterSewerCutscene = "Town3 Balloon To Enter Sewer Cutscene";
    public const string BalloonInsideSewerCutscene = "Town3 Balloon Inside Sewer Cutscene";
    public const string FireOverCutscene = "Town3 Fire Over Cutscene";

    /// <summary>The balloon waiting at the gate once it has come: it is the one that flies to the fire.</summary>
    public const string BalloonAfterPark = BalloonToFireCutscene + " Balloon";

    public const double GateLength = 7;
    public const double FlightLength = 6;
    public const double FireOverLength = 7;

    /// <summary>
    /// Over the park gate: a red balloon rises behind the bars, slips over the gate and stops in front of it,
    /// at <paramref name="waitingSpot"/>; the camera watches from the street.
    /// </summary>
    public static CutsceneParts ParkGateBalloon(SceneBuilder builder, Vector3 behindGate, Vector3 waitingSpot)
    {
        var watch = waitingSpot + new Vector3(-1.5f, -0.4f, 4.5f);
        var parts = CutsceneBuilder.Create(builder, ParkGateBalloonCutscene, GateLength, watch, CutsceneShots.Look(watch, behindGate));
        var balloon = CutsceneProps.Balloon(builder, ParkGateBalloonCutscene + " Balloon", behindGate, parts.Cutscene.Transform);
        var timeline = parts.Timeline;
        timeline.Activation(balloon).Active(0.3, GateLength).StateAfterPlay = false;
        timeline.Animate(balloon.Transform, worldSpace: true)
            .Position(0.3, behindGate)
            .Position(3.0, new Vector3(waitingSpot.X, waitingSpot.Y + 1.6f, (waitingSpot.Z + behindGate.Z) / 2), Easing.EaseInOut)
            .Position(5.5, waitingSpot, Easing.EaseInOut);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Park Gate", watch, CutsceneShots.Look(watch, behindGate))
            .MoveTo(3.0, watch, CutsceneShots.Look(watch, waitingSpot + new Vector3(0, 1.6f, -1f)))
            .MoveTo(GateLength, watch + new Vector3(0.5f, 0, -1f), CutsceneShots.Look(watch + new Vector3(0.5f, 0, -1f), waitingSpot));
        CutsceneBuilder.Sounds(parts).Play(0.5, "balloon.float", 0.8f);
        parts.Captions.Add(4.0, 2.8, "Cutscene/ParkGateBalloon/1");
        return parts;
    }

    /// <summary>
    /// A flight of the guiding balloon from <paramref name="from"/> to <paramref name="to"/> over
    /// <paramref name="over"/> (a point it passes high), watched from <paramref name="watch"/>. Started
    /// by walking into the volume at <paramref name="triggerAt"/>. The first flight flies the balloon that
    /// already waits at the gate; the others fly their own, standing in for the one left behind.
    /// </summary>
    public static CutsceneParts Flight(SceneBuilder builder, string name, Vector3 from, Vector3 over, Vector3 to, Vector3 watch, Vector3 triggerAt, Vector3 triggerSize, string caption, bool visibleBeforePlay)
    {
        var parts = CutsceneBuilder.Create(builder, name, FlightLength, watch, CutsceneShots.Look(watch, from));
        var balloon = CutsceneProps.Balloon(builder, name + " Balloon", from, parts.Cutscene.Transform);
        var timeline = parts.Timeline;
        if (visibleBeforePlay)
        {
            balloon.SetActive(true);
        }
        else
        {
            timeline.Activation(balloon).Active(0, FlightLength).StateAfterPlay = false;
        }

        timeline.Animate(balloon.Transform, worldSpace: true)
            .Position(0.2, from)
            .Position(2.8, over, Easing.EaseInOut)
            .Position(5.2, to, Easing.EaseInOut);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, name, watch, CutsceneShots.Look(watch, from))
            .MoveTo(2.8, watch, CutsceneShots.Look(watch, over))
            .MoveTo(FlightLength, watch, CutsceneShots.Look(watch, to));
        CutsceneBuilder.Sounds(parts).Play(0.3, "balloon.float", 0.8f);
        parts.Captions.Add(2.0, 3.0, caption);
        var trigger = CutsceneBuilder.Trigger(builder, parts.Cutscene, triggerAt, triggerSize);
        trigger.Transform.SetParent(parts.Cutscene.Transform, true);
        return parts;
    }

    /// <summary>
    /// The water reaches the fire: a jet from the engine's hose arcs over the street, the flames sink and
    /// die, and smoke is all that is left. The fire object is off when it ends.
    /// </summary>
    public static CutsceneParts FireOver(SceneBuilder builder, SceneObject fire, Vector3 nozzle, Vector3 fireMiddle, Vector3 watch)
    {
        ArgumentNullException.ThrowIfNull(fire);
        var parts = CutsceneBuilder.Create(builder, FireOverCutscene, FireOverLength, watch, CutsceneShots.Look(watch, fireMiddle));
        var water = Water(builder, parts.Cutscene.SceneObject, nozzle, fireMiddle);
        var timeline = parts.Timeline;
        timeline.Activation(water).Active(0.8, 5.6).StateAfterPlay = false;
        timeline.Activation(fire).Active(0, 5.2).StateAfterPlay = false;
        var start = fire.Transform.Position;
        timeline.Animate(fire.Transform, worldSpace: true)
            .Position(1.5, start)
            .Position(5.2, start - new Vector3(0, 1.6f, 0), Easing.EaseIn);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Fire Over", watch, CutsceneShots.Look(watch, fireMiddle))
            .MoveTo(FireOverLength, watch + new Vector3(1f, 0.3f, 0), CutsceneShots.Look(watch + new Vector3(1f, 0.3f, 0), fireMiddle));
        CutsceneBuilder.Sounds(parts).Play(0.8, "valve.turn", 0.9f);
        parts.Captions.Add(5.3, 1.6, "Cutscene/FireOver/1");
        return parts;
    }

    /// <summary>The jet: a row of pale blue blobs along an arc from the nozzle down onto the fire.</summary>
    private static SceneObject Water(SceneBuilder builder, SceneObject parent, Vector3 nozzle, Vector3 fireMiddle)
    {
        var water = builder.Create(FireOverCutscene + " Jet", Vector3.Zero, parent.Transform);
        // The cutscene's object stands at the origin, so the arc's points are the street's own.
        var blue = KitLook.Paint("Hose water", new Color(0.55f, 0.7f, 0.9f), new Color(0.15f, 0.2f, 0.3f));
        for (var i = 0; i <= 12; i++)
        {
            var t = i / 12f;
            var point = Vector3.Lerp(nozzle, fireMiddle, t) + new Vector3(0, 2.5f * 4 * t * (1 - t), 0);
            var blob = KitLook.Block(water, FireOverCutscene + " Jet " + i, point, new Vector3(0.22f, 0.22f, 0.22f), blue);
            blob.GetComponent<MeshRenderer>()!.IsStatic = false;
        }

        water.SetActive(false);
        return water;
    }
}
