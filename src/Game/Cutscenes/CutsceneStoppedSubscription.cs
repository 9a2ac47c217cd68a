using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>Hears a cutscene once its timeline has ended, until unsubscribed.</summary>
public sealed class CutsceneStoppedSubscription(Cutscene cutscene, Action listener)
    : ListenerSubscription<Action>(listener, cutscene.AddStoppedListener, cutscene.RemoveStoppedListener);
