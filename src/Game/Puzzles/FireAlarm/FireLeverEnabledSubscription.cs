using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.FireAlarm;

/// <summary>Listens to a fire-alarm lever being pulled, until unsubscribed.</summary>
public sealed class FireLeverEnabledSubscription(FireLever lever, Action<FireLever> listener)
    : ListenerSubscription<Action<FireLever>>(listener, lever.AddEnabledListener, lever.RemoveEnabledListener);
