using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>Listens to every use of a balloon until unsubscribed.</summary>
public sealed class BalloonInteractSubscription(Balloon target, Action listener)
    : ListenerSubscription<Action>(listener, target.AddInteractListener, target.RemoveInteractListener);
