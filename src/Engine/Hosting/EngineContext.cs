using System.Runtime.ExceptionServices;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Threading;
using Vennarok.Engine.Timing;

namespace Vennarok.Engine.Hosting;

/// <summary>
/// Everything one running engine owns: its scenes, clock, routines, dispatcher and services. The
/// engine is bound to the thread that made it current, so several engines (parallel tests) can
/// run side by side; the static facades (<see cref="Time"/>, <see cref="SceneManager"/>) read
/// <see cref="Current"/>.
/// </summary>
public sealed class EngineContext : IDisposable
{
    [ThreadStatic]
    private static EngineContext? current;

    private bool disposed;

    public EngineContext(HostOptions? options = null)
    {
        Options = options ?? new HostOptions();
        Clock = new GameClock { FixedDeltaTime = Options.FixedDeltaTime };
        Lifecycle = new LifecycleRunner(this);
        Routines = new RoutineScheduler(this);
        Scenes = new SceneSystem(this);
        Dispatcher = new MainThreadDispatcher();
        Renderer = Options.Renderer ?? NullRenderer.Instance;
        AudioDevice = Options.AudioDevice ?? NullAudioDevice.Instance;
        Input = Options.InputBackend ?? NullInputBackend.Instance;
        TargetFrameRate = Options.TargetFrameRate;
        Loop = new GameLoop(this);
    }

    /// <summary>The engine running on this thread, or null.</summary>
    public static EngineContext? Current => current;

    public HostOptions Options { get; }

    public GameClock Clock { get; }

    public SceneSystem Scenes { get; }

    public SceneRegistry SceneRegistry => Scenes.Registry;

    public MainThreadDispatcher Dispatcher { get; }

    public GameLoop Loop { get; }

    public IRenderer Renderer { get; set; }

    public IAudioDevice AudioDevice { get; set; }

    public IInputBackend Input { get; set; }

    /// <summary>Frames per second the game asks for; the window host paces itself by it.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>
    /// Receives exceptions thrown by components and routines. Unset, they are rethrown so that a
    /// test fails where the fault is; a window host sets it to log and carry on.
    /// </summary>
    public Action<Exception>? ExceptionHandler { get; set; }

    /// <summary>Where the running frame stands.</summary>
    public FramePhase Phase { get; internal set; } = FramePhase.Idle;

    internal LifecycleRunner Lifecycle { get; }

    internal RoutineScheduler Routines { get; }

    internal static EngineContext RequireCurrent() =>
        current ?? throw new InvalidOperationException("No engine runs on this thread; create a HeadlessHost (or another host) first.");

    /// <summary>Binds this engine to the calling thread.</summary>
    public void MakeCurrent()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (current is not null && current != this)
        {
            throw new InvalidOperationException("Another engine already runs on this thread; dispose it first.");
        }

        current = this;
    }

    internal void ReportException(Exception exception)
    {
        var handler = ExceptionHandler;
        if (handler is null)
        {
            ExceptionDispatchInfo.Capture(exception).Throw();
        }

        handler(exception);
    }

    /// <summary>Destroys every object (their OnDisable and OnDestroy run) and unbinds the thread.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        var previous = current;
        current = this;
        try
        {
            // Shutting down must not stop half-way because one OnDestroy fails.
            ExceptionHandler ??= static _ => { };
            Routines.StopAll();
            Scenes.Shutdown();
        }
        finally
        {
            disposed = true;
            current = previous == this ? null : previous;
        }
    }
}
