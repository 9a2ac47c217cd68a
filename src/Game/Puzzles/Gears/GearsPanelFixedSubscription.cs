using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.Gears;

/// <summary>Listens to the gear mechanism being mended until unsubscribed.</summary>
public sealed class GearsPanelFixedSubscription(GearsPanel panel, Action listener)
    : ListenerSubscription<Action>(listener, panel.AddFixedListener, panel.RemoveFixedListener);
