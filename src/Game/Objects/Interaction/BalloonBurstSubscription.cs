using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>Listens to a balloon bursting until unsubscribed.</summary>
public sealed class BalloonBurstSubscription(Balloon target, Action listener)
    : ListenerSubscription<Action>(listener, target.AddBurstListener, target.RemoveBurstListener);
