using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>Listens to the doctor's picture being knocked off the wall until unsubscribed.</summary>
public sealed class DoctorPictureInteractSubscription : Subscription
{
    private readonly DoctorPicture target;
    private readonly Action listener;

    public DoctorPictureInteractSubscription(DoctorPicture target, Action listener)
    {
        this.target = target ?? throw new ArgumentNullException(nameof(target));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        target.AddInteractListener(listener);
    }

    public void Unsubscribe() => target.RemoveInteractListener(listener);
}
