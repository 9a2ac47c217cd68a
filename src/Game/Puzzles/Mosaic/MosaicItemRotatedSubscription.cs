using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.Mosaic;

/// <summary>Listens to a tile's finished turns until unsubscribed.</summary>
public sealed class MosaicItemRotatedSubscription(MosaicItem item, Action<MosaicItem> listener)
    : ListenerSubscription<Action<MosaicItem>>(listener, item.AddRotatedListener, item.RemoveRotatedListener);
