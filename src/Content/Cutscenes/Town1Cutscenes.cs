using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// The cutscenes of the street outside the family house: the first look at the abandoned police car,
/// and the fire engine that drives off to clear the way to the park.
/// </summary>
public static class Town1Cutscenes
{
    public const string PoliceCarCutscene = "Town1 Police Car Cutscene";
    public const double PoliceCarLength = 9;

    public const string FireEngineCutscene = "Town1 Fire Engine Cutscene";
    public const double FireEngineLength = 8;

    /// <summary>
    /// The brother steps off the doorstep into the empty street: the camera looks down the street, finds
    /// the police car standing askew in the road with its doors open, and closes in on it.
    /// </summary>
    /// <param name="doorstep">Where the brother stands (his feet) when it starts.</param>
    /// <param name="car">The middle of the police car at road level.</param>
    public static CutsceneParts PoliceCar(SceneBuilder builder, Vector3 doorstep, Vector3 car)
    {
        var eye = doorstep + new Vector3(0, 1.65f, 0);
        var downTheStreet = eye + new Vector3(-12f, -0.6f, 8f);
        var carMiddle = car + new Vector3(0, 0.9f, 0);
        var parts = CutsceneBuilder.Create(builder, PoliceCarCutscene, PoliceCarLength, eye, CutsceneShots.Look(eye, downTheStreet));
        var closer = Vector3.Lerp(eye, carMiddle, 0.55f) + new Vector3(0, 0.2f, 0);
        parts.Timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Police Car Street", eye, CutsceneShots.Look(eye, downTheStreet))
            .MoveTo(3.0, eye, CutsceneShots.Look(eye, carMiddle))
            .MoveTo(7.0, closer, CutsceneShots.Look(closer, carMiddle))
            .MoveTo(PoliceCarLength, closer, CutsceneShots.Look(closer, carMiddle + new Vector3(0, -0.2f, 0)));
        CutsceneBuilder.Sounds(parts)
            .Play(0.6, "crow.caw", 0.7f)
            .Play(3.2, "door.creak", 0.5f, 1.2);
        parts.Captions
            .Add(3.2, 3.0, "Cutscene/PoliceCar/1")
            .Add(6.4, 2.4, "Cutscene/PoliceCar/2");
        return parts;
    }

    /// <summary>
    /// On the way to the park: the fire engine parked across the street starts up and drives off down it,
    /// and the barrier in front of it is gone when the camera looks back. The scene's own engine and barrier
    /// are the ones that move; the caller hides them for good when the cutscene ends.
    /// </summary>
    /// <param name="watch">Where the camera stands, facing the engine.</param>
    /// <param name="engine">The fire engine of the scene.</param>
    /// <param name="barrier">The barrier in front of it.</param>
    /// <param name="driving">The engine's rotation once it has turned down the street.</param>
    /// <param name="away">Where the engine drives to, out of sight down the street.</param>
    public static CutsceneParts FireEngine(SceneBuilder builder, Vector3 watch, SceneObject engine, SceneObject barrier, Quaternion driving, Vector3 away)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(barrier);
        var start = engine.Transform.Position;
        var rotation = engine.Transform.Rotation;
        var engineMiddle = start + new Vector3(0, 1.4f, 0);
        var parts = CutsceneBuilder.Create(builder, FireEngineCutscene, FireEngineLength, watch, CutsceneShots.Look(watch, engineMiddle));
        var timeline = parts.Timeline;
        timeline.Animate(engine.Transform, worldSpace: true)
            .Pose(0, start, rotation)
            .Pose(2.0, start, rotation)
            .Pose(3.6, start + new Vector3(2.5f, 0, 0), driving, Easing.EaseInOut)
            .Pose(6.5, away, driving, Easing.EaseIn);
        timeline.Activation(barrier).Active(0, 2.0).StateAfterPlay = false;
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Fire Engine", watch, CutsceneShots.Look(watch, engineMiddle))
            .MoveTo(6.5, watch, CutsceneShots.Look(watch, away + new Vector3(0, 1.4f, 0)))
            .MoveTo(FireEngineLength, watch, CutsceneShots.Look(watch, Vector3.Lerp(engineMiddle, away, 0.3f)));
        CutsceneBuilder.Sounds(parts)
            .Play(0.5, "engine.pump.loop", 0.8f, 6.0);
        parts.Captions.Add(4.0, 3.5, "Cutscene/FireEngine/1");
        return parts;
    }
}
