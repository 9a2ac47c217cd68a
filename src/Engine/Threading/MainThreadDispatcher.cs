using System.Collections.Concurrent;

namespace Vennarok.Engine.Threading;

/// <summary>
/// Brings the results of background work (the cloud calls) back to the engine's thread. The game
/// loop installs it as the synchronization context while a frame runs, so an <c>await</c> begun in
/// game code continues on the main thread, and pumps it once per frame.
/// </summary>
public sealed class MainThreadDispatcher : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
    private readonly int ownerThreadId;

    public MainThreadDispatcher()
    {
        ownerThreadId = Environment.CurrentManagedThreadId;
    }

    /// <summary>True when the caller runs on the thread that owns this dispatcher.</summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == ownerThreadId;

    /// <summary>Items waiting for the next pump.</summary>
    public int PendingCount => queue.Count;

    /// <summary>Queues <paramref name="action"/> for the next frame; safe from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        queue.Enqueue((static state => ((Action)state!).Invoke(), action));
    }

    public override void Post(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        queue.Enqueue((d, state));
    }

    /// <summary>Runs inline on the main thread; from elsewhere it queues and waits for the pump.</summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        if (IsMainThread)
        {
            d(state);
            return;
        }

        using var done = new ManualResetEventSlim();
        Exception? failure = null;
        queue.Enqueue((_ =>
        {
            try
            {
                d(state);
            }
            catch (Exception e)
            {
                failure = e;
            }
            finally
            {
                done.Set();
            }
        }, null));
        done.Wait();
        if (failure is not null)
        {
            throw new InvalidOperationException("A callback sent to the main thread failed.", failure);
        }
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>
    /// Runs the items queued before this call. Items posted while pumping wait for the next frame,
    /// so a continuation that posts again cannot hold a frame forever.
    /// </summary>
    public int Pump()
    {
        int count = queue.Count;
        int ran = 0;
        while (ran < count && queue.TryDequeue(out var item))
        {
            ran++;
            item.Callback(item.State);
        }

        return ran;
    }
}
