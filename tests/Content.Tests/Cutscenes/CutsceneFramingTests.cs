/*
 * Checks camera work in two ways. The framing theory never plays the cutscene: it seeks the
 * timeline to chosen times and measures distance and angle from the camera to the subject. The
 * wake-up test does let the game run and records the camera on the way, because it is about how
 * the shot begins and where it leaves the player. Both find objects by name and measure angles
 * with the helpers at the end.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Prefabs;

namespace Vennarok.Skelvane.Content.Tests.Cutscenes;

/// <summary>The cameras look at what the cutscenes are about, and the wake-up hands over without a jump.</summary>
public class CutsceneFramingTests
{
    /// <summary>Half the narrower opening of the camera's view: anything within it is on screen.</summary>
    private const float OnScreenDegrees = 22f;

    /// <summary>
    /// Times are in seconds on the cutscene's timeline. SisterIsClown has two rows because its
    /// subject changes from the sister to the clown between 4.5 and 6 seconds.
    /// </summary>
    [Theory]
    [InlineData(PrologueCutscenes.ClownStoryCutscene, PrologueCutscenes.ClownStoryCutscene + " Clown", new[] { 3.0, 6.0, 9.0, 11.5 })]
    [InlineData(PrologueCutscenes.SisterIsClownCutscene, PrologueCutscenes.SisterIsClownCutscene + " Sister", new[] { 0.5, 2.5, 4.5 })]
    [InlineData(PrologueCutscenes.SisterIsClownCutscene, PrologueCutscenes.SisterIsClownCutscene + " Clown", new[] { 6.0, 8.0, 10.0, 12.0 })]
    [InlineData(HouseCutscenes.BalloonsFlyCutscene, HouseCutscenes.HallBalloon, new[] { 2.5, 5.0, 7.0, 11.9 })]
    [InlineData(HouseCutscenes.ClownSpawnBalloonsCutscene, HouseCutscenes.ClownSpawnBalloonsCutscene + " Clown", new[] { 2.5, 4.5, 11.0 })]
    public void TheCameraKeepsTheSubjectOnScreenAndAtADistance(string cutscene, string subject, double[] times)
    {
        using var driver = CutsceneStage.StartedGame();
        var parts = CutsceneStage.Load(driver, cutscene);
        var director = parts.Cutscene.playableDirector!;
        // Play is not called here, so the director is given its timeline by hand before the first
        // Seek.
        director.Timeline = parts.Timeline;
        var target = Find(parts.Cutscene.Transform, subject) ?? throw new InvalidOperationException("no " + subject);

        foreach (var time in times)
        {
            director.Seek(time);
            // A hidden subject still has a position and could pass the distance and angle checks,
            // so visibility is checked first.
            Assert.True(target.SceneObject.ActiveInHierarchy, $"{subject} should show at {time} s");
            var aim = Aim(target);
            var camera = parts.Camera.Transform;
            var angle = Degrees(camera.Forward, aim - camera.Position);
            // The lower bound also keeps the aim off the camera itself, where the direction
            // between them would have no length and no angle.
            Assert.InRange(Vector3.Distance(aim, camera.Position), 0.6f, 8f);
            Assert.True(angle < OnScreenDegrees, $"{subject} is {angle:0} degrees off the camera at {time} s (aim {aim}, camera {camera.Position} looking {camera.Forward})");
        }
    }

    [Fact]
    public void TheWakeUpEndsOnThePlayersOwnView()
    {
        using var driver = CutsceneStage.StartedGame();
        var parts = CutsceneStage.Load(driver, PrologueCutscenes.WakeUpCutscene);
        var director = parts.Cutscene.playableDirector!;
        var camera = parts.Camera.Transform;
        var positions = new List<Vector3>();
        // The condition doubles as a recorder, storing the camera position each time it is
        // evaluated during play. It can succeed only while the director plays, so a successful
        // wait leaves at least one position.
        driver.WaitUntil(() =>
        {
            if (director.IsPlaying)
            {
                positions.Add(camera.Position);
            }

            // Stops two frames of 1/60 s before the end, while the cutscene camera is still in
            // use.
            return director.IsPlaying && director.Time >= director.Duration - (2 / 60.0);
        }, 20, "the end of the wake-up");

        // He gets up off the floor to stand where the game puts him, looking where he will look.
        Assert.True(positions[0].Y < 0.5f, "he should start lying on the floor");
        // The x and z are those given to the wake-up in ChapterOneCutscenes.Build, and the two
        // must change together.
        Assert.True(Vector3.Distance(new Vector3(0, PlayerPrefab.EyeHeight, -1.2f), camera.Position) < 0.01f, $"the camera ends at {camera.Position}");
        Assert.True(Degrees(camera.Forward, -Vector3.UnitZ) < 1f);
    }

    /// <summary>The head of a figure, the middle of anything else.</summary>
    private static Vector3 Aim(Transform subject)
    {
        // Looks for the clown's head first, then the sister's. A balloon has neither, so its own
        // position is used.
        var head = Find(subject, ClownFigurePrefab.HeadName) ?? Find(subject, "Sister Head");
        return (head ?? subject).Position;
    }

    /// <summary>
    /// Searches depth first through the whole tree, the root included, and returns the first match,
    /// or null if there is none.
    /// </summary>
    private static Transform? Find(Transform root, string name)
    {
        if (root.SceneObject.Name == name)
        {
            return root;
        }

        for (int i = 0; i < root.ChildCount; i++)
        {
            if (Find(root.GetChild(i), name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Rounding can push the dot product of two unit vectors just past 1, for which Acos returns
    /// NaN; the clamp prevents that.
    /// </summary>
    private static float Degrees(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * (180f / MathF.PI);
}
