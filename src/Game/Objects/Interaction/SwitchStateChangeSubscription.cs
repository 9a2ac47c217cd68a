using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>Listens to a switch's state changes until unsubscribed.</summary>
public sealed class SwitchStateChangeSubscription(Switch target, Action<SwitchState> listener)
    : ListenerSubscription<Action<SwitchState>>(listener, target.AddStateChangeListener, target.RemoveStateChangeListener);
