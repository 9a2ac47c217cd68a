using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>Hears a cutscene once its timeline has ended, until unsubscribed.</summary>
public sealed class CutsceneStoppedSubscription : Subscription
{
    private readonly Cutscene cutscene;
    private readonly Action listener;

    public CutsceneStoppedSubscription(Cutscene cutscene, Action listener)
    {
        this.cutscene = cutscene ?? throw new ArgumentNullException(nameof(cutscene));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        cutscene.AddStoppedListener(listener);
    }

    public void Unsubscribe() => cutscene.RemoveStoppedListener(listener);
}
