using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>Hears the timeline player's end of playback, until unsubscribed.</summary>
public sealed class SequencerStoppedSubscription : Subscription
{
    private readonly TimelinePlayer player;
    private readonly Action<TimelinePlayer> listener;

    public SequencerStoppedSubscription(TimelinePlayer player, Action<TimelinePlayer> listener)
    {
        this.player = player ?? throw new ArgumentNullException(nameof(player));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        player.Stopped += listener;
    }

    public void Unsubscribe() => player.Stopped -= listener;
}
