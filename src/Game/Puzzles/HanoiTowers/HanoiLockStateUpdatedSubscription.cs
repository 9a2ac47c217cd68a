using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.HanoiTowers;

/// <summary>Listens to the lever panel telling which line its levers complete, until unsubscribed.</summary>
public sealed class HanoiLockStateUpdatedSubscription(HanoiLock hanoiLock, Action<LeverState> listener)
    : ListenerSubscription<Action<LeverState>>(listener, hanoiLock.AddStateUpdatedListener, hanoiLock.RemoveStateUpdatedListener);
