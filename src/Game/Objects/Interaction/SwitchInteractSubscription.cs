using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>Listens to every use of a switch (refused ones included) until unsubscribed.</summary>
public sealed class SwitchInteractSubscription(Switch target, Action listener)
    : ListenerSubscription<Action>(listener, target.AddInteractListener, target.RemoveInteractListener);
