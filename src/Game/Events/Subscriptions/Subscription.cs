namespace Vennarok.Skelvane.Events.Subscriptions;

/// <summary>Detaches exactly the listener that created it.</summary>
public interface Subscription
{
    void Unsubscribe();
}
