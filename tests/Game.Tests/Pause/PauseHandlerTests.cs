/*
 * Checks that pausing and resuming come in pairs: repeated calls change nothing, the time scale
 * returns to its value before the pause, and an object that hides on pause follows along.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Pause;
using Vennarok.Skelvane.Pause.Events;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Pause;

public class PauseHandlerTests
{
    [Fact]
    public void PausingTwiceKeepsTheFirstScaleAndResumingUnpausedDoesNothing()
    {
        using var context = new GameTestContext();
        using var host = new HeadlessHost(new HostOptions { DataDirectory = context.DataFolder });
        var seen = new List<bool>();
        EventBus.Subscribe<Paused>(e => seen.Add(e.isPaused));
        var hidden = new SceneObject("Aim dot");
        hidden.AddComponent<HideOnPause>();

        PauseHandler.Resume();
        Assert.Empty(seen);
        // A scale other than 1 shows that Resume restores the stored value. If the second Pause
        // stored the scale again, 0.5 would be lost.
        Time.TimeScale = 0.5f;
        PauseHandler.Pause();
        PauseHandler.Pause();
        Assert.True(PauseHandler.IsPaused);
        Assert.False(hidden.ActiveSelf);
        PauseHandler.Resume();

        Assert.Equal(0.5f, Time.TimeScale);
        Assert.Equal([true, false], seen);
        Assert.True(hidden.ActiveSelf);
        PauseHandler.Resume();
        Assert.Equal(0.5f, Time.TimeScale);

        // A destroyed object stops listening.
        SceneObject.DestroyImmediate(hidden);
        // Nothing is asserted here; the test fails if a handler of the destroyed object throws.
        PauseHandler.Pause();
        PauseHandler.Resume();
    }
}
