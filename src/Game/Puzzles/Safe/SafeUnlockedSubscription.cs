using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.Safe;

/// <summary>Listens to a code safe having opened until unsubscribed.</summary>
public sealed class SafeUnlockedSubscription(SafeWithCode safe, Action listener)
    : ListenerSubscription<Action>(listener, safe.AddUnlockedListener, safe.RemoveUnlockedListener);
