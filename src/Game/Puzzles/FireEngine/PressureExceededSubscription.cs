using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.FireEngine;

/// <summary>Listens to a gauge bursting until unsubscribed.</summary>
public sealed class PressureExceededSubscription(EngineArrow arrow, Action<EngineArrow> listener)
    : ListenerSubscription<Action<EngineArrow>>(listener, arrow.onPressureExceeded.Add, l => arrow.onPressureExceeded.Remove(l));
