namespace Vennarok.Engine.Timing;

/// <summary>
/// The clock of one running engine. The host advances it once per frame with the real time that
/// passed; game time follows it scaled by <see cref="TimeScale"/>, so a pause (scale 0) stops game
/// time while menus and real-time waits keep running. Read it through <see cref="Time"/>.
/// </summary>
public sealed class GameClock
{
    private float timeScale = 1f;
    private float fixedDeltaTime = 1f / 50f;
    private float maximumDeltaTime = 1f / 3f;
    private int maxFixedStepsPerFrame = 8;
    private double fixedAccumulator;

    /// <summary>Scaled seconds of this frame; inside a fixed step it is <see cref="FixedDeltaTime"/>.</summary>
    public float DeltaTime => InFixedStep ? fixedDeltaTime : FrameDeltaTime;

    /// <summary>Scaled seconds of this frame, also inside a fixed step.</summary>
    public float FrameDeltaTime { get; private set; }

    /// <summary>Real seconds of this frame, untouched by the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the engine started, at the start of this frame.</summary>
    public double GameTime { get; private set; }

    /// <summary>Real seconds since the engine started, at the start of this frame.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Game time of the fixed step that runs now (or ran last).</summary>
    public double FixedTime { get; private set; }

    /// <summary>Fixed steps run since the engine started.</summary>
    public long FixedStepCount { get; private set; }

    /// <summary>Frames begun since the engine started; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>True while fixed-step updates run.</summary>
    public bool InFixedStep { get; private set; }

    /// <summary>
    /// Where real time comes from between frames. The headless host leaves it empty, so real time is
    /// its manual clock; the window host points it at a stopwatch.
    /// </summary>
    public Func<double>? RealtimeSource { get; set; }

    /// <summary>Real seconds since start, read now (not frozen at the start of the frame).</summary>
    public double RealtimeSinceStartup => RealtimeSource?.Invoke() ?? UnscaledTime;

    /// <summary>Multiplier of game time; 0 pauses it. Negative and non-finite values are refused.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be a finite number of at least 0.");
            }

            timeScale = value;
        }
    }

    /// <summary>Game seconds per fixed step (1/50 by default).</summary>
    public float FixedDeltaTime
    {
        get => fixedDeltaTime;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The fixed step must be a positive number of seconds.");
            }

            fixedDeltaTime = value;
        }
    }

    /// <summary>The longest game delta of one frame; a long hitch never moves the world further.</summary>
    public float MaximumDeltaTime
    {
        get => maximumDeltaTime;
        set => maximumDeltaTime = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>How many fixed steps one frame may run; the rest of a backlog is dropped.</summary>
    public int MaxFixedStepsPerFrame
    {
        get => maxFixedStepsPerFrame;
        set => maxFixedStepsPerFrame = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>Starts a new frame that follows <paramref name="realDeltaSeconds"/> of real time.</summary>
    internal void BeginFrame(double realDeltaSeconds)
    {
        if (!(realDeltaSeconds >= 0) || double.IsInfinity(realDeltaSeconds))
        {
            throw new ArgumentOutOfRangeException(nameof(realDeltaSeconds), realDeltaSeconds, "A frame must last a finite, non-negative time.");
        }

        FrameCount++;
        UnscaledDeltaTime = (float)realDeltaSeconds;
        UnscaledTime += realDeltaSeconds;
        double scaled = Math.Min(realDeltaSeconds, maximumDeltaTime) * timeScale;
        FrameDeltaTime = (float)scaled;
        GameTime += scaled;
        fixedAccumulator += scaled;
    }

    /// <summary>
    /// Enters the next fixed step when the accumulated game time asks for one. Returns false when
    /// no step is due or the per-frame cap is reached (then the backlog is dropped, so a slow
    /// machine runs the world slower instead of spiralling).
    /// </summary>
    internal bool TryBeginFixedStep(int stepsThisFrame)
    {
        // The step is a float and frames are doubles: a microsecond of tolerance keeps a step that
        // equals the frame time (1/60) from being lost to rounding every other frame.
        if (fixedAccumulator + 1e-6 < fixedDeltaTime)
        {
            return false;
        }

        if (stepsThisFrame >= maxFixedStepsPerFrame)
        {
            fixedAccumulator = 0;
            return false;
        }

        fixedAccumulator -= fixedDeltaTime;
        FixedTime += fixedDeltaTime;
        FixedStepCount++;
        InFixedStep = true;
        return true;
    }

    internal void EndFixedStep() => InFixedStep = false;
}
