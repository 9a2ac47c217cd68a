/*
 * Builds three timed sequences, each from world positions that the caller passes in. The public
 * methods create a cutscene, add a hidden train, then lay train, camera, sounds and captions on
 * one timeline whose times are seconds from its start. They only return the finished parts;
 * starting them and reacting to their end is left to the caller. The two outcome sequences go
 * through Outcome, which also sets what the player and screen do once they finish.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Content.Scenes.Locations.Park;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// The cutscenes of the Dream park around the sister on the rails: seeing her there with the train's
/// lamp far down the track, the train turning off onto the other track, and the train not turning.
/// Each brings its own train out of the dark at the east end of the track.
/// </summary>
public static class ParkRedCutscenes
{
    public const string SisterOnRailsCutscene = "ParkRed Sister On Rails Cutscene";
    /// <summary>
    /// The length doubles as the time of the last train and camera keys, so changing it alters
    /// their pace, while sounds and captions keep fixed times. The last caption runs from 4.5 for 4
    /// seconds and so needs at least 8.5.
    /// </summary>
    public const double SisterOnRailsLength = 9;
    public const string SisterSavedCutscene = "ParkRed Sister Saved Cutscene";
    public const double SisterSavedLength = 8;
    public const string SisterDeathCutscene = "ParkRed Sister Death Cutscene";
    public const double SisterDeathLength = 6;

    public static CutsceneParts SisterOnRails(SceneBuilder builder, Vector3 sister, Vector3 farEnd)
    {
        var watch = sister + new Vector3(1.4f, 1.3f, -2.4f);
        var parts = CutsceneBuilder.Create(builder, SisterOnRailsCutscene, SisterOnRailsLength, watch, CutsceneShots.Look(watch, sister));
        var train = ParkProps.Train(parts.Cutscene.SceneObject, SisterOnRailsCutscene + " Train", farEnd, dream: true);
        // Hidden by hand because its active span starts only at 3.5; otherwise it could show
        // during the opening shot of the sister.
        train.SetActive(false);
        var timeline = parts.Timeline;
        timeline.Activation(train).Active(3.5, SisterOnRailsLength).StateAfterPlay = false;
        // The keys are world positions, as farEnd is, although the train is made under the
        // cutscene's object. It covers 12 units in 5.5 seconds and slows to rest at farEnd, still
        // short of the sister.
        timeline.Animate(train.Transform, worldSpace: true)
            .Position(3.5, farEnd + new Vector3(12f, 0, 0))
            .Position(SisterOnRailsLength, farEnd, Easing.EaseOut);
        var wide = sister + new Vector3(-3f, 2.2f, -5f);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "ParkRed Sister", watch, CutsceneShots.Look(watch, sister))
            .Cut(3.5, "ParkRed Track", wide, CutsceneShots.Look(wide, farEnd))
            .MoveTo(SisterOnRailsLength, wide, CutsceneShots.Look(wide, Vector3.Lerp(sister, farEnd, 0.5f)), Easing.EaseInOut);
        CutsceneBuilder.Sounds(parts)
            .Play(0.4, "scream.woman", 0.8f)
            .Play(3.6, "engine.pump.loop", 0.5f, 5);
        parts.Captions
            .Add(0.8, 2.6, "Cutscene/SisterOnRails/1")
            .Add(4.5, 4.0, "Cutscene/SisterOnRails/2");
        return parts;
    }

    public static CutsceneParts SisterSaved(SceneBuilder builder, Vector3 sister, Vector3 points, Vector3 farEnd)
    {
        var watch = sister + new Vector3(0f, 2f, -5f);
        var parts = Outcome(builder, SisterSavedCutscene, SisterSavedLength, watch, sister);
        var train = ParkProps.Train(parts.Cutscene.SceneObject, SisterSavedCutscene + " Train", farEnd, dream: true);
        train.SetActive(false);
        var timeline = parts.Timeline;
        // The train vanishes at 6.5, just as it reaches its last key on the branch, while the
        // camera goes on turning until 8.
        timeline.Activation(train).Active(0.5, 6.5).StateAfterPlay = false;
        // Down the track to the points, then off along the branch, away from her.
        timeline.Animate(train.Transform, worldSpace: true)
            .Position(0.5, farEnd)
            .Position(3.5, points)
            .Position(6.5, points + new Vector3(-7f, 0, 10f), Easing.EaseOut);
        // The camera stays at watch and only turns, from the points to the sister.
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "ParkRed Points", watch, CutsceneShots.Look(watch, points))
            .MoveTo(SisterSavedLength, watch, CutsceneShots.Look(watch, sister), Easing.EaseInOut);
        CutsceneBuilder.Sounds(parts).Play(0.5, "engine.pump.loop", 0.7f, 5.5);
        parts.Captions
            .Add(3.8, 2.2, "Cutscene/SisterSaved/1")
            .Add(6.0, 2.0, "Cutscene/SisterSaved/2");
        return parts;
    }

    public static CutsceneParts SisterDeath(SceneBuilder builder, Vector3 sister, Vector3 farEnd)
    {
        var watch = sister + new Vector3(-3f, 1.8f, -4.5f);
        var parts = Outcome(builder, SisterDeathCutscene, SisterDeathLength, watch, sister);
        var train = ParkProps.Train(parts.Cutscene.SceneObject, SisterDeathCutscene + " Train", farEnd, dream: true);
        train.SetActive(false);
        var timeline = parts.Timeline;
        timeline.Activation(train).Active(0.3, 4.2).StateAfterPlay = false;
        // The train gathers speed and stops 2 units to the +X side of the sister, where its active
        // span also ends, so the impact itself is not shown. The camera has settled on her at 4.0,
        // just before.
        timeline.Animate(train.Transform, worldSpace: true)
            .Position(0.3, farEnd)
            .Position(4.2, sister + new Vector3(2f, 0, 0), Easing.EaseIn);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "ParkRed Track End", watch, CutsceneShots.Look(watch, farEnd))
            .MoveTo(4.0, watch, CutsceneShots.Look(watch, sister), Easing.EaseIn);
        CutsceneBuilder.Sounds(parts)
            .Play(0.3, "engine.pump.loop", 0.8f, 4)
            .Play(3.8, "scream.woman", 1f);
        parts.Captions
            .Add(2.0, 2.0, "Cutscene/SisterDeath/1")
            .Add(4.4, 1.6, "Cutscene/SisterDeath/2");
        return parts;
    }

    // The outcome is followed straight by the last fight: no moment of play between them.
    private static CutsceneParts Outcome(SceneBuilder builder, string name, double length, Vector3 watch, Vector3 sister)
    {
        var parts = CutsceneBuilder.Create(builder, name, length, watch, CutsceneShots.Look(watch, sister));
        // Both flags act after the end: the player stays inactive and the screen black until other
        // code changes that.
        parts.Cutscene.activePlayerAfterPlay = false;
        parts.Cutscene.blackScreenAfterPlay = true;
        return parts;
    }
}
