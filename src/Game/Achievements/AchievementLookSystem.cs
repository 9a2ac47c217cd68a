/*
 * Turns a look system's change to inactive into an unlock, through a subscription held from Listen
 * until StopListening.
 */
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Achievements;

/// <summary>Unlocks its achievement when the player leaves its close-up view.</summary>
public sealed class AchievementLookSystem : AchievementListener
{
    public LookSystem? lookSystem;

    private readonly Subscriptions subscriptions = new();

    protected override void Listen()
    {
        // Read only when listening starts, so a look system assigned later is not heard until the
        // next enabling.
        if (lookSystem is not null)
        {
            subscriptions.Add(new LookSystemActiveChangedSubscription(lookSystem, OnActivityChanged));
        }
    }

    protected override void StopListening() => subscriptions.UnsubscribeAll();

    private void OnActivityChanged(bool isActive)
    {
        if (!isActive)
        {
            Unlock();
        }
    }
}
