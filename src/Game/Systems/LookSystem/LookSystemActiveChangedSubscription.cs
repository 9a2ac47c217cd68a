using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Systems.LookSystem;

/// <summary>Listens to a close-up opening and closing, until unsubscribed.</summary>
public sealed class LookSystemActiveChangedSubscription(LookSystem system, Action<bool> listener)
    : ListenerSubscription<Action<bool>>(listener, system.AddActivityListener, system.RemoveActivityListener);
