using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.Safe.Locks.Buttons;

/// <summary>Listens to a lock key going down until unsubscribed.</summary>
public sealed class LockButtonDownSubscription(LockButton button, Action<string> listener)
    : ListenerSubscription<Action<string>>(listener, button.AddDownListener, button.RemoveDownListener);
