using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.Safe;

/// <summary>Listens to a code safe having opened until unsubscribed.</summary>
public sealed class SafeUnlockedSubscription : Subscription
{
    private readonly SafeWithCode safe;
    private readonly Action listener;

    public SafeUnlockedSubscription(SafeWithCode safe, Action listener)
    {
        this.safe = safe ?? throw new ArgumentNullException(nameof(safe));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        safe.AddUnlockedListener(listener);
    }

    public void Unsubscribe() => safe.RemoveUnlockedListener(listener);
}
