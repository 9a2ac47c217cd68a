using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.CemeteryStones;

/// <summary>Listens for the church lock opening, until unsubscribed.</summary>
public sealed class ChurchLockUnlockedSubscription(ChurchLock churchLock, Action listener)
    : ListenerSubscription<Action>(listener, churchLock.AddUnlockedListener, churchLock.RemoveUnlockedListener);
