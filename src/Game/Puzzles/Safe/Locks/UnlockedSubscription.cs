using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.Safe.Locks;

/// <summary>Listens to a code lock opening until unsubscribed.</summary>
public sealed class UnlockedSubscription(LockBase lockBase, Action listener)
    : ListenerSubscription<Action>(listener, lockBase.AddUnlockedListener, lockBase.RemoveUnlockedListener);
