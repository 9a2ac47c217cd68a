using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>Hears a cutscene just before its timeline starts, until unsubscribed.</summary>
public sealed class CutsceneBeforePlaySubscription : Subscription
{
    private readonly Cutscene cutscene;
    private readonly Action listener;

    public CutsceneBeforePlaySubscription(Cutscene cutscene, Action listener)
    {
        this.cutscene = cutscene ?? throw new ArgumentNullException(nameof(cutscene));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        cutscene.AddBeforePlayListener(listener);
    }

    public void Unsubscribe() => cutscene.RemoveBeforePlayListener(listener);
}
