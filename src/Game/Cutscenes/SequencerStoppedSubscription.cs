using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>Hears the timeline player's end of playback, until unsubscribed.</summary>
public sealed class SequencerStoppedSubscription(TimelinePlayer player, Action<TimelinePlayer> listener)
    : ListenerSubscription<Action<TimelinePlayer>>(listener, l => player.Stopped += l, l => player.Stopped -= l);
