namespace Vennarok.Engine.Hosting;

/// <summary>
/// Runs the real game loop with no window, a null renderer and null audio, on a manual clock of
/// exactly 1/60 s per frame, as fast as the processor allows. Seven seconds of loading screen are
/// 420 frames and take milliseconds.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>Real (and, at time scale 1, game) seconds per headless frame.</summary>
    public const double FrameSeconds = 1.0 / 60.0;

    public HeadlessHost(HostOptions? options = null)
    {
        Context = new EngineContext(options);
        Context.MakeCurrent();
    }

    public EngineContext Context { get; }

    /// <summary>Frames run by this host.</summary>
    public int FramesRun { get; private set; }

    public void RunFrame()
    {
        Context.Loop.RunFrame(FrameSeconds);
        FramesRun++;
    }

    public void RunFrames(int frames)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        for (int i = 0; i < frames; i++)
        {
            RunFrame();
        }
    }

    /// <summary>Runs as many frames as cover <paramref name="seconds"/> of real time.</summary>
    public void RunSeconds(double seconds)
    {
        if (!(seconds >= 0) || double.IsInfinity(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "Seconds must be a finite number of at least 0.");
        }

        RunFrames(FramesFor(seconds));
    }

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds (checked before each frame) and returns
    /// how many ran. Fails with a <see cref="TimeoutException"/> naming <paramref name="what"/> once
    /// <paramref name="timeoutSeconds"/> of real time have passed; the game's time scale cannot stall it.
    /// </summary>
    public int RunUntil(Func<bool> condition, double timeoutSeconds, string? what = null)
    {
        ArgumentNullException.ThrowIfNull(condition);
        int limit = FramesFor(timeoutSeconds);
        for (int frames = 0; ; frames++)
        {
            if (condition())
            {
                return frames;
            }

            if (frames >= limit)
            {
                throw new TimeoutException($"Timed out after {timeoutSeconds:0.###} s ({frames} frames) waiting for {what ?? "the condition"}.");
            }

            RunFrame();
        }
    }

    private static int FramesFor(double seconds) => (int)Math.Ceiling((seconds / FrameSeconds) - 1e-6);

    public void Dispose() => Context.Dispose();
}
