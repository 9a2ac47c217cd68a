using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>Listens to a protective tower being switched on by its lever until unsubscribed.</summary>
public sealed class ProtectiveTowerActivatedSubscription(ProtectiveTower target, Action listener)
    : ListenerSubscription<Action>(listener, target.AddActivatedListener, target.RemoveActivatedListener);
