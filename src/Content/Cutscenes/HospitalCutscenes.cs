using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// The hospital's cutscenes: the balloon that rises in the doctor's wing, the safe found behind the
/// head doctor's picture, the cold store opened by the fire alarm. Each is short and seen once.
/// </summary>
public static class HospitalCutscenes
{
    public const string BalloonCutscene = "Hospital2 Balloon Cutscene";
    public const double BalloonLength = 7;
    public const string SafeCutscene = "Hospital2 Safe Cutscene";
    public const double SafeLength = 4;
    public const string ColdstoreOpenCutscene = "Hospital0 Coldstore Open Cutscene";
    public const double ColdstoreOpenLength = 5;

    /// <summary>
    /// At the doctor's locked door: a red balloon floats up out of nowhere in the wing behind the player and
    /// stops at <paramref name="balloonSpot"/>; the camera swings to the wing's door as it slams.
    /// </summary>
    public static CutsceneParts HospitalBalloon(SceneBuilder builder, Vector3 watch, Vector3 balloonSpot, Vector3 corridorDoor)
    {
        var parts = CutsceneBuilder.Create(builder, BalloonCutscene, BalloonLength, watch, CutsceneShots.Look(watch, balloonSpot));
        var balloon = CutsceneProps.Balloon(builder, BalloonCutscene + " Balloon", balloonSpot - new Vector3(0, 1.2f, 0), parts.Cutscene.Transform);
        var timeline = parts.Timeline;
        timeline.Activation(balloon).Active(0.3, BalloonLength).StateAfterPlay = false;
        timeline.Animate(balloon.Transform, worldSpace: true)
            .Position(0.3, balloonSpot - new Vector3(0, 1.2f, 0))
            .Position(3.0, balloonSpot + new Vector3(0, 0.1f, 0), Easing.EaseOut)
            .Position(4.0, balloonSpot, Easing.EaseInOut);
        var doorway = corridorDoor + new Vector3(0, 1.2f, 0);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Hospital Balloon Rises", watch, CutsceneShots.Look(watch, balloonSpot - new Vector3(0, 0.6f, 0)))
            .MoveTo(3.5, watch, CutsceneShots.Look(watch, balloonSpot))
            .MoveTo(5.0, watch, CutsceneShots.Look(watch, doorway), Easing.EaseInOut)
            .MoveTo(BalloonLength, watch, CutsceneShots.Look(watch, doorway));
        CutsceneBuilder.Sounds(parts)
            .Play(0.4, "balloon.float", 0.8f)
            .Play(5.2, "door.close", 1f);
        parts.Captions
            .Add(1.5, 2.0, "Cutscene/HospitalBalloon/1")
            .Add(5.3, 1.6, "Cutscene/HospitalBalloon/2");
        return parts;
    }

    /// <summary>The picture lies on the floor; the camera closes in on the steel door set in the wall behind it.</summary>
    public static CutsceneParts HospitalSafe(SceneBuilder builder, Vector3 watch, Vector3 safe)
    {
        var near = Vector3.Lerp(watch, safe, 0.45f);
        var parts = CutsceneBuilder.Create(builder, SafeCutscene, SafeLength, watch, CutsceneShots.Look(watch, safe));
        parts.Timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Hospital Safe", watch, CutsceneShots.Look(watch, safe))
            .MoveTo(SafeLength, near, CutsceneShots.Look(near, safe), Easing.EaseInOut);
        CutsceneBuilder.Sounds(parts).Play(0.3, "lock.click", 0.7f);
        parts.Captions.Add(0.8, 2.6, "Cutscene/HospitalSafe/1");
        return parts;
    }

    /// <summary>The alarm wails, the red lamp over the cold store flashes and its seal lets go.</summary>
    public static CutsceneParts ColdstoreOpen(SceneBuilder builder, Vector3 watch, Vector3 door, SceneObject flashingLamp)
    {
        var doorway = door + new Vector3(0, 1.2f, 0);
        var parts = CutsceneBuilder.Create(builder, ColdstoreOpenCutscene, ColdstoreOpenLength, watch, CutsceneShots.Look(watch, doorway));
        var flash = parts.Timeline.Activation(flashingLamp);
        for (var t = 0.5; t < ColdstoreOpenLength - 0.3; t += 0.8)
        {
            flash.Active(t, t + 0.4);
        }

        flash.StateAfterPlay = false;
        var near = Vector3.Lerp(watch, doorway, 0.3f);
        parts.Timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Hospital Coldstore", watch, CutsceneShots.Look(watch, doorway))
            .MoveTo(ColdstoreOpenLength, near, CutsceneShots.Look(near, doorway), Easing.EaseInOut);
        CutsceneBuilder.Sounds(parts)
            .Play(1.2, "lock.unlock", 1f)
            .Play(2.0, "door.metal.open", 0.8f);
        parts.Captions.Add(1.4, 3.0, "Cutscene/ColdstoreOpen/1");
        return parts;
    }
}
