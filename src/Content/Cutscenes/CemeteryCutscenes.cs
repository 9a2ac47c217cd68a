using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Prefabs;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// The graveyard's cutscenes: the balloons rising when the head doctor's grave is found, the clown
/// towering over the Dream church, and the dead climbing out of their graves once the key is taken.
/// </summary>
public static class CemeteryCutscenes
{
    public const string BalloonCutscene = "Cemetery Balloon Cutscene";
    public const double BalloonLength = 8;
    public const string ClownGiantCutscene = "Cemetery Clown Giant Cutscene";
    public const double ClownGiantLength = 10;
    public const string MonstersCutscene = "Cemetery Monsters Cutscene";
    public const double MonstersLength = 7;

    /// <summary>How many times the clown's usual size he stands behind the church.</summary>
    public const float GiantScale = 7f;

    /// <summary>
    /// Two balloons float up out of the ground: one to the spot by the church door, the other over the
    /// church roof and down inside it. The camera watches from the path.
    /// </summary>
    public static CutsceneParts Balloon(SceneBuilder builder, Vector3 watchFrom, Vector3 outsideSpot, Vector3 insideSpot)
    {
        var eye = watchFrom + new Vector3(0, 1.6f, 0);
        var parts = CutsceneBuilder.Create(builder, BalloonCutscene, BalloonLength, eye, CutsceneShots.Look(eye, outsideSpot));
        var root = parts.Cutscene.Transform;
        var outside = CutsceneProps.Balloon(builder, BalloonCutscene + " Outside Balloon", outsideSpot - new Vector3(0, 1.4f, 0), root);
        var inside = CutsceneProps.Balloon(builder, BalloonCutscene + " Inside Balloon", outsideSpot - new Vector3(0, 1.4f, 0), root);
        var overRoof = new Vector3(insideSpot.X, 9.5f, insideSpot.Z - 2f);
        var timeline = parts.Timeline;
        timeline.Activation(outside).Active(0.3, BalloonLength).StateAfterPlay = false;
        timeline.Animate(outside.Transform, worldSpace: true)
            .Position(0.3, outsideSpot - new Vector3(0, 1.4f, 0))
            .Position(3.0, outsideSpot + new Vector3(0, 0.2f, 0), Easing.EaseOut)
            .Position(4.5, outsideSpot, Easing.EaseInOut);
        timeline.Activation(inside).Active(1.0, 6.2).StateAfterPlay = false;
        timeline.Animate(inside.Transform, worldSpace: true)
            .Position(1.0, outsideSpot - new Vector3(0, 1.4f, 0))
            .Position(3.5, outsideSpot + new Vector3(0.4f, 2.5f, 0), Easing.EaseOut)
            .Position(6.2, overRoof, Easing.EaseInOut);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Cemetery Balloon Path", eye, CutsceneShots.Look(eye, outsideSpot))
            .MoveTo(3.5, eye, CutsceneShots.Look(eye, outsideSpot + new Vector3(0, 1.5f, 0)))
            .MoveTo(6.2, eye, CutsceneShots.Look(eye, overRoof), Easing.EaseInOut)
            .MoveTo(BalloonLength, eye, CutsceneShots.Look(eye, outsideSpot));
        CutsceneBuilder.Sounds(parts)
            .Play(0.4, "balloon.float", 0.8f)
            .Play(1.2, "balloon.float", 0.6f)
            .Play(5.0, "crow.caw", 0.7f);
        parts.Captions
            .Add(1.0, 2.6, "Cutscene/CemeteryBalloon/1")
            .Add(4.6, 2.4, "Cutscene/CemeteryBalloon/2");
        return parts;
    }

    /// <summary>
    /// In the Dream graveyard: the clown rises behind the church until he looks down over its roof, laughs
    /// and speaks, and sinks away again.
    /// </summary>
    public static CutsceneParts ClownGiant(SceneBuilder builder, Vector3 watchFrom, Vector3 behindChurch)
    {
        var eye = watchFrom + new Vector3(0, 1.6f, 0);
        var face = behindChurch + new Vector3(0, ClownFigurePrefab.EyeHeight * GiantScale, 0);
        var parts = CutsceneBuilder.Create(builder, ClownGiantCutscene, ClownGiantLength, eye, CutsceneShots.Look(eye, face));
        var root = parts.Cutscene.Transform;
        var towardsPlayer = CutsceneShots.Look(behindChurch, new Vector3(watchFrom.X, behindChurch.Y, watchFrom.Z));
        var clown = builder.Instantiate(new ClownFigurePrefab(0.5f), behindChurch, towardsPlayer, root);
        clown.Name = ClownGiantCutscene + " Clown";
        clown.Transform.LocalScale = new Vector3(GiantScale);
        clown.SetActive(false);
        var sunk = behindChurch - new Vector3(0, ClownFigurePrefab.Height * GiantScale * 0.8f, 0);
        var timeline = parts.Timeline;
        timeline.Activation(clown).Active(0.5, ClownGiantLength - 0.3).StateAfterPlay = false;
        timeline.Animate(clown.Transform, worldSpace: true)
            .Position(0.5, sunk)
            .Position(3.5, behindChurch, Easing.EaseOut)
            .Position(8.2, behindChurch)
            .Position(ClownGiantLength - 0.3, sunk, Easing.EaseIn);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Cemetery Clown Giant", eye, CutsceneShots.Look(eye, behindChurch + new Vector3(0, 6f, 0)))
            .MoveTo(3.5, eye, CutsceneShots.Look(eye, face), Easing.EaseInOut)
            .MoveTo(ClownGiantLength, eye, CutsceneShots.Look(eye, face - new Vector3(0, 3f, 0)));
        CutsceneBuilder.Sounds(parts)
            .Play(0.6, "heartbeat", 0.8f)
            .Play(3.6, "clown.laugh", 1f, 2.4)
            .Play(8.4, "clown.laugh", 0.8f, 2.4);
        parts.Captions
            .Add(4.0, 2.4, "Cutscene/ClownGiant/1")
            .Add(6.6, 2.6, "Cutscene/ClownGiant/2");
        return parts;
    }

    /// <summary>
    /// Once the key is out of the grave: dark shapes climb out of the earth at the monsters' points and the
    /// camera looks down on the graveyard from above the path.
    /// </summary>
    public static CutsceneParts Monsters(SceneBuilder builder, Vector3 overlook, IReadOnlyList<Vector3> risingAt)
    {
        var middle = Vector3.Zero;
        foreach (var point in risingAt)
        {
            middle += point;
        }

        middle /= Math.Max(1, risingAt.Count);
        var parts = CutsceneBuilder.Create(builder, MonstersCutscene, MonstersLength, overlook, CutsceneShots.Look(overlook, middle));
        var root = parts.Cutscene.Transform;
        var shadow = KitLook.Paint("Cemetery rising dead", new Color(0.08f, 0.07f, 0.07f));
        var timeline = parts.Timeline;
        for (var i = 0; i < risingAt.Count; i++)
        {
            var figure = builder.Create(MonstersCutscene + " Figure " + (i + 1), risingAt[i], Quaternion.Identity, root);
            KitLook.Block(figure, MonstersCutscene + " Figure " + (i + 1) + " body", new Vector3(0, 0.9f, 0), new Vector3(0.6f, 1.8f, 0.4f), shadow);
            figure.SetActive(false);
            var start = 1.0 + (i * 0.6);
            timeline.Activation(figure).Active(start, MonstersLength).StateAfterPlay = false;
            timeline.Animate(figure.Transform, worldSpace: true)
                .Position(start, risingAt[i] - new Vector3(0, 1.9f, 0))
                .Position(start + 2.5, risingAt[i], Easing.EaseOut);
        }

        var closer = Vector3.Lerp(overlook, middle, 0.25f);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Cemetery Monsters", overlook, CutsceneShots.Look(overlook, middle))
            .MoveTo(MonstersLength, closer, CutsceneShots.Look(closer, middle), Easing.EaseInOut);
        CutsceneBuilder.Sounds(parts)
            .Play(0.5, "debris.break", 0.7f)
            .Play(1.5, "heartbeat", 0.8f)
            .Play(3.0, "scream.far", 0.6f);
        parts.Captions
            .Add(1.2, 2.6, "Cutscene/CemeteryMonsters/1")
            .Add(4.8, 1.8, "Cutscene/CemeteryMonsters/2");
        return parts;
    }
}
