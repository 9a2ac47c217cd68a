using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Puzzles.Mosaic;

/// <summary>Listens to the mosaic's picture becoming whole until unsubscribed.</summary>
public sealed class MosaicCompletedSubscription(MosaicPicture picture, Action listener)
    : ListenerSubscription<Action>(listener, picture.AddCompletedListener, picture.RemoveCompletedListener);
