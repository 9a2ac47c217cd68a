/*
 * Supplies the chapter's five cutscenes to the tests from one place: names for the theories,
 * positions for the assertions, and a builder that turns a name into cutscene parts. The balloon
 * spots are passed to the builder and also compared with where the balloons end up, so both sides
 * use the same values.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;

namespace Vennarok.Skelvane.Content.Tests.Cutscenes;

/// <summary>The first chapter's cutscenes, built where the prologue and house layouts put them.</summary>
public static class ChapterOneCutscenes
{
    public static readonly Vector3 HallBalloonSpot = new(-1f, 1.4f, -6f);
    public static readonly Vector3 OfficeBalloonSpot = new(-5.5f, 1.4f, -6f);

    /// <summary>
    /// Order matters: balloon number i is expected to end on spot i. The array is shared between
    /// tests and must not be written to.
    /// </summary>
    public static readonly Vector3[] FakeBalloonSpots =
        [new(-2f, 1.4f, -1.5f), new(1f, 1.4f, -7.5f), new(-5f, 1.4f, -2.5f), new(-1.5f, 1.4f, -8f), new(4f, 1.4f, -8f)];

    /// <summary>
    /// Each name here needs an arm in Build, or the theories fed by All fail with
    /// ArgumentOutOfRangeException.
    /// </summary>
    public static readonly string[] Names =
        [PrologueCutscenes.WakeUpCutscene, PrologueCutscenes.ClownStoryCutscene, PrologueCutscenes.SisterIsClownCutscene, HouseCutscenes.BalloonsFlyCutscene, HouseCutscenes.ClownSpawnBalloonsCutscene];

    public static TheoryData<string> All() => new(Names);

    /// <summary>
    /// The quarter turns are about the Y axis: -90 degrees swings -Z onto +X, and +90 degrees
    /// swings it onto -X.
    /// </summary>
    public static CutsceneParts Build(string name, SceneBuilder b) => name switch
    {
        PrologueCutscenes.WakeUpCutscene => PrologueCutscenes.WakeUp(b, new Vector3(0, 0, -1.2f), Quaternion.Identity),
        PrologueCutscenes.ClownStoryCutscene => PrologueCutscenes.ClownStory(b, new Vector3(0, 0, -8f), Quaternion.Identity),
        PrologueCutscenes.SisterIsClownCutscene => PrologueCutscenes.SisterIsClown(b, new Vector3(-4.85f, 0, -1.2f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2)),
        HouseCutscenes.BalloonsFlyCutscene => HouseCutscenes.BalloonsFly(b, new Vector3(4.65f, 0, -5.75f), new Vector3(3, 0, -5.8f), HallBalloonSpot, new Vector3(-3, 0, -6.8f), OfficeBalloonSpot),
        HouseCutscenes.ClownSpawnBalloonsCutscene => HouseCutscenes.ClownSpawnBalloons(b, new Vector3(3, 0, -8f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2), FakeBalloonSpots),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "not a cutscene of the first chapter"),
    };
}
