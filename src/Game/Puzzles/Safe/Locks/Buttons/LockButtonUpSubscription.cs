using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.Safe.Locks.Buttons;

/// <summary>Listens to a lock key going up until unsubscribed.</summary>
public sealed class LockButtonUpSubscription : Subscription
{
    private readonly LockButton button;
    private readonly Action<string> listener;

    public LockButtonUpSubscription(LockButton button, Action<string> listener)
    {
        this.button = button ?? throw new ArgumentNullException(nameof(button));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        button.AddUpListener(listener);
    }

    public void Unsubscribe() => button.RemoveUpListener(listener);
}
