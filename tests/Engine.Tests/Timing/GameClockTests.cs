/*
 * Checks how frame time is divided into game time, real time and fixed steps. Each test runs a
 * headless host and reads the static Time values, while FixedCounter counts the fixed steps and
 * notes the delta it sees inside them. A host is created per test, and the static values follow
 * it.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Engine.Tests.Timing;

public class GameClockTests
{
    [Fact]
    public void OneSecondOfFramesRunsFiftyFixedStepsAndAdvancesBothClocks()
    {
        using var host = new HeadlessHost();
        var counter = new SceneObject("physics").AddComponent<FixedCounter>();

        host.RunSeconds(1);

        Assert.Equal(60, Time.FrameCount);
        // The frame rate and the step rate differ: 60 frames of 1/60 s make 1 s, which holds 50
        // steps of 0.02 s.
        Assert.Equal(50, counter.Steps);
        Assert.Equal(1.0, Time.GameTime, 9);
        Assert.Equal(1.0, Time.UnscaledTime, 9);
        Assert.Equal(1.0, Time.FixedTime, 4);
        Assert.Equal(1f / 60f, Time.DeltaTime, 6);
        // Inside FixedUpdate, DeltaTime reads as the fixed step and not as the frame's 1/60 s.
        Assert.Equal(0.02f, counter.DeltaSeen, 6);
    }

    [Fact]
    public void PauseStopsGameTimeAndFixedStepsButNotRealTime()
    {
        using var host = new HeadlessHost();
        var counter = new SceneObject("physics").AddComponent<FixedCounter>();
        Time.TimeScale = 0;

        host.RunFrames(30);

        Assert.Equal(0, counter.Steps);
        Assert.Equal(0.0, Time.GameTime);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(0.5, Time.UnscaledTime, 9);
        Assert.Equal(0.5, Time.RealtimeSinceStartup, 9);
        Assert.Equal(1f / 60f, Time.UnscaledDeltaTime, 6);
    }

    [Fact]
    public void ALongFrameIsClampedAndItsFixedStepsCapped()
    {
        using var host = new HeadlessHost();
        var counter = new SceneObject("physics").AddComponent<FixedCounter>();

        host.Context.Loop.RunFrame(2.0);

        Assert.Equal(1f / 3f, Time.DeltaTime, 6);
        Assert.Equal(2f, Time.UnscaledDeltaTime);
        // The clamped 1/3 s would still hold 16 steps of 0.02 s, so it is the cap that ends them.
        Assert.Equal(host.Context.Clock.MaxFixedStepsPerFrame, counter.Steps);

        // The dropped backlog does not come back as a burst in the next frame.
        host.RunFrame();
        // One frame of 1/60 s is shorter than a fixed step, so it can add one step at most.
        Assert.InRange(counter.Steps, 8, 9);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void NonsenseTimeScalesAreRefused(float scale)
    {
        using var host = new HeadlessHost();
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.TimeScale = scale);
        // A refused value must leave the old scale in place.
        Assert.Equal(1f, Time.TimeScale);
    }

    private sealed class FixedCounter : Component
    {
        public int Steps { get; private set; }

        public float DeltaSeen { get; private set; }

        protected override void FixedUpdate()
        {
            Steps++;
            DeltaSeen = Time.DeltaTime;
        }
    }
}
