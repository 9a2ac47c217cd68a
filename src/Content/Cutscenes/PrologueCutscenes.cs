using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// The prologue's balloon scene: in the last room a red balloon drifts up from the floor while the
/// clown's voice (a caption where no voice is recorded) calls the brother to follow.
/// </summary>
public static class PrologueCutscenes
{
    public const string BalloonCutscene = "Prologue Balloon Cutscene";
    public const double BalloonLength = 8;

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
}
