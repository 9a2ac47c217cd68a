/*
 * Checks that work handed over from other threads runs on the thread that drives the frames. The
 * tests post to the host's dispatcher or complete an awaited task from a helper thread, then run
 * frames by hand and look at where and when the work ran. The thread that runs the test plays the
 * main thread, since it calls RunFrame itself.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Threading;

public class MainThreadDispatcherTests
{
    [Fact]
    public void WorkPostedFromAnotherThreadRunsOnTheMainThreadInTheNextFrame()
    {
        using var host = new HeadlessHost();
        int mainThread = Environment.CurrentManagedThreadId;
        int ranOn = -1;
        OnAnotherThread(() => host.Context.Dispatcher.Post(() => ranOn = Environment.CurrentManagedThreadId));

        // The helper thread has already ended here, so -1 proves that Post queues the work and
        // does not run it at once.
        Assert.Equal(-1, ranOn);
        host.RunFrame();
        Assert.Equal(mainThread, ranOn);
    }

    [Fact]
    public void AnAwaitInGameCodeContinuesOnTheMainThreadDuringAFrame()
    {
        using var host = new HeadlessHost();
        // With this option SetResult does not run continuations inline on the helper thread that
        // calls it.
        var cloud = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        var caller = new SceneObject("caller").AddComponent<AwaitsInStart>();
        caller.Work = cloud.Task;
        host.RunFrame();
        // The frame ran Start up to its await; zero shows that the rest is still pending.
        Assert.Equal(0, caller.ContinuedInFrame);

        OnAnotherThread(() => cloud.SetResult(true));
        host.RunUntil(() => caller.ContinuedInFrame > 0, 1, "the continuation");

        Assert.Equal(Environment.CurrentManagedThreadId, caller.ContinuedOnThread);
        Assert.Equal(FramePhase.Input, caller.ContinuedInPhase);
    }

    [Fact]
    public void WorkPostedWhilePumpingWaitsForTheNextFrame()
    {
        using var host = new HeadlessHost();
        var dispatcher = host.Context.Dispatcher;
        var order = new List<string>();
        dispatcher.Post(() =>
        {
            order.Add("first");
            // Posted while the queue is being drained: it must wait a frame, otherwise work that
            // reposts itself could keep one frame from ending.
            dispatcher.Post(() => order.Add("second"));
        });

        host.RunFrame();
        Assert.Equal(new[] { "first" }, order);
        host.RunFrame();
        Assert.Equal(new[] { "first", "second" }, order);
    }

    private static void OnAnotherThread(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        // Joining makes the action complete before the test goes on, so no assertion races with
        // it.
        thread.Join();
    }

    private sealed class AwaitsInStart : Component
    {
        public Task Work { get; set; } = Task.CompletedTask;

        public int ContinuedInFrame { get; private set; }

        public int ContinuedOnThread { get; private set; }

        public FramePhase ContinuedInPhase { get; private set; } = FramePhase.Idle;

        protected override async void Start()
        {
            await Work;
            ContinuedInFrame = Vennarok.Engine.Timing.Time.FrameCount;
            ContinuedOnThread = Environment.CurrentManagedThreadId;
            ContinuedInPhase = EngineContext.Current!.Phase;
        }
    }
}
