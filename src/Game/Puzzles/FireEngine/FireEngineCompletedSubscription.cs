using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.FireEngine;

/// <summary>Listens to the pump panel reaching full pressure until unsubscribed.</summary>
public sealed class FireEngineCompletedSubscription(FireEnginePanel panel, Action listener)
    : ListenerSubscription<Action>(listener, panel.onCompleted.Add, l => panel.onCompleted.Remove(l));
