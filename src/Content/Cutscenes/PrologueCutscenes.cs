using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Cutscenes;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// The cutscenes of the house's upper floor: the brother waking in the night, the first balloon, the
/// clown telling the brother what became of his sister, and (much later) the sister in her bed who is
/// not his sister at all. Each builder puts its cutscene into the scene being built and returns its
/// parts; the scene decides what starts it and listens to <see cref="Cutscene.AddStoppedListener"/>
/// for what follows.
/// </summary>
public static class PrologueCutscenes
{
    public const string BalloonCutscene = "Prologue Balloon Cutscene";
    public const double BalloonLength = 8;

    public const string WakeUpCutscene = "Prologue Wake Up Cutscene";
    public const double WakeUpLength = 9;

    public const string ClownStoryCutscene = "Prologue Clown Story Cutscene";
    public const double ClownStoryLength = 14.5;

    public const string SisterIsClownCutscene = "Prologue Sister Is Clown Cutscene";
    public const double SisterIsClownLength = 14;

    public static CutsceneParts Balloon(SceneBuilder builder, Vector3 roomCentre)
    {
        var parts = CutsceneBuilder.Create(builder, BalloonCutscene, BalloonLength, roomCentre + new Vector3(0, 1.6f, 3.5f), Quaternion.Identity);
        var balloon = builder.Create(BalloonCutscene + " Balloon", roomCentre + new Vector3(0, 0.3f, -1), parts.Cutscene.Transform);
        balloon.AddComponent<MeshRenderer>().Mesh = Primitives.Sphere(0.25f);
        balloon.GetComponent<MeshRenderer>()!.Material = new Material("Balloon Red", new Color(0.75f, 0.05f, 0.05f, 1f));
        balloon.SetActive(false);

        var timeline = parts.Timeline;
        var shown = timeline.Activation(balloon).Active(0.5, BalloonLength);
        shown.StateAfterPlay = true;
        timeline.Animate(balloon.Transform, worldSpace: true)
            .Position(0.5, roomCentre + new Vector3(0, 0.3f, -1))
            .Position(BalloonLength, roomCentre + new Vector3(0, 1.8f, -1), Easing.EaseOut);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Balloon Wide", roomCentre + new Vector3(0, 1.6f, 3.5f), Quaternion.Identity)
            .MoveTo(BalloonLength, roomCentre + new Vector3(0, 1.4f, 1.5f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.2f));
        parts.Captions
            .Add(1.5, 2.5, "Cutscene/Balloon/1")
            .Add(4.5, 2.5, "Cutscene/Balloon/2");
        return parts;
    }

    /// <summary>
    /// The first moment of a new game, in the Real world: a scream far off, the brother's eyes open
    /// on the dark (two blinks under black lids), he gets up from the floor where he fell asleep and
    /// stands looking down the corridor, exactly where the player then takes over.
    /// It plays by itself when its object wakes, but only while its saved state says it was never seen,
    /// so a loaded game (or the way back home later) does not show it again. Its follow-up, a
    /// <see cref="WakeUpAction"/> on the same object, unlocks the first achievement a second after it ends.
    /// </summary>
    /// <param name="builder">The prologue's scene builder.</param>
    /// <param name="feet">Where the player's feet will be (the StartGame respawn point of the prologue).</param>
    /// <param name="facing">The player's rotation there; the last shot looks the same way from eye height.</param>
    /// <returns>The parts; nothing need start it, and the caller need not listen to it.</returns>
    public static CutsceneParts WakeUp(SceneBuilder builder, Vector3 feet, Quaternion facing)
    {
        var ahead = CutsceneShots.Ahead(facing);
        var lyingAt = feet + new Vector3(0, 0.25f, 0) - (ahead * 0.4f);
        var lyingLook = CutsceneShots.Look(lyingAt, lyingAt + Vector3.UnitY + (ahead * 0.6f), 70f);
        var parts = CutsceneBuilder.Create(builder, WakeUpCutscene, WakeUpLength, lyingAt, lyingLook);
        var cutscene = parts.Cutscene;
        cutscene.playOnAwake = true;
        cutscene.SceneObject.AddComponent<WakeUpAction>().cutscene = cutscene;

        var sittingAt = feet + new Vector3(0, 0.8f, 0) - (ahead * 0.2f);
        var eyes = feet + new Vector3(0, PlayerPrefab.EyeHeight, 0);
        parts.Timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Wake Up Floor", lyingAt, lyingLook)
            .MoveTo(2.6, lyingAt, CutsceneShots.Look(lyingAt, lyingAt + Vector3.UnitY + ahead, 40f), Easing.EaseOut)
            .MoveTo(4.8, sittingAt, CutsceneShots.Look(sittingAt, sittingAt + (ahead * 3f) - new Vector3(0, 0.3f, 0)))
            .MoveTo(7.2, eyes, facing)
            .MoveTo(WakeUpLength, eyes, facing);

        // Black at first; the eyes open, fall shut once more, then stay open.
        CutsceneBuilder.Eyelids(parts)
            .Key(0, 0f)
            .Key(1.2, 0f)
            .Key(1.8, 0.35f)
            .Key(2.1, 0.05f)
            .Key(2.7, 0.6f)
            .Key(3.3, 0.55f)
            .Key(3.5, 0.1f)
            .Key(4.0, 1f);
        CutsceneBuilder.Sounds(parts)
            .Play(0.3, "scream.far", 0.8f, 3.0)
            .Play(1.3, "heartbeat", 0.7f, 0.9)
            .Play(2.2, "heartbeat", 0.6f, 0.9);
        parts.Captions
            .Add(4.0, 2.4, "Cutscene/WakeUp/1")
            .Add(6.5, 2.4, "Cutscene/WakeUp/2");
        return parts;
    }

    /// <summary>
    /// In the Dream world, at the locked corridor door behind which the sister screams: the door
    /// creaks, the clown steps out of the dark in front of it and tells the brother, close up, that he
    /// took the sister and that the balloons lead to her; he beckons, laughs and is gone.
    /// </summary>
    /// <param name="builder">The prologue's scene builder.</param>
    /// <param name="door">The floor point in the middle of the locked door's opening.</param>
    /// <param name="towardsPlayer">A rotation whose forward (-Z) points from the door to the side the player uses it from.</param>
    /// <returns>The parts: the caller starts <see cref="CutsceneParts.Cutscene"/> when the locked door is used and
    /// listens to its stopped listeners for the message and the goal that follow.</returns>
    public static CutsceneParts ClownStory(SceneBuilder builder, Vector3 door, Quaternion towardsPlayer)
    {
        var ahead = CutsceneShots.Ahead(towardsPlayer);
        var standing = door + (ahead * 0.7f);
        var face = standing + new Vector3(0, ClownFigurePrefab.EyeHeight, 0);
        var wide = door + (ahead * 3.2f) + new Vector3(0, 1.5f, 0);
        var parts = CutsceneBuilder.Create(builder, ClownStoryCutscene, ClownStoryLength, wide, CutsceneShots.Look(wide, face));
        var clown = builder.Instantiate(new ClownFigurePrefab(), door, towardsPlayer, parts.Cutscene.Transform);
        clown.Name = ClownStoryCutscene + " Clown";
        clown.SetActive(false);

        var timeline = parts.Timeline;
        timeline.Activation(clown).Active(1.5, 12.8).StateAfterPlay = false;
        timeline.Animate(clown.Transform, worldSpace: true)
            .Position(1.5, door + (ahead * 0.1f))
            .Position(3.0, standing, Easing.EaseOut)
            .Position(11.9, standing)
            .Position(12.8, door, Easing.EaseIn);
        var arm = clown.Transform.Find(ClownFigurePrefab.BodyName)!.Find(ClownFigurePrefab.RightArmName)!;
        timeline.Animate(arm)
            .Rotation(9.8, Quaternion.Identity)
            .Rotation(10.4, CutsceneShots.Pitch(75f), Easing.EaseOut)
            .Rotation(10.8, CutsceneShots.Pitch(55f))
            .Rotation(11.2, CutsceneShots.Pitch(75f))
            .Rotation(11.8, Quaternion.Identity, Easing.EaseIn);

        var near = door + (ahead * 1.9f) + new Vector3(0, 1.65f, 0);
        var close = door + (ahead * 1.35f) + new Vector3(0, 1.72f, 0);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Clown Story Door", wide, CutsceneShots.Look(wide, door + new Vector3(0, 1.2f, 0)))
            .MoveTo(3.0, wide, CutsceneShots.Look(wide, face))
            .MoveTo(6.0, near, CutsceneShots.Look(near, face))
            .Cut(8.6, "Clown Story Face", close, CutsceneShots.Look(close, face))
            .MoveTo(12.0, close, CutsceneShots.Look(close, face - new Vector3(0, 0.05f, 0)))
            .Cut(12.4, "Clown Story Empty", near, CutsceneShots.Look(near, door + new Vector3(0, 1.2f, 0)))
            .MoveTo(ClownStoryLength, near, CutsceneShots.Look(near, door + new Vector3(0, 1.0f, 0)));
        CutsceneBuilder.Sounds(parts)
            .Play(0.2, "scream.woman", 0.9f, 2.2)
            .Play(1.4, "door.creak", 0.8f, 1.5)
            .Play(12.0, "clown.laugh", 1f, 2.4);
        parts.Captions
            .Add(3.2, 2.6, "Cutscene/ClownStory/1")
            .Add(5.9, 2.6, "Cutscene/ClownStory/2")
            .Add(8.7, 2.6, "Cutscene/ClownStory/3")
            .Add(11.4, 2.6, "Cutscene/ClownStory/4");
        return parts;
    }

    /// <summary>
    /// Late in the story, back home with the drug: the brother leans over his sleeping sister and the
    /// drug goes in; in a blink the sister is gone and the clown lies in her place, sits up, turns his
    /// face to the brother, laughs and lunges. The bed is empty afterwards.
    /// </summary>
    /// <param name="builder">The prologue's scene builder.</param>
    /// <param name="bedPosition">Where the sister's bed stands (the bed prefab's root).</param>
    /// <param name="bedRotation">The bed's rotation (its headboard towards local +Z); the camera stands by
    /// the foot on the bed's local -X side, which must be open floor.</param>
    /// <returns>The parts: the caller starts it when the drug is used on the bed and listens to its stopped
    /// listeners for the goal and achievement that follow.</returns>
    public static CutsceneParts SisterIsClown(SceneBuilder builder, Vector3 bedPosition, Quaternion bedRotation)
    {
        Vector3 Bed(float x, float y, float z) => bedPosition + Vector3.Transform(new Vector3(x, y, z), bedRotation);
        var pillow = Bed(0, 0.62f, 0.7f);
        var standing = Bed(-1.1f, 1.55f, -0.5f);
        var parts = CutsceneBuilder.Create(builder, SisterIsClownCutscene, SisterIsClownLength, standing, CutsceneShots.Look(standing, pillow));
        var root = parts.Cutscene.Transform;
        var sister = CutsceneProps.SleepingSister(builder, SisterIsClownCutscene + " Sister", bedPosition, bedRotation, root);
        sister.SetActive(false);

        // The clown hangs from a pivot at his hips, so he can lie in the bed and sit up in it.
        var hips = builder.Create(SisterIsClownCutscene + " Clown Hips", Bed(0, 0.55f, -0.05f), bedRotation * CutsceneShots.Pitch(90f), root);
        var clown = builder.Instantiate(new ClownFigurePrefab(), Vector3.Zero, Quaternion.Identity, hips.Transform);
        clown.Name = SisterIsClownCutscene + " Clown";
        clown.Transform.LocalPosition = new Vector3(0, -0.8f, 0);
        clown.Transform.LocalRotation = Quaternion.Identity;
        clown.Transform.LocalScale = new Vector3(0.85f);
        hips.SetActive(false);

        var timeline = parts.Timeline;
        timeline.Activation(sister).Active(0, 5.2).StateAfterPlay = false;
        timeline.Activation(hips).Active(5.2, SisterIsClownLength).StateAfterPlay = false;
        var lying = bedRotation * CutsceneShots.Pitch(90f);
        var sitting = bedRotation;
        var turned = CutsceneShots.Look(Bed(0, 0.55f, -0.05f), new Vector3(standing.X, bedPosition.Y + 0.55f, standing.Z));
        timeline.Animate(hips.Transform, worldSpace: true)
            .Pose(5.2, Bed(0, 0.55f, -0.05f), lying)
            .Pose(7.4, Bed(0, 0.55f, -0.05f), lying)
            .Pose(8.6, Bed(0, 0.55f, 0.15f), sitting, Easing.EaseInOut)
            .Pose(9.6, Bed(0, 0.55f, 0.15f), turned, Easing.EaseOut)
            .Pose(12.6, Bed(0, 0.55f, 0.15f), turned)
            .Pose(13.1, Vector3.Lerp(Bed(0, 0.55f, 0.15f), new Vector3(standing.X, bedPosition.Y + 0.4f, standing.Z), 0.7f), turned, Easing.EaseIn);

        var leaning = Bed(-0.75f, 1.3f, 0.1f);
        var back = Bed(-1.4f, 1.6f, -0.7f);
        var face = Bed(0, 0.55f + (0.85f * (ClownFigurePrefab.EyeHeight - 0.8f)), 0.15f);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Sister Bed", standing, CutsceneShots.Look(standing, pillow))
            .MoveTo(2.4, leaning, CutsceneShots.Look(leaning, pillow), Easing.EaseInOut)
            .MoveTo(5.0, leaning, CutsceneShots.Look(leaning, pillow + new Vector3(0, -0.05f, 0)))
            .MoveTo(7.4, back, CutsceneShots.Look(back, pillow), Easing.EaseOut)
            .MoveTo(9.6, back, CutsceneShots.Look(back, face))
            .MoveTo(12.6, back - new Vector3(0, 0.05f, 0), CutsceneShots.Look(back, face))
            .MoveTo(SisterIsClownLength, back - new Vector3(0, 0.1f, 0), CutsceneShots.Look(back, face), Easing.EaseOut);

        // The blink in which she changes.
        CutsceneBuilder.Eyelids(parts)
            .Key(4.7, 1f)
            .Key(5.0, 0f, Easing.EaseIn)
            .Key(5.4, 0f)
            .Key(5.9, 1f, Easing.EaseOut);
        CutsceneBuilder.Sounds(parts)
            .Play(3.6, "item.applied", 0.8f, 0.8)
            .Play(5.2, "toy.cymbal", 0.7f, 0.9)
            .Play(9.0, "clown.laugh", 0.9f, 2.4)
            .Play(12.6, "screamer.sting", 1f, 2.5);
        parts.Captions
            .Add(0.8, 2.8, "Cutscene/SisterIsClown/1")
            .Add(9.6, 2.0, "Cutscene/SisterIsClown/2")
            .Add(11.7, 2.2, "Cutscene/SisterIsClown/3");
        return parts;
    }
}
