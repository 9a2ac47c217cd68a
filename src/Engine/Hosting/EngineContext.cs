using System.Runtime.ExceptionServices;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Input;
using Vennarok.Engine.Navigation;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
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
        Physics = new PhysicsSystem(this);
        Navigation = new NavigationSystem(this);
        Renderer = Options.Renderer ?? NullRenderer.Instance;
        AudioDevice = Options.AudioDevice ?? NullAudioDevice.Instance;
        Input = Options.InputBackend ?? NullInputBackend.Instance;
        TargetFrameRate = Options.TargetFrameRate;
        Loop = new GameLoop(this);
    }

    /// <summary>The engine running on this thread, or null.</summary>
    public static EngineContext? Current => current;

    /// <summary>True once <see cref="Dispose"/> has begun: routines stopped from here on were cut short by the game closing.</summary>
    public bool IsShuttingDown { get; private set; }

    public HostOptions Options { get; }

    public GameClock Clock { get; }

    public SceneSystem Scenes { get; }

    public SceneRegistry SceneRegistry => Scenes.Registry;

    public MainThreadDispatcher Dispatcher { get; }

    /// <summary>The colliders, rigid bodies and trigger pairs of this engine, stepped after each fixed update.</summary>
    public PhysicsSystem Physics { get; }

    /// <summary>The walkable area of each loaded scene and the path queries on it.</summary>
    public NavigationSystem Navigation { get; }

    public GameLoop Loop { get; }

    public IRenderer Renderer { get; set; }

    public IAudioDevice AudioDevice { get; set; }

    public IInputBackend Input { get; set; }

    /// <summary>What this engine draws: objects, lights, cameras, the scene look and the frame's 2D commands.</summary>
    public RenderWorld RenderWorld { get; } = new();

    /// <summary>The named buttons and axes, stepped right after the input poll of each frame.</summary>
    public InputSystem InputSystem { get; } = new();

    /// <summary>Voices, listener and mixer; silent (but keeping time) until a host gives it a sound output.</summary>
    public AudioSystem Audio { get; } = new();

    /// <summary>The window's mode, size and v-sync the game asks for; the window host applies them.</summary>
    public DisplaySettings Display { get; } = new();

    /// <summary>Frames per second the game asks for (0: as fast as it can); the window host paces itself by it.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Opens web addresses outside the game; opens nothing until a window host sets the system's handler.</summary>
    public Platform.Links.IExternalLinks Links { get; set; } = Platform.Links.NullExternalLinks.Instance;

    /// <summary>Told the file's path after the player's screenshot key kept a picture of the frame (at the start of the next frame).</summary>
    public event Action<string>? ScreenshotSaved;

    /// <summary>
    /// Receives exceptions thrown by components and routines. Unset, they are rethrown so that a
    /// test fails where the fault is; a window host sets it to log and carry on.
    /// </summary>
    public Action<Exception>? ExceptionHandler { get; set; }

    /// <summary>The game asked to end (Quit on its main menu); the host finishes the frame and closes, exit code 0.</summary>
    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Where the running frame stands.</summary>
    private FramePhase phase = FramePhase.Idle;

    public FramePhase Phase
    {
        get => phase;
        internal set
        {
            phase = value;
            PhaseTimes.Enter(value);
        }
    }

    /// <summary>Where the last whole frame's time went, phase by phase.</summary>
    public Diagnostics.FramePhaseTimes PhaseTimes { get; } = new();

    internal LifecycleRunner Lifecycle { get; }

    internal RoutineScheduler Routines { get; }

    /// <summary>The host says a screenshot the player asked for was written.</summary>
    public void NotifyScreenshotSaved(string path) => ScreenshotSaved?.Invoke(path);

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

    /// <summary>
    /// Destroys every object (their OnDisable and OnDestroy run) and unbinds the thread. A failing
    /// OnDestroy does not stop the others; without an exception handler the first failure is
    /// rethrown once everything is gone.
    /// </summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        IsShuttingDown = true;
        var previous = current;
        var handler = ExceptionHandler;
        Exception? firstFailure = null;
        ExceptionHandler = e =>
        {
            if (handler is not null)
            {
                handler(e);
            }
            else
            {
                firstFailure ??= e;
            }
        };
        current = this;
        try
        {
            Routines.StopAll();
            Scenes.Shutdown();
        }
        finally
        {
            disposed = true;
            ExceptionHandler = handler;
            current = previous == this ? null : previous;
        }

        if (firstFailure is not null)
        {
            ExceptionDispatchInfo.Capture(firstFailure).Throw();
        }
    }
}
