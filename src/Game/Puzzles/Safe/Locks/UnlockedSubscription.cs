using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.Safe.Locks;

/// <summary>Listens to a code lock opening until unsubscribed.</summary>
public sealed class UnlockedSubscription : Subscription
{
    private readonly LockBase lockBase;
    private readonly Action listener;

    public UnlockedSubscription(LockBase lockBase, Action listener)
    {
        this.lockBase = lockBase ?? throw new ArgumentNullException(nameof(lockBase));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        lockBase.AddUnlockedListener(listener);
    }

    public void Unsubscribe() => lockBase.RemoveUnlockedListener(listener);
}
