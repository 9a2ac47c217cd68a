/*
 * Drives a timeline player through whole playbacks and checks its time, its state and the events
 * it raises. Each test builds a timeline, hands it to the fixture's player and advances the
 * headless host by frames of 1/60 s. Callbacks append to lists, so the assertions cover order and
 * count as well as the fact that something fired. The fixture records a stop reason each time
 * Stopped is raised, which shows both why a playback ended and that it ended once.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Engine.Timing;

namespace Vennarok.Engine.Tests.Timeline;

public class TimelinePlaybackTests
{
    [Fact]
    public void PlaysInGameTimeToItsEndAndRaisesStoppedOnce()
    {
        using var fixture = new TimelineFixture();
        var timeline = new Vennarok.Engine.Timeline.Timeline("short");
        var fired = new List<string>();
        timeline.Signals().Add(1, "end", () => fired.Add($"end at {fixture.Player.Time:0.00}"));
        fixture.Player.Timeline = timeline;
        // No Length is set, so the duration comes from the last signal, at 1 s.
        Assert.Equal(1, fixture.Player.Duration);

        fixture.Player.Play();
        fixture.Host.RunFrames(30);
        Assert.Equal(30 / 60.0, fixture.Player.Time, 3);
        Assert.True(fixture.Player.IsPlaying);

        // 70 frames in all are about 1.17 s, which carries the player past its end at 1 s.
        fixture.Host.RunFrames(40);

        Assert.Equal(["end at 1.00"], fired);
        Assert.Equal([TimelineStopReason.Finished], fixture.StopReasons);
        Assert.Equal(TimelineState.Stopped, fixture.Player.State);
        // The signal saw 1.00 and the time now reads 0, so events at the end fire before the
        // player rewinds.
        Assert.Equal(0, fixture.Player.Time);

        // Stopping a player that is already stopped must not raise Stopped a second time.
        fixture.Player.Stop();
        Assert.Single(fixture.StopReasons);
    }

    [Fact]
    public void SignalsFireOncePerPassAndNeverOnAJump()
    {
        using var fixture = new TimelineFixture();
        var timeline = new Vennarok.Engine.Timeline.Timeline("signals") { Length = 3 };
        var fired = new List<string>();
        timeline.Signals()
            .Add(0, "start", () => fired.Add("start"))
            .Add(0.5, "a", () => fired.Add("a"))
            .Add(1.0, "b", () => fired.Add("b"))
            .Add(2.0, "c", () => fired.Add("c"));
        fixture.Player.Play(timeline);
        // No frame has run yet: a signal at time 0 fires within Play itself.
        Assert.Equal(["start"], fired);

        fixture.PlayUntil(1.2);
        Assert.Equal(["start", "a", "b"], fired);

        // Back over a and b, then forward over c: a jump fires nothing.
        fixture.Player.Seek(0.2);
        fixture.Player.Seek(2.5);
        Assert.Equal(["start", "a", "b"], fired);

        // Playing on from a backward jump passes a and b again, once each.
        fixture.Player.Seek(0.2);
        fixture.PlayUntil(1.5);
        Assert.Equal(["start", "a", "b", "a", "b"], fired);

        // The skip of a cutscene: jump to just before the end and let it finish by itself.
        fixture.Player.Seek(fixture.Player.Duration - 0.05);
        // 10 frames are about 0.17 s, more than the 0.05 s left, so the player reaches its end by
        // normal playback and reports Finished, not Stopped.
        fixture.Host.RunFrames(10);
        Assert.Equal(["start", "a", "b", "a", "b"], fired);
        Assert.Equal([TimelineStopReason.Finished], fixture.StopReasons);
    }

    [Fact]
    public void CaptionsShowForTheirDurationAndClearWhenStopped()
    {
        using var fixture = new TimelineFixture();
        var timeline = new Vennarok.Engine.Timeline.Timeline("talk") { Length = 5 };
        // The first line covers 0.5 to 1.5 s and the second 1.2 to 2.2 s, so they overlap for 0.3
        // s; after 2.2 s nothing is shown until 3 s.
        var captions = timeline.Captions()
            .Add(0.5, 1, "Clown/Hello")
            .Add(1.2, 1, "Clown/Follow")
            .Add(3, 0.5, "Sister/Help");
        var shown = new List<string>();
        // A null caption means that the text was cleared, and is recorded as "-".
        captions.CaptionChanged += c => shown.Add(c?.Term ?? "-");
        fixture.Player.Play(timeline);

        fixture.PlayUntil(0.6);
        Assert.Equal("Clown/Hello", captions.Current?.Term);
        fixture.PlayUntil(2.5);
        Assert.Null(captions.Current);

        // Unlike a signal, a caption is a state with a duration, so a jump into its span shows it.
        fixture.Player.Seek(3.2);
        Assert.Equal("Sister/Help", captions.Current?.Term);
        fixture.Player.Stop();

        // The later line takes over while the lines overlap.
        Assert.Equal(["Clown/Hello", "Clown/Follow", "-", "Sister/Help", "-"], shown);
        Assert.Equal([TimelineStopReason.Stopped], fixture.StopReasons);
    }

    /// <summary>
    /// The ways to switch a playing player off; each must end the playback with the same stop
    /// reason.
    /// </summary>
    public enum SwitchOff
    {
        DeactivateObject,
        DeactivateParent,
        DisablePlayer,
        DestroyObject,
    }

    [Theory]
    [InlineData(SwitchOff.DeactivateObject)]
    [InlineData(SwitchOff.DeactivateParent)]
    [InlineData(SwitchOff.DisablePlayer)]
    [InlineData(SwitchOff.DestroyObject)]
    public void StopsWhenItsObjectIsSwitchedOffOrDestroyed(SwitchOff how)
    {
        using var fixture = new TimelineFixture();
        var root = new SceneObject("root");
        // Gives the director an ancestor, so that DeactivateParent can switch it off while its own
        // active flag stays untouched.
        fixture.Director.Transform.SetParent(root.Transform);
        var timeline = new Vennarok.Engine.Timeline.Timeline("long") { Length = 10 };
        int lateSignals = 0;
        timeline.Signals().Add(2, () => lateSignals++);
        fixture.Player.Play(timeline);
        fixture.PlayUntil(1);

        switch (how)
        {
            case SwitchOff.DeactivateObject:
                fixture.Director.SetActive(false);
                break;
            case SwitchOff.DeactivateParent:
                root.SetActive(false);
                break;
            case SwitchOff.DisablePlayer:
                fixture.Player.Enabled = false;
                break;
            case SwitchOff.DestroyObject:
                SceneObject.Destroy(fixture.Director);
                break;
        }

        // 120 frames are 2 s. Had playback gone on from 1 s, it would have passed the signal at 2
        // s, so a count of zero proves that it stopped.
        fixture.Host.RunFrames(120);

        // One entry means that Stopped was raised once, and destroying the object reports Disabled
        // too.
        Assert.Equal([TimelineStopReason.Disabled], fixture.StopReasons);
        Assert.Equal(TimelineState.Stopped, fixture.Player.State);
        Assert.Equal(0, lateSignals);
    }

    [Fact]
    public void TimeScaleZeroAndPauseHoldThePlayback()
    {
        using var fixture = new TimelineFixture();
        var timeline = new Vennarok.Engine.Timeline.Timeline("held") { Length = 2 };
        int signals = 0;
        timeline.Signals().Add(1, () => signals++);
        fixture.Player.Play(timeline);
        fixture.PlayUntil(0.5);
        // PlayUntil ends on a frame boundary at or after 0.5 s, so the time actually reached is
        // kept for the comparisons below.
        double held = fixture.Player.Time;

        Time.TimeScale = 0;
        fixture.Host.RunFrames(120);
        // Compared exactly: at time scale zero not even a rounding error may be added.
        Assert.Equal(held, fixture.Player.Time);
        Assert.True(fixture.Player.IsPlaying);

        Time.TimeScale = 0.5f;
        // 60 frames at half speed add 0.5 s of game time, which brings the player from about 0.5 s
        // to the signal at 1 s.
        fixture.Host.RunFrames(60);
        Assert.Equal(held + 0.5, fixture.Player.Time, 3);
        Assert.Equal(1, signals);

        fixture.Player.Pause();
        fixture.Host.RunFrames(60);
        Assert.Equal(held + 0.5, fixture.Player.Time, 3);
        Assert.Equal(TimelineState.Paused, fixture.Player.State);

        // Play resumes a paused player where it was. A restart from 0 would pass the signal at 1 s
        // again within the 120 frames, and the count below would be 2.
        fixture.Player.Play();
        Time.TimeScale = 1;
        fixture.Host.RunFrames(120);
        Assert.Equal([TimelineStopReason.Finished], fixture.StopReasons);
        Assert.Equal(1, signals);
    }

    [Fact]
    public void ASignalMayStopThePlayerWithoutLaterEventsRunning()
    {
        using var fixture = new TimelineFixture();
        var timeline = new Vennarok.Engine.Timeline.Timeline("abort") { Length = 2 };
        var fired = new List<string>();
        // Both signals lie at 0.5 s and fall due in the same frame. The player has to notice the
        // stop between two events, or "after" would still run on a stopped player.
        timeline.Signals().Add(0.5, () =>
        {
            fired.Add("stop");
            fixture.Player.Stop();
        });
        timeline.Signals().Add(0.5, () => fired.Add("after"));
        fixture.Player.Play(timeline);

        fixture.Host.RunFrames(60);

        Assert.Equal(["stop"], fired);
        Assert.Equal([TimelineStopReason.Stopped], fixture.StopReasons);
    }

    [Fact]
    public void PlayingNeedsATimelineAndAnActivePlayer()
    {
        using var fixture = new TimelineFixture();
        // The player has no timeline yet, so there is nothing to play.
        Assert.Throws<InvalidOperationException>(() => fixture.Player.Play());

        fixture.Player.Timeline = new Vennarok.Engine.Timeline.Timeline("any") { Length = 1 };
        fixture.Director.SetActive(false);
        Assert.Throws<InvalidOperationException>(() => fixture.Player.Play());
        // A refused Play never began a playback, so it must not raise Stopped either.
        Assert.Empty(fixture.StopReasons);
    }
}
