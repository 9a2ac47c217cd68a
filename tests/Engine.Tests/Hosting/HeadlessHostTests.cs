/*
 * Checks the rules of the headless host on which other engine tests rely: frame-based timeouts,
 * one engine per thread, teardown on dispose, and the order of work within a frame. Static members
 * such as Time and SceneObject.Find answer for the current thread's engine. Each test therefore
 * creates its host first and disposes it at the end, or a later host on that thread would be
 * refused.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Engine.Tests.Hosting;

public class HeadlessHostTests
{
    [Fact]
    public void RunUntilFailsClearlyOnTimeoutEvenWhenPaused()
    {
        using var host = new HeadlessHost();
        // With game time stopped, the limit can only be reached by counting frames: 2 s at 60
        // frames per second is 120.
        Time.TimeScale = 0;

        var error = Assert.Throws<TimeoutException>(() => host.RunUntil(() => false, 2, "the door to open"));

        Assert.Equal("Timed out after 2 s (120 frames) waiting for the door to open.", error.Message);
        Assert.Equal(120, host.FramesRun);
        Assert.Equal(0, host.RunUntil(() => true, 2));
    }

    [Fact]
    public void EnginesOnDifferentThreadsDoNotSeeEachOther()
    {
        using var host = new HeadlessHost();
        new SceneObject("here");
        host.RunFrames(3);

        // The other thread only stores its findings. They are asserted after Join, because an
        // assertion failing on a plain thread would be an unhandled exception and end the test
        // process.
        int otherFrames = 0;
        SceneObject? seenThere = null;
        var thread = new Thread(() =>
        {
            using var other = new HeadlessHost();
            other.RunFrames(10);
            otherFrames = Time.FrameCount;
            seenThere = SceneObject.Find("here");
        });
        thread.Start();
        thread.Join();

        Assert.Equal(10, otherFrames);
        Assert.Null(seenThere);
        Assert.Equal(3, Time.FrameCount);
        Assert.NotNull(SceneObject.Find("here"));
    }

    [Fact]
    public void OneEnginePerThreadAndNoneAfterDispose()
    {
        var host = new HeadlessHost();
        Assert.Throws<InvalidOperationException>(() => new HeadlessHost());
        var probe = new SceneObject("probe").AddComponent<Scenes.Probe>();
        // Reset after the component is added, so the log holds just the calls made by Dispose.
        Scenes.Probe.Reset();

        host.Dispose();

        Assert.Null(EngineContext.Current);
        Assert.True(probe.IsDestroyed);
        Assert.Equal(new[] { "OnDisable", "OnDestroy" }, Scenes.Probe.Log);
        var error = Assert.Throws<InvalidOperationException>(() => Time.FrameCount);
        Assert.Contains("No engine", error.Message);
        // Creating another host succeeds once the first has released the thread.
        using var next = new HeadlessHost();
    }

    [Fact]
    public void TheFrameDrivesTheServicesInOrder()
    {
        var calls = new List<string>();
        var services = new RecordingServices(calls);
        using var host = new HeadlessHost(new HostOptions { Renderer = services, AudioDevice = services, InputBackend = services });
        new SceneObject("updater").AddComponent<Recorder>().Calls = calls;

        host.RunFrame();

        Assert.Equal(new[] { "poll", "update", "audio", "render", "present" }, calls);
    }

    /// <summary>
    /// One object plays all three services, so their calls land in a single ordered list. Its
    /// Update is the audio device's and records "audio"; "update" comes from the Recorder
    /// component.
    /// </summary>
    private sealed class RecordingServices(List<string> calls) : IRenderer, IAudioDevice, IInputBackend
    {
        public void Poll() => calls.Add("poll");

        public void Update() => calls.Add("audio");

        public void Render() => calls.Add("render");

        public void Present() => calls.Add("present");
    }

    private sealed class Recorder : Component
    {
        /// <summary>
        /// Has to be set before the first frame, since Update uses it without a null check.
        /// </summary>
        public List<string> Calls { get; set; } = null!;

        protected override void Update() => Calls.Add("update");
    }
}
