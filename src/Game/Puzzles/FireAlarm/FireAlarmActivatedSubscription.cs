using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.FireAlarm;

/// <summary>Listens to the fire-alarm panel being repaired, until unsubscribed.</summary>
public sealed class FireAlarmActivatedSubscription(FireAlarmController panel, Action listener)
    : ListenerSubscription<Action>(listener, panel.AddActivatedListener, panel.RemoveActivatedListener);
