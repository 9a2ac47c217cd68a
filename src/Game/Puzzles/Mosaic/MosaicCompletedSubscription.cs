using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.Mosaic;

/// <summary>Listens to the mosaic's picture becoming whole until unsubscribed.</summary>
public sealed class MosaicCompletedSubscription : Subscription
{
    private readonly MosaicPicture picture;
    private readonly Action listener;

    public MosaicCompletedSubscription(MosaicPicture picture, Action listener)
    {
        this.picture = picture ?? throw new ArgumentNullException(nameof(picture));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        picture.AddCompletedListener(listener);
    }

    public void Unsubscribe() => picture.RemoveCompletedListener(listener);
}
