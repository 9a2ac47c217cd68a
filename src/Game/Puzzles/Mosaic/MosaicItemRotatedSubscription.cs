using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.Mosaic;

/// <summary>Listens to a tile's finished turns until unsubscribed.</summary>
public sealed class MosaicItemRotatedSubscription : Subscription
{
    private readonly MosaicItem item;
    private readonly Action<MosaicItem> listener;

    public MosaicItemRotatedSubscription(MosaicItem item, Action<MosaicItem> listener)
    {
        this.item = item ?? throw new ArgumentNullException(nameof(item));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        item.AddRotatedListener(listener);
    }

    public void Unsubscribe() => item.RemoveRotatedListener(listener);
}
