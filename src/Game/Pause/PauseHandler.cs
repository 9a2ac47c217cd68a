/*
 * Pausing is a global time scale of zero, and listeners hear of it only on an actual change. Calls
 * do not nest: one resume ends any number of pauses.
 */
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Pause.Events;

namespace Vennarok.Skelvane.Pause;

/// <summary>Stops and restarts game time for the pause menu and for pick-up announcements.</summary>
public static class PauseHandler
{
    private static float prevTimeScale = 1f;

    public static bool IsPaused => Time.TimeScale == 0f;

    public static void Pause()
    {
        if (Time.TimeScale > 0f)
        {
            // Saved before zeroing, so a game running at 0.5 resumes at 0.5.
            prevTimeScale = Time.TimeScale;
            Time.TimeScale = 0f;
            EventBus.Dispatch(new Paused(true));
        }
    }

    public static void Resume()
    {
        if (Time.TimeScale == 0f)
        {
            Time.TimeScale = prevTimeScale;
            EventBus.Dispatch(new Paused(false));
        }
    }

    internal static void Reset() => prevTimeScale = 1f;
}
