using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Cutscenes;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// The sewer's story moments: the climb down from the street, the clown waiting in the red tunnel, and the
/// clown left behind, raging, when the brother gets away from him. The clowns in them are only looks.
/// </summary>
public static class SewerCutscenes
{
    public const string OpeningCutscene = "Sewer Opening Cutscene";
    public const double OpeningLength = 8;
    public const string ClownAppearsCutscene = "Sewer Clown Appears Cutscene";
    public const double ClownAppearsLength = 9;
    public const string ClownUpsetCutscene = "Sewer Clown Upset Cutscene";
    public const double ClownUpsetLength = 7;

    /// <summary>
    /// At the foot of the ladder from the street: the brother comes down out of the daylight, the manhole
    /// ringing above him, and looks down the tunnel the balloon floated into. It plays by itself the first time only.
    /// </summary>
    /// <param name="builder">The real sewer's scene builder.</param>
    /// <param name="feet">Where the player's feet will be (the arrival point from the street).</param>
    /// <param name="facing">The player's rotation there.</param>
    public static CutsceneParts Opening(SceneBuilder builder, Vector3 feet, Quaternion facing)
    {
        var ahead = CutsceneShots.Ahead(facing);
        var eyes = feet + new Vector3(0, PlayerPrefab.EyeHeight, 0);
        var high = eyes + new Vector3(0, 1.6f, 0) - (ahead * 0.3f);
        var parts = CutsceneBuilder.Create(builder, OpeningCutscene, OpeningLength, high, CutsceneShots.Look(high, high + Vector3.UnitY));
        parts.Cutscene.playOnAwake = true;
        parts.Timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Sewer Ladder", high, CutsceneShots.Look(high, high + Vector3.UnitY - (ahead * 0.2f)))
            .MoveTo(2.5, eyes + new Vector3(0, 0.4f, 0), CutsceneShots.Look(eyes, eyes - new Vector3(0, 1f, 0) + ahead), Easing.EaseInOut)
            .MoveTo(5.0, eyes, CutsceneShots.Look(eyes, eyes + (ahead * 10f)), Easing.EaseInOut)
            .MoveTo(OpeningLength, eyes, facing);
        CutsceneBuilder.Sounds(parts)
            .Play(0.2, "door.metal.open", 0.6f, 1.5)
            .Play(3.0, "door.metal.close", 0.4f, 1.5);
        parts.Captions
            .Add(3.2, 2.4, "Cutscene/SewerOpening/1")
            .Add(5.8, 2.0, "Cutscene/SewerOpening/2");
        return parts;
    }

    /// <summary>
    /// In the red tunnel: the clown stands on the walkway ahead in the red light, waves, laughs and steps
    /// back into the dark; the camera is the brother's, from where the trigger stops him.
    /// </summary>
    public static CutsceneParts ClownAppears(SceneBuilder builder, Vector3 watchFeet, Vector3 clownFeet)
    {
        var eyes = watchFeet + new Vector3(0, PlayerPrefab.EyeHeight, 0);
        var face = clownFeet + new Vector3(0, ClownFigurePrefab.EyeHeight, 0);
        var parts = CutsceneBuilder.Create(builder, ClownAppearsCutscene, ClownAppearsLength, eyes, CutsceneShots.Look(eyes, face));
        var clown = builder.Instantiate(new ClownFigurePrefab(0.6f), clownFeet, Quaternion.Identity, parts.Cutscene.Transform);
        clown.Name = ClownAppearsCutscene + " Clown";
        clown.SetActive(false);
        clown.Transform.LocalRotation = CutsceneShots.Look(clownFeet, new Vector3(watchFeet.X, clownFeet.Y, watchFeet.Z));
        clown.Transform.LocalRotation = Quaternion.Concatenate(clown.Transform.LocalRotation, CutsceneShots.Yaw(180));
        var timeline = parts.Timeline;
        timeline.Activation(clown).Active(0.8, ClownAppearsLength - 1.2).StateAfterPlay = false;
        var away = clownFeet + Vector3.Normalize(clownFeet - watchFeet) * 4f;
        timeline.Animate(clown.Transform, worldSpace: true)
            .Position(0.8, clownFeet)
            .Position(6.0, clownFeet)
            .Position(ClownAppearsLength - 1.2, away, Easing.EaseIn);
        var closer = Vector3.Lerp(eyes, face, 0.35f);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Red Tunnel", eyes, CutsceneShots.Look(eyes, face))
            .MoveTo(4.0, closer, CutsceneShots.Look(closer, face), Easing.EaseInOut)
            .MoveTo(ClownAppearsLength, eyes, CutsceneShots.Look(eyes, away + new Vector3(0, 1.5f, 0)));
        CutsceneBuilder.Sounds(parts)
            .Play(1.0, "clown.laugh", 0.9f, 2.5)
            .Play(5.5, "heartbeat.fast.loop", 0.7f, 2.5);
        parts.Captions
            .Add(1.5, 2.6, "Cutscene/ClownAppears/1")
            .Add(4.3, 2.6, "Cutscene/ClownAppears/2");
        return parts;
    }

    /// <summary>
    /// At the red tunnel's end, the brother on the far side of the clown's reach: the clown stamps and
    /// screams after him and melts into the dark water.
    /// </summary>
    public static CutsceneParts ClownUpset(SceneBuilder builder, Vector3 watchFeet, Vector3 clownFeet)
    {
        var eyes = watchFeet + new Vector3(0, PlayerPrefab.EyeHeight, 0);
        var face = clownFeet + new Vector3(0, ClownFigurePrefab.EyeHeight, 0);
        var parts = CutsceneBuilder.Create(builder, ClownUpsetCutscene, ClownUpsetLength, eyes, CutsceneShots.Look(eyes, face));
        var clown = builder.Instantiate(new ClownFigurePrefab(0.1f), clownFeet, Quaternion.Identity, parts.Cutscene.Transform);
        clown.Name = ClownUpsetCutscene + " Clown";
        clown.SetActive(false);
        clown.Transform.LocalRotation = Quaternion.Concatenate(CutsceneShots.Look(clownFeet, new Vector3(watchFeet.X, clownFeet.Y, watchFeet.Z)), CutsceneShots.Yaw(180));
        var timeline = parts.Timeline;
        timeline.Activation(clown).Active(0.3, ClownUpsetLength - 0.8).StateAfterPlay = false;
        timeline.Animate(clown.Transform, worldSpace: true)
            .Position(0.3, clownFeet)
            .Position(2.0, clownFeet + new Vector3(0, 0.15f, 0), Easing.EaseOut)
            .Position(2.4, clownFeet, Easing.EaseIn)
            .Position(4.5, clownFeet)
            .Position(ClownUpsetLength - 0.8, clownFeet - new Vector3(0, 2.2f, 0), Easing.EaseIn);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Red Tunnel End", eyes, CutsceneShots.Look(eyes, face))
            .MoveTo(ClownUpsetLength, eyes, CutsceneShots.Look(eyes, clownFeet + new Vector3(0, 0.5f, 0)));
        CutsceneBuilder.Sounds(parts)
            .Play(0.6, "scream.far", 0.9f, 2.0)
            .Play(4.4, "clown.laugh", 0.5f, 2.0);
        parts.Captions
            .Add(0.8, 2.4, "Cutscene/ClownUpset/1")
            .Add(3.4, 2.4, "Cutscene/ClownUpset/2");
        return parts;
    }
}
