using Vennarok.Engine.Hosting;

namespace Vennarok.Engine.Timing;

/// <summary>The clock of the engine running on this thread (see <see cref="GameClock"/>).</summary>
public static class Time
{
    private static GameClock Clock => EngineContext.RequireCurrent().Clock;

    /// <summary>Scaled seconds of this frame (the fixed step inside fixed updates).</summary>
    public static float DeltaTime => Clock.DeltaTime;

    /// <summary>Real seconds of this frame.</summary>
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>Scaled seconds since start, at the start of this frame.</summary>
    public static double GameTime => Clock.GameTime;

    /// <summary>Real seconds since start, at the start of this frame.</summary>
    public static double UnscaledTime => Clock.UnscaledTime;

    /// <summary>Multiplier of game time; 0 pauses it.</summary>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>Frames begun since start; the first frame is 1.</summary>
    public static int FrameCount => Clock.FrameCount;

    /// <summary>Game seconds per fixed step.</summary>
    public static float FixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set => Clock.FixedDeltaTime = value;
    }

    /// <summary>Game time of the current (or last) fixed step.</summary>
    public static double FixedTime => Clock.FixedTime;

    /// <summary>Real seconds since start, read now.</summary>
    public static double RealtimeSinceStartup => Clock.RealtimeSinceStartup;
}
