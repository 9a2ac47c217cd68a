using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.Safe.Locks.Buttons;

/// <summary>Listens to a lock key going down until unsubscribed.</summary>
public sealed class LockButtonDownSubscription : Subscription
{
    private readonly LockButton button;
    private readonly Action<string> listener;

    public LockButtonDownSubscription(LockButton button, Action<string> listener)
    {
        this.button = button ?? throw new ArgumentNullException(nameof(button));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        button.AddDownListener(listener);
    }

    public void Unsubscribe() => button.RemoveDownListener(listener);
}
