/*
 * Checks how an audio track turns timeline time into play and stop calls. Recorder stands in for
 * the audio player and writes each call down as text, so that order, clip and volume are compared
 * together. Callback entries need no audio player, while named clips are refused without one.
 */
using Vennarok.Engine.Timeline;

namespace Vennarok.Engine.Tests.Timeline;

public class AudioTrackTests
{
    private sealed class Recorder : ITimelineAudio
    {
        public List<string> Calls { get; } = new();

        public void Play(string clipId, float volume) => Calls.Add($"play {clipId} {volume:0.0}");

        public void Stop(string clipId) => Calls.Add($"stop {clipId}");
    }

    [Fact]
    public void ClipsStartWhenPassedAndOnlySoundingOnesStopOnAJumpOrAtTheEnd()
    {
        using var fixture = new TimelineFixture();
        var audio = new Recorder();
        int callbacks = 0;
        var timeline = new Vennarok.Engine.Timeline.Timeline("voices") { Length = 4 };
        timeline.Audio(audio)
            .Play(0.1, "door.creak", 0.8f, length: 0.3)
            .Play(0.5, "voice.clown.1", length: 3)
            .Play(3.5, "scream.1");
        timeline.Audio().Play(0.2, () => callbacks++);
        fixture.Player.Play(timeline);

        fixture.PlayUntil(1);
        Assert.Equal(["play door.creak 0.8", "play voice.clown.1 1.0"], audio.Calls);
        Assert.Equal(1, callbacks);

        // The skip: the voice still sounding is cut, the creak had ended, the scream is jumped over.
        fixture.Player.Seek(3.9);
        // The creak ran from 0.1 to 0.4 s and gets no stop call; the voice runs from 0.5 to 3.5 s,
        // so the jump from about 1 s cuts it.
        Assert.Equal(["play door.creak 0.8", "play voice.clown.1 1.0", "stop voice.clown.1"], audio.Calls);

        // 30 frames are 0.5 s, enough to cover the 0.1 s left before the end at 4 s.
        fixture.Host.RunFrames(30);
        Assert.Equal(3, audio.Calls.Count);
        Assert.Equal([TimelineStopReason.Finished], fixture.StopReasons);
    }

    [Fact]
    public void NamedClipsNeedAnAudioPlayer()
    {
        var timeline = new Vennarok.Engine.Timeline.Timeline("mute");
        Assert.Throws<InvalidOperationException>(() => timeline.Audio().Play(0, "scream.1"));
    }
}
