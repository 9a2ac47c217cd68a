/*
 * Checks what the animation, activation and camera tracks apply to scene objects at a given time.
 * Most tests assign a timeline and call Seek without playing, which applies the tracks at once, so
 * no frames are needed and the expected values can be worked out by hand. The test for the state
 * after playback is the exception: it has to play to the end, because that state is set when the
 * player stops.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;

namespace Vennarok.Engine.Tests.Timeline;

public class TrackEvaluationTests
{
    // Keys: x 0 at 0 s -> 10 at 2 s (linear) -> 20 at 4 s (ease-in) -> 30 at 6 s (step) -> 40 at 8 s (ease-out).
    [Theory]
    [InlineData(0.0, 0f)]
    [InlineData(1.0, 5f)]
    [InlineData(2.0, 10f)]
    [InlineData(3.0, 12.5f)]
    [InlineData(4.0, 20f)]
    [InlineData(5.0, 20f)]
    [InlineData(5.99, 20f)]
    [InlineData(6.0, 30f)]
    [InlineData(7.0, 37.5f)]
    [InlineData(8.0, 40f)]
    [InlineData(9.5, 40f)]
    public void SeekAppliesTheKeyedPositionAtThatTime(double time, float expectedX)
    {
        using var fixture = new TimelineFixture();
        var actor = new SceneObject("actor");
        var timeline = new Vennarok.Engine.Timeline.Timeline("walk") { Length = 10 };
        // The easing given with a key shapes the stretch that ends at that key. At 3 s, half way
        // to the ease-in key, x is 10 + 10 * 0.25 = 12.5; at 7 s, half way to the ease-out key, it
        // is 30 + 10 * 0.75 = 37.5.
        timeline.Animate(actor.Transform)
            .Position(0, Vector3.Zero)
            .Position(2, new Vector3(10, 0, 0))
            .Position(4, new Vector3(20, 0, 0), Easing.EaseIn)
            .Position(6, new Vector3(30, 0, 0), Easing.Step)
            .Position(8, new Vector3(40, 0, 0), Easing.EaseOut);
        fixture.Player.Timeline = timeline;

        // At 9.5 s, past the last key, the last value of 40 is held.
        fixture.Player.Seek(time);

        Assert.Equal(expectedX, actor.Transform.LocalPosition.X, 3);
        Assert.Equal(Math.Min(time, 10), fixture.Player.Time, 6);
    }

    [Fact]
    public void RotationsTurnTheShortWayAndWorldKeysIgnoreTheParent()
    {
        using var fixture = new TimelineFixture();
        var parent = new SceneObject("parent");
        // The offset makes world and local positions differ: world x 1 under a parent at x 100 is
        // local x -99.
        parent.Transform.Position = new Vector3(100, 0, 0);
        var child = new SceneObject("child", parent.Transform);
        var timeline = new Vennarok.Engine.Timeline.Timeline("turn");
        timeline.Animate(child.Transform, worldSpace: true)
            .Pose(0, new Vector3(1, 2, 3), Quaternion.Identity)
            .Rotation(2, 90, 0);
        fixture.Player.Timeline = timeline;

        fixture.Player.Seek(1);

        // The position has a single key, at 0 s, and keeps its value while the rotation goes on
        // towards its key at 2 s.
        AssertClose(new Vector3(1, 2, 3), child.Transform.Position);
        AssertClose(new Vector3(-99, 2, 3), child.Transform.LocalPosition);

        // Half way from facing -Z to a 90 degree yaw: facing between -Z and -X.
        var forward = child.Transform.Forward;
        // After 45 of the 90 degrees both parts are -sin 45° = -0.7071. Turning the long way round
        // would give other signs.
        Assert.Equal(-MathF.Sqrt(0.5f), forward.X, 3);
        Assert.Equal(-MathF.Sqrt(0.5f), forward.Z, 3);
    }

    [Theory]
    [InlineData(0.0, false)]
    [InlineData(0.99, false)]
    [InlineData(1.0, true)]
    [InlineData(2.5, true)]
    [InlineData(3.0, false)]
    [InlineData(4.0, true)]
    [InlineData(5.0, false)]
    public void ActivationFollowsItsSpans(double time, bool active)
    {
        using var fixture = new TimelineFixture();
        var prop = new SceneObject("prop");
        var timeline = new Vennarok.Engine.Timeline.Timeline("props");
        // A span includes its start and excludes its end: the prop is on at 1 s and off at 3 s.
        timeline.Activation(prop).Active(1, 3).Active(4, 5);
        fixture.Player.Timeline = timeline;

        fixture.Player.Seek(time);

        Assert.Equal(active, prop.ActiveSelf);
    }

    [Fact]
    public void ActivationCanSetAStateForAfterThePlayback()
    {
        using var fixture = new TimelineFixture();
        var kept = new SceneObject("kept");
        var shown = new SceneObject("shown");
        var timeline = new Vennarok.Engine.Timeline.Timeline("props");
        timeline.Activation(kept).Active(0, 0.5);
        timeline.Activation(shown).Active(0.2, 0.5).StateAfterPlay = true;
        // The length leaves half a second after both spans, so each object is already off when the
        // playback finishes. The one without StateAfterPlay then stays off, and the other is
        // switched on.
        timeline.Length = 1;

        fixture.Player.Play(timeline);
        fixture.PlayUntil(0.3);
        Assert.True(kept.ActiveSelf);
        // The timeline ends at 1 s and never reaches 2; the wait returns because the player stops.
        fixture.PlayUntil(2);

        Assert.Equal([TimelineStopReason.Finished], fixture.StopReasons);
        Assert.False(kept.ActiveSelf);
        Assert.True(shown.ActiveSelf);
    }

    [Fact]
    public void CameraCutsJumpAndNameTheCameraMovesGlide()
    {
        using var fixture = new TimelineFixture();
        var rig = new SceneObject("rig");
        var timeline = new Vennarok.Engine.Timeline.Timeline("shots");
        // The move starts from the pose of the cut before it: from z 10 at 0 s to z 0 at 2 s,
        // linear, which gives z 5 at 1 s.
        var camera = timeline.Camera(rig.Transform)
            .Cut(0, "wide", new Vector3(0, 2, 10), Quaternion.Identity)
            .MoveTo(2, new Vector3(0, 2, 0), Quaternion.Identity, Easing.Linear)
            .Cut(3, "close", new Vector3(5, 1, 1), Quaternion.Identity);
        var seen = new List<string?>();
        camera.ActiveCameraChanged += seen.Add;
        fixture.Player.Timeline = timeline;

        fixture.Player.Seek(1);
        Assert.Equal("wide", camera.ActiveCamera);
        AssertClose(new Vector3(0, 2, 5), rig.Transform.Position);

        // Between the end of the move and the next cut the rig holds its pose; it does not drift
        // towards the cut.
        fixture.Player.Seek(2.9);
        AssertClose(new Vector3(0, 2, 0), rig.Transform.Position);

        fixture.Player.Seek(3);
        Assert.Equal("close", camera.ActiveCamera);
        AssertClose(new Vector3(5, 1, 1), rig.Transform.Position);
        // MoveTo carries no camera name and raises no change, so two cuts give two entries.
        Assert.Equal(["wide", "close"], seen);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        // Compares by distance, because interpolation and world-to-local conversion leave small
        // float errors.
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
