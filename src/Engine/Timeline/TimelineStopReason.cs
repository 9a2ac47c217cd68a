namespace Vennarok.Engine.Timeline;

/// <summary>Why a playback ended, for listeners that care (a cutscene treats every stop as its end).</summary>
public enum TimelineStopReason
{
    /// <summary>Played to its end.</summary>
    Finished = 0,

    /// <summary><see cref="TimelinePlayer.Stop"/> was called.</summary>
    Stopped = 1,

    /// <summary>The player's object was switched off or destroyed, or the player disabled.</summary>
    Disabled = 2,
}
