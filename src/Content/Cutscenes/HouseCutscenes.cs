using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Cutscenes;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// The cutscenes of the house's ground floor: the two balloons that float up out of the basement, and
/// the clown filling the Dream house with balloons. The balloons in them are only looks and are hidden
/// when the cutscene ends, on the very spots where the scene's own balloons then take over; the
/// caller shows those from the cutscene's stopped listeners.
/// </summary>
public static class HouseCutscenes
{
    public const string BalloonsFlyCutscene = "House Balloons Fly Cutscene";
    public const double BalloonsFlyLength = 12;

    public const string ClownSpawnBalloonsCutscene = "House Clown Spawn Balloons Cutscene";
    public const double ClownSpawnBalloonsLength = 14;

    /// <summary>Names of the balloons of <see cref="BalloonsFly"/>.</summary>
    public const string HallBalloon = BalloonsFlyCutscene + " Hall Balloon";
    public const string OfficeBalloon = BalloonsFlyCutscene + " Office Balloon";

    /// <summary>
    /// In the Real house, when the basement door is used: the door creaks and two red balloons rise out
    /// of the basement; one drifts into the hall and stops there, the other floats across the hall,
    /// slips over the father's office door and is next seen inside the office. The camera watches from
    /// the hall beyond the hall balloon's spot.
    /// </summary>
    /// <param name="builder">The house's scene builder.</param>
    /// <param name="basementStart">A floor point inside the basement (at the top of its stairs), where the balloons rise from.</param>
    /// <param name="basementDoor">The floor point in the middle of the basement door's opening.</param>
    /// <param name="hallBalloonSpot">Where the hall balloon ends (its middle), the scene's hall balloon spot.</param>
    /// <param name="officeDoor">The floor point in the middle of the office door's opening.</param>
    /// <param name="officeBalloonSpot">Where the office balloon ends, the scene's office balloon spot.</param>
    /// <returns>The parts: the caller starts it from the basement door and shows the hall and office balloons from
    /// its stopped listeners; the balloons of the cutscene are named <see cref="HallBalloon"/> and <see cref="OfficeBalloon"/>.</returns>
    public static CutsceneParts BalloonsFly(SceneBuilder builder, Vector3 basementStart, Vector3 basementDoor, Vector3 hallBalloonSpot, Vector3 officeDoor, Vector3 officeBalloonSpot)
    {
        var away = hallBalloonSpot - basementDoor;
        away.Y = 0;
        away = away.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(away);
        var watch = new Vector3(hallBalloonSpot.X, basementDoor.Y + 1.6f, hallBalloonSpot.Z) + (away * 1.5f);
        var doorway = basementDoor + new Vector3(0, 1.3f, 0);
        var parts = CutsceneBuilder.Create(builder, BalloonsFlyCutscene, BalloonsFlyLength, watch, CutsceneShots.Look(watch, doorway));
        var root = parts.Cutscene.Transform;
        var rising = basementStart + new Vector3(0, 0.9f, 0);
        var hall = CutsceneProps.Balloon(builder, HallBalloon, rising, root);
        var office = CutsceneProps.Balloon(builder, OfficeBalloon, rising, root);

        var timeline = parts.Timeline;
        timeline.Activation(hall).Active(0.5, BalloonsFlyLength).StateAfterPlay = false;
        timeline.Animate(hall.Transform, worldSpace: true)
            .Position(0.5, rising)
            .Position(2.5, basementDoor + new Vector3(0, 1.6f, 0), Easing.EaseInOut)
            .Position(6.5, hallBalloonSpot + new Vector3(0, 0.15f, 0), Easing.EaseInOut)
            .Position(8.5, hallBalloonSpot - new Vector3(0, 0.05f, 0), Easing.EaseInOut)
            .Position(10.5, hallBalloonSpot, Easing.EaseInOut);

        // Over the door it goes out of sight; it is next seen in the office, where it stays.
        var overOfficeDoor = officeDoor + new Vector3(0, 2.05f, 0);
        timeline.Activation(office).Active(0.9, 8.2).Active(9.0, BalloonsFlyLength).StateAfterPlay = false;
        timeline.Animate(office.Transform, worldSpace: true)
            .Position(0.9, rising)
            .Position(3.0, basementDoor + new Vector3(0, 1.9f, 0), Easing.EaseInOut)
            .Position(8.2, overOfficeDoor, Easing.EaseInOut)
            .Position(9.0, officeBalloonSpot, Easing.Step);

        var wider = watch + (away * 0.6f) + new Vector3(0, 0.1f, 0);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Balloons Fly Hall", watch, CutsceneShots.Look(watch, doorway))
            .MoveTo(2.5, watch, CutsceneShots.Look(watch, basementDoor + new Vector3(0, 1.6f, 0)))
            .MoveTo(6.5, wider, CutsceneShots.Look(wider, hallBalloonSpot))
            .MoveTo(9.0, wider, CutsceneShots.Look(wider, overOfficeDoor))
            .MoveTo(10.5, wider, CutsceneShots.Look(wider, Vector3.Lerp(hallBalloonSpot, overOfficeDoor, 0.4f)))
            .MoveTo(BalloonsFlyLength, wider, CutsceneShots.Look(wider, hallBalloonSpot));
        CutsceneBuilder.Sounds(parts)
            .Play(0.2, "door.creak", 0.8f, 1.5)
            .Play(1.0, "balloon.float", 0.8f)
            .Play(3.2, "balloon.float", 0.6f);
        parts.Captions
            .Add(3.5, 2.5, "Cutscene/BalloonsFly/1")
            .Add(8.6, 3.0, "Cutscene/BalloonsFly/2");
        return parts;
    }

    /// <summary>
    /// In the Dream house, when the fake hall balloon has burst: the clown steps out of his storeroom
    /// door, laughs, throws up his arms, and balloons pour out of his hands and drift apart, one to
    /// each fake balloon spot; he laughs again and goes back in.
    /// </summary>
    /// <param name="builder">The house's scene builder.</param>
    /// <param name="clownDoor">The floor point in the middle of the storeroom door's opening.</param>
    /// <param name="towardsHall">A rotation whose forward (-Z) points from that door into the hall.</param>
    /// <param name="fakeBalloonSpots">Where the balloons end (their middles), one balloon per spot, in the scene's order.</param>
    /// <returns>The parts: the caller starts it when the fake balloon bursts and shows the scene's fake balloons (and opens
    /// the clown's door) from its stopped listeners; the cutscene's balloons are named by <see cref="SpawnedBalloon"/>.</returns>
    public static CutsceneParts ClownSpawnBalloons(SceneBuilder builder, Vector3 clownDoor, Quaternion towardsHall, IReadOnlyList<Vector3> fakeBalloonSpots)
    {
        ArgumentNullException.ThrowIfNull(fakeBalloonSpots);
        var ahead = CutsceneShots.Ahead(towardsHall);
        var standing = clownDoor + (ahead * 0.8f);
        var face = standing + new Vector3(0, ClownFigurePrefab.EyeHeight, 0);
        var watch = clownDoor + (ahead * 3.5f) + new Vector3(0, 1.6f, 0);
        var parts = CutsceneBuilder.Create(builder, ClownSpawnBalloonsCutscene, ClownSpawnBalloonsLength, watch, CutsceneShots.Look(watch, face));
        var root = parts.Cutscene.Transform;
        var clown = builder.Instantiate(new ClownFigurePrefab(0.3f), clownDoor, towardsHall, root);
        clown.Name = ClownSpawnBalloonsCutscene + " Clown";
        clown.SetActive(false);

        var timeline = parts.Timeline;
        timeline.Activation(clown).Active(0.8, 12.9).StateAfterPlay = false;
        timeline.Animate(clown.Transform, worldSpace: true)
            .Position(0.8, clownDoor + (ahead * 0.1f))
            .Position(2.0, standing, Easing.EaseOut)
            .Position(12.0, standing)
            .Position(12.9, clownDoor, Easing.EaseIn);
        var body = clown.Transform.Find(ClownFigurePrefab.BodyName)!;
        foreach (var armName in new[] { ClownFigurePrefab.LeftArmName, ClownFigurePrefab.RightArmName })
        {
            timeline.Animate(body.Find(armName)!)
                .Rotation(3.4, Quaternion.Identity)
                .Rotation(4.4, CutsceneShots.Pitch(160f), Easing.EaseOut)
                .Rotation(8.0, CutsceneShots.Pitch(160f))
                .Rotation(9.0, Quaternion.Identity, Easing.EaseInOut);
        }

        // Out of his raised hands, one after another, each to its own spot.
        var hands = standing + new Vector3(0, 2.4f, 0) + (ahead * 0.15f);
        var centre = hands;
        for (int i = 0; i < fakeBalloonSpots.Count; i++)
        {
            var spot = fakeBalloonSpots[i];
            centre += spot;
            double start = 4.5 + (i * 0.35);
            double arrive = start + 3.5 + (i * 0.2);
            var balloon = CutsceneProps.Balloon(builder, SpawnedBalloon(i), hands, root);
            timeline.Activation(balloon).Active(start, ClownSpawnBalloonsLength).StateAfterPlay = false;
            timeline.Animate(balloon.Transform, worldSpace: true)
                .Position(start, hands)
                .Position(start + 0.6, hands + new Vector3(0, 0.25f, 0) + ((spot - hands) * 0.1f), Easing.EaseOut)
                .Position(arrive, spot + new Vector3(0, 0.12f, 0), Easing.EaseInOut)
                .Position(arrive + 1.6, spot, Easing.EaseInOut);
        }

        centre /= fakeBalloonSpots.Count + 1;
        var back = watch + (ahead * 1.2f) + new Vector3(0, 0.2f, 0);
        timeline.Camera(parts.Camera.Transform)
            .Cut(0, "Clown Door", watch, CutsceneShots.Look(watch, clownDoor + new Vector3(0, 1.4f, 0)))
            .MoveTo(2.0, watch, CutsceneShots.Look(watch, face))
            .MoveTo(4.5, watch, CutsceneShots.Look(watch, hands))
            .MoveTo(8.0, back, CutsceneShots.Look(back, centre), Easing.EaseInOut)
            .MoveTo(10.8, back, CutsceneShots.Look(back, face))
            .MoveTo(ClownSpawnBalloonsLength, back, CutsceneShots.Look(back, clownDoor + new Vector3(0, 1.4f, 0)));
        CutsceneBuilder.Sounds(parts)
            .Play(0.8, "door.creak", 0.8f, 1.5)
            .Play(2.2, "clown.laugh", 1f, 2.4)
            .Play(4.5, "balloon.float", 0.9f)
            .Play(5.6, "balloon.float", 0.7f)
            .Play(11.4, "clown.laugh", 0.8f, 2.4);
        parts.Captions
            .Add(2.3, 2.2, "Cutscene/ClownSpawnBalloons/1")
            .Add(8.0, 2.8, "Cutscene/ClownSpawnBalloons/2")
            .Add(10.9, 2.2, "Cutscene/ClownSpawnBalloons/3");
        return parts;
    }

    /// <summary>The name of balloon <paramref name="index"/> (from 0) of <see cref="ClownSpawnBalloons"/>.</summary>
    public static string SpawnedBalloon(int index) => ClownSpawnBalloonsCutscene + " Balloon " + (index + 1);
}
