using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>Listens to the doctor's picture being knocked off the wall until unsubscribed.</summary>
public sealed class DoctorPictureInteractSubscription(DoctorPicture target, Action listener)
    : ListenerSubscription<Action>(listener, target.AddInteractListener, target.RemoveInteractListener);
