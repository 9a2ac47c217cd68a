/*
 * Tracks a player's playback; zero makes a new player start Stopped.
 */
namespace Vennarok.Engine.Timeline;

public enum TimelineState
{
    Stopped = 0,
    Playing = 1,
    Paused = 2,
}
