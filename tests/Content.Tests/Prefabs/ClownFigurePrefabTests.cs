/*
 * Checks the clown figure's proportions, its jointed arm and its idle sway, as cutscene cameras
 * and timelines depend on them. Each test builds the prefab under its own headless host and
 * reaches the parts by walking the named transforms from root to body, then to head or arm. The
 * sway test also runs frames, since the movement only shows over time.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Prefabs;

namespace Vennarok.Skelvane.Content.Tests.Prefabs;

public class ClownFigurePrefabTests
{
    [Fact]
    public void TheClownStandsHisStatedHeightWithEyesAndNoseWhereTheCamerasLook()
    {
        using var host = new HeadlessHost(new HostOptions());
        var clown = new ClownFigurePrefab().Instantiate(new Vector3(2, 0, 3), CutsceneShots.Yaw(90f));
        host.RunFrames(1);

        var parts = new List<MeshRenderer>();
        clown.GetComponentsInChildren(parts);
        // Takes each part's centre plus or minus half its world scale in Y, which treats it as an
        // upright mesh one unit high. The extremes over all parts give the crown and the soles.
        float top = parts.Max(r => r.Transform.Position.Y + (r.Transform.LossyScale.Y / 2));
        float bottom = parts.Min(r => r.Transform.Position.Y - (r.Transform.LossyScale.Y / 2));
        Assert.InRange(top, ClownFigurePrefab.Height - 0.04f, ClownFigurePrefab.Height + 0.04f);
        Assert.InRange(bottom, -0.02f, 0.05f);

        // Turned to face -X, his nose sticks out that way, at about the height the cameras aim for.
        var head = clown.Transform.Find(ClownFigurePrefab.BodyName)!.Find(ClownFigurePrefab.HeadName)!;
        var nose = head.Find(ClownFigurePrefab.NoseName)!;
        Assert.True(nose.Position.X < head.Position.X - 0.1f, "the nose should point where he faces");
        // The allowed band reaches further below eye level than above it, because a nose sits
        // under the eyes.
        Assert.InRange(nose.Position.Y, ClownFigurePrefab.EyeHeight - 0.15f, ClownFigurePrefab.EyeHeight + 0.05f);
        Assert.NotEqual(Color.Black, nose.SceneObject.GetComponent<MeshRenderer>()!.Material!.Emission);
    }

    [Fact]
    public void RaisingAnArmFromItsShoulderLiftsTheHandAboveTheHead()
    {
        using var host = new HeadlessHost(new HostOptions());
        var clown = new ClownFigurePrefab().Instantiate(Vector3.Zero, Quaternion.Identity);
        var body = clown.Transform.Find(ClownFigurePrefab.BodyName)!;
        var arm = body.Find(ClownFigurePrefab.RightArmName)!;
        var glove = arm.Find("Glove")!;
        var head = body.Find(ClownFigurePrefab.HeadName)!;
        // The low starting height is checked first, so that the raised hand below proves the turn
        // moved it.
        Assert.True(glove.Position.Y < 1f, "the arm should hang at his side");

        // Only the arm's own rotation is set; the glove is its child and swings with it round the
        // shoulder.
        arm.LocalRotation = CutsceneShots.Pitch(160f);
        Assert.True(glove.Position.Y > head.Position.Y, $"the hand at {glove.Position.Y} should be above the head at {head.Position.Y}");
    }

    [Fact]
    public void HeSwaysOnHisFeetWithinASmallAngleAndTwoClownsOutOfStepDoNotMoveAsOne()
    {
        using var host = new HeadlessHost(new HostOptions());
        // The constructor argument sets the two clowns out of step; otherwise they differ only in
        // where they stand.
        var first = new ClownFigurePrefab(0f).Instantiate(Vector3.Zero, Quaternion.Identity);
        var second = new ClownFigurePrefab(0.4f).Instantiate(new Vector3(2, 0, 0), Quaternion.Identity);
        var firstBody = first.Transform.Find(ClownFigurePrefab.BodyName)!;
        var secondBody = second.Transform.Find(ClownFigurePrefab.BodyName)!;

        var angles = new List<float>();
        var apart = 0f;
        for (int frame = 0; frame < 180; frame++)
        {
            host.RunFrame();
            angles.Add(Roll(firstBody.LocalRotation));
            // Keeps the widest gap of all frames, because two bodies rocking out of step still
            // pass through equal angles at moments.
            apart = Math.Max(apart, Math.Abs(Roll(firstBody.LocalRotation) - Roll(secondBody.LocalRotation)));
            Assert.Equal(Vector3.Zero, first.Transform.Position); // the root is left to the timelines
        }

        // The angles must span more than 3 degrees, so a still body fails, while the check below
        // holds each one within 5 degrees of upright.
        Assert.True(angles.Max() - angles.Min() > 3f, "the body should rock");
        Assert.All(angles, a => Assert.InRange(a, -5f, 5f));
        Assert.True(apart > 1f, "clowns out of step should not rock together");
    }

    /// <summary>
    /// Gives the rotation about Z in degrees. For a pure 5 degree roll, W is cos 2.5° and Z is sin
    /// 2.5°, so the arguments become sin 5° and cos 5° and the result is 5.
    /// </summary>
    private static float Roll(Quaternion rotation) =>
        MathF.Atan2(2 * ((rotation.W * rotation.Z) + (rotation.X * rotation.Y)), 1 - (2 * ((rotation.Y * rotation.Y) + (rotation.Z * rotation.Z)))) * (180f / MathF.PI);
}
