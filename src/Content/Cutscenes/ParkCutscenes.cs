using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// The cutscenes of the Real park: the train leaving through the boards, the protective field rising
/// over the towers, and the balloon coming down by the rails once the gears are found.
/// </summary>
public static class ParkCutscenes
{
    public const string TrainCutscene = "Park Train Cutscene";
    public const double TrainLength = 8;
    public const string FieldCutscene = "Park Protective Field Cutscene";
    public const double FieldLength = 9;
    public const string BalloonCutscene = "Park Balloon Cutscene";
    public const double BalloonLength = 6;

    /// <summary>
    /// The train pulls out east along the track; the boards behind it fall as it goes, and the camera on
    /// the platform follows it out of sight. It moves the scene's own train and boards, which the story
    /// hides once it has ended.
    /// </summary>
    public static CutsceneParts Train(SceneBuilder builder, SceneObject train, SceneObject boards)
    {
        var start = train.Transform.Position;
        var watch = start + new Vector3(-6f, 2.2f, 6f);
        var parts = CutsceneBuilder.Create(builder, TrainCutscene, TrainLength, watch, CutsceneShots.Look(watch, start));
        var timeline = parts.Timeline;
        timeline.Animate(train.Transform, worldSpace: true)
            .Position(0.8, start)
            .Position(7.5, start + new Vector3(22f, 0, 0), Easing.EaseIn);
        var down = boards.Transform.Position;
        timeline.Animate(boards.Transform, worldSpace: true)
            .Pose(2.5, down, Quaternion.Identity)
            .Pose(3.3, down + new Vector3(0, 0, -0.6f), CutsceneShots.Pitch(-85f), Easing.EaseIn);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Park Station", watch, CutsceneShots.Look(watch, start))
            .MoveTo(TrainLength, watch, CutsceneShots.Look(watch, start + new Vector3(18f, 0, 0)), Easing.EaseInOut);
        CutsceneBuilder.Sounds(parts)
            .Play(0.5, "lever.pull", 0.8f)
            .Play(0.9, "engine.pump.loop", 0.7f, 6.5)
            .Play(2.6, "debris.break", 0.9f);
        parts.Captions.Add(1.5, 3.0, "Cutscene/Train/1");
        return parts;
    }

    /// <summary>A glowing dome rises out of the ground round the main tower and closes over the town.</summary>
    public static CutsceneParts ProtectiveField(SceneBuilder builder, Vector3 mainTower)
    {
        var watch = mainTower + new Vector3(-14f, 9f, 22f);
        var parts = CutsceneBuilder.Create(builder, FieldCutscene, FieldLength, watch, CutsceneShots.Look(watch, mainTower + new Vector3(0, 8, 0)));
        var dome = builder.Create(FieldCutscene + " Dome", mainTower, Quaternion.Identity, parts.Cutscene.Transform);
        var renderer = dome.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Sphere(30f, 16, 24, "Park field dome");
        renderer.Material = KitLook.Paint("Park field glow", new Color(0.3f, 0.6f, 1f), new Color(0.2f, 0.45f, 0.9f));
        dome.SetActive(false);
        var timeline = parts.Timeline;
        timeline.Activation(dome).Active(1.5, FieldLength).StateAfterPlay = false;
        timeline.Animate(dome.Transform, worldSpace: true)
            .Position(1.5, mainTower - new Vector3(0, 44f, 0))
            .Position(7.5, mainTower - new Vector3(0, 14f, 0), Easing.EaseOut);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Park Towers", watch, CutsceneShots.Look(watch, mainTower + new Vector3(0, 8, 0)))
            .MoveTo(FieldLength, watch + new Vector3(0, 4f, 6f), CutsceneShots.Look(watch + new Vector3(0, 4f, 6f), mainTower + new Vector3(0, 12, 0)), Easing.EaseInOut);
        CutsceneBuilder.Sounds(parts)
            .Play(0.5, "lift.hum.loop", 0.8f, 8)
            .Play(1.5, "world.change", 0.7f);
        parts.Captions
            .Add(1.0, 3.0, "Cutscene/ProtectiveField/1")
            .Add(5.0, 3.5, "Cutscene/ProtectiveField/2");
        return parts;
    }

    /// <summary>A red balloon drifts down out of the night sky to <paramref name="spot"/> (its middle) by the rails.</summary>
    public static CutsceneParts ParkBalloon(SceneBuilder builder, Vector3 spot)
    {
        var watch = spot + new Vector3(-4f, 0.6f, 5f);
        var parts = CutsceneBuilder.Create(builder, BalloonCutscene, BalloonLength, watch, CutsceneShots.Look(watch, spot + new Vector3(0, 6, 0)));
        var balloon = CutsceneProps.Balloon(builder, BalloonCutscene + " Balloon", spot + new Vector3(0, 10, 0), parts.Cutscene.Transform);
        var timeline = parts.Timeline;
        timeline.Activation(balloon).Active(0.3, BalloonLength).StateAfterPlay = false;
        timeline.Animate(balloon.Transform, worldSpace: true)
            .Position(0.3, spot + new Vector3(0, 10, 0))
            .Position(5.0, spot + new Vector3(0, 0.1f, 0), Easing.EaseOut)
            .Position(BalloonLength, spot);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Park Sky", watch, CutsceneShots.Look(watch, spot + new Vector3(0, 8, 0)))
            .MoveTo(5.0, watch, CutsceneShots.Look(watch, spot), Easing.EaseInOut);
        CutsceneBuilder.Sounds(parts).Play(0.5, "balloon.float", 0.8f);
        parts.Captions.Add(3.0, 2.8, "Cutscene/ParkBalloon/1");
        return parts;
    }
}
