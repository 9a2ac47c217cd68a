using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>Hears a cutscene just before its timeline starts, until unsubscribed.</summary>
public sealed class CutsceneBeforePlaySubscription(Cutscene cutscene, Action listener)
    : ListenerSubscription<Action>(listener, cutscene.AddBeforePlayListener, cutscene.RemoveBeforePlayListener);
