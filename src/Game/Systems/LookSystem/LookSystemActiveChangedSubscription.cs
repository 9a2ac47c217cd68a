using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Systems.LookSystem;

/// <summary>Listens to a close-up opening and closing, until unsubscribed.</summary>
public sealed class LookSystemActiveChangedSubscription : Subscription
{
    private readonly LookSystem system;
    private readonly Action<bool> listener;

    public LookSystemActiveChangedSubscription(LookSystem system, Action<bool> listener)
    {
        this.system = system ?? throw new ArgumentNullException(nameof(system));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        system.AddActivityListener(listener);
    }

    public void Unsubscribe() => system.RemoveActivityListener(listener);
}
