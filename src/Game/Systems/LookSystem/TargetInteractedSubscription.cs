using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Systems.LookSystem;

/// <summary>Listens to every use of a close-up's target, until unsubscribed.</summary>
public sealed class TargetInteractedSubscription(LookTarget target, Action listener)
    : ListenerSubscription<Action>(listener, target.onInteracted.Add, l => target.onInteracted.Remove(l));
