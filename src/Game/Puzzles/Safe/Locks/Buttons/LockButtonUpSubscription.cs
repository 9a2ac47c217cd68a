using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.Safe.Locks.Buttons;

/// <summary>Listens to a lock key going up until unsubscribed.</summary>
public sealed class LockButtonUpSubscription(LockButton button, Action<string> listener)
    : ListenerSubscription<Action<string>>(listener, button.AddUpListener, button.RemoveUpListener);
