using System.Diagnostics;
using Raylib_cs;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Input;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// The desktop window: opens it, paces frames, reads the devices, draws the world after each frame and
/// takes the screenshot. Every raylib call happens on the thread that opened the window.
/// </summary>
public sealed class RaylibWindowHost : IDisposable
{
    private readonly WindowOptions options;
    private readonly RaylibRenderer renderer = new();
    private readonly RaylibInputDevice device = new();
    private readonly Stopwatch clock = new();
    private double lastTime;
    private string? requestedShot;
    private string? dueShot;
    private bool drewThisFrame;
    private bool open;
    private int appliedFrameRate = -1;
    private int appliedDisplay;
    private bool skipFirstDisplay;
    private WindowMode? lastFullMode;
    private int pace;
    private EngineContext? engine;
    // The screenshot key's picture of this frame, and the last one written, still to be told to the game.
    private string? keyShot;
    private string? savedShot;
    private RaylibAudioOutput? audio;

    public RaylibWindowHost(WindowOptions options)
    {
        this.options = options;
        AudioClip.OggDecoder ??= new RaylibOggDecoder();
    }

    public RenderWorld World { get; private set; } = new();
    public InputSystem Input { get; private set; } = new();
    public int FrameCount { get; private set; }
    public bool ScreenshotWritten { get; private set; }
    public bool ShaderValid => renderer.ShaderValid;
    public bool FontLoaded => renderer.FontLoaded;
    public int LastDrawCalls => renderer.LastDrawCalls;

    /// <summary>Of <see cref="LastDrawCalls"/>, those of the merged still scenery; the rest are moving things.</summary>
    public int LastStillDrawCalls => renderer.LastStillDrawCalls;

    /// <summary>Milliseconds of the last frame's 3D drawing and of its end (the rasteriser finishing, the swap).</summary>
    public (double Scene, double End) LastDrawMs => renderer.LastDrawMs;

    /// <summary>Meshes and textures the last frame sent to the GPU for the first time, and their bytes.</summary>
    public (int Meshes, int Textures, long Bytes) LastUploads => renderer.LastUploads;
    public IInputDevice InputDevice => device;
    public ITextMeasurer TextMeasurer => renderer.TextMeasurer;

    /// <summary>Set by the frame callback (or the window's close button) to end <see cref="Run"/>.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>Opens the window for this world and input. Returns false, with the reason, when no display is there.</summary>
    public bool Open(RenderWorld world, InputSystem input, out string? error)
    {
        error = DisplayCheck.MissingDisplayMessage();
        if (error is not null)
        {
            return false;
        }
        World = world;
        Input = input;
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (options.Hidden)
        {
            flags |= ConfigFlags.HiddenWindow;
        }
        Rl.SetConfigFlags(flags);
        InitWindowFrom(options.NativeCaptureFolder);
        if (!Rl.IsWindowReady())
        {
            error = "Skelvane: the window could not be opened (no OpenGL 3.3?).";
            return false;
        }
        open = true;
        // Escape belongs to the pause menu; only the close button ends the game.
        Rl.SetExitKey(KeyboardKey.Null);
        // The host paces frames itself: the frame's own work is what the render scale governor weighs, and
        // the native pacing would hide it inside the buffer swap.
        Rl.SetTargetFPS(0);
        pace = Math.Max(0, options.TargetFrameRate);
        if (options.Fullscreen)
        {
            Rl.ToggleBorderlessWindowed();
        }
        renderer.Init();
        world.RendererName = GlNative.RendererName();
        world.Ui.TextMeasurer = renderer.TextMeasurer;
        input.Device = device;
        clock.Start();
        return true;
    }

    /// <summary>
    /// Opens the window for an engine and becomes its renderer, input device, real-time clock and (when a
    /// sound card opens) its sound output. The engine's target frame rate paces the window from then on.
    /// </summary>
    public bool Open(EngineContext context, out string? error)
    {
        if (!Open(context.RenderWorld, context.InputSystem, out error))
        {
            return false;
        }
        engine = context;
        // The stored settings' request is applied on the first frame it is there, unless the command line asked
        // for full screen for this run: then that first request is passed over.
        skipFirstDisplay = options.Fullscreen;
        context.Display.SetSizes(WindowModes.ScreenSizes());
        context.Renderer = new RaylibFrameRenderer(this);
        context.Clock.RealtimeSource = () => clock.Elapsed.TotalSeconds;
        context.ExceptionHandler ??= e => PlatformLog.Warning($"{e.GetType().Name} in a frame: {e.Message}\n{e.StackTrace}");
        audio = RaylibAudioOutput.TryOpen();
        if (audio is not null)
        {
            context.Audio.SetOutput(audio);
        }
        context.Scenes.ActiveSceneChanged += OnActiveSceneChanged;
        return true;
    }

    // A new scene is a new load: Auto render scale learns it afresh from the scale it is at.
    private void OnActiveSceneChanged(Scene scene) => World.Scaling.Governor.Reset(World.Scaling.Governor.Scale);

    /// <summary>Runs the engine's frames until the window closes; returns the exit code.</summary>
    public int Run(EngineContext context) => Run(context.Loop.RunFrame);

    /// <summary>Writes the next frame to a PNG without ending the loop (benchmarks, tools).</summary>
    public void RequestScreenshot(string path) => requestedShot = path;

    /// <summary>Changes the pace; the settings set it when the player picks a frame rate.</summary>
    public void SetTargetFrameRate(int fps) => pace = Math.Max(0, fps);

    /// <summary>The share of the window the last frame's 3D picture was drawn at.</summary>
    public float LastRenderScale => renderer.LastScale;

    /// <summary>The size the last frame's 3D picture was drawn at.</summary>
    public (int Width, int Height) LastSceneSize => renderer.LastSceneSize;

    /// <summary>Milliseconds of work (game, drawing, swap) of the last frame, without the wait for the pace.</summary>
    public double LastWorkMs { get; private set; }

    /// <summary>Runs frames until the window closes, the frame limit, the screenshot or a quit request. Returns the exit code.</summary>
    public int Run(Action<double> frame)
    {
        while (RunFrame(frame))
        {
        }
        return options.ScreenshotPath is not null && !ScreenshotWritten ? 1 : 0;
    }

    /// <summary>One frame: devices, the game's frame, drawing. False when the loop should stop.</summary>
    public bool RunFrame(Action<double> frame)
    {
        if (!open || Rl.WindowShouldClose() || QuitRequested || engine?.QuitRequested == true)
        {
            return false;
        }
        HandleFullscreenKeys();
        if (savedShot is not null)
        {
            // Told between frames, so the game's notice is not in the picture and not raised mid-render.
            engine?.NotifyScreenshotSaved(savedShot);
            savedShot = null;
        }
        HandleScreenshotKey();
        ApplyDisplay();
        double now = clock.Elapsed.TotalSeconds;
        double dt = FrameCount == 0 ? 0.0 : now - lastTime;
        lastTime = now;

        if (engine is not null && engine.TargetFrameRate != appliedFrameRate)
        {
            appliedFrameRate = engine.TargetFrameRate;
            pace = Math.Max(0, appliedFrameRate);
        }
        dueShot = options.ScreenshotPath is not null && now >= options.ScreenshotAfter ? options.ScreenshotPath : null;
        drewThisFrame = false;
        if (engine is null)
        {
            // Without an engine the host steps input itself; the engine's loop does it otherwise.
            World.Ui.Clear();
            Input.Update();
        }
        frame(dt);
        if (!drewThisFrame)
        {
            DrawFrame();
        }
        FrameCount++;
        EndFrame(now);
        if (dueShot is not null)
        {
            return false;
        }
        return options.MaxFrames <= 0 || FrameCount < options.MaxFrames;
    }

    // Weighs the frame's work for the render scale, then waits out the rest of the frame's time.
    private void EndFrame(double start)
    {
        double work = clock.Elapsed.TotalSeconds - start;
        LastWorkMs = work * 1000.0;
        var scaling = World.Scaling;
        if (scaling.Auto && FrameCount > 1)
        {
            scaling.Governor.Observe(LastWorkMs, scaling.BudgetMs(pace));
            if (scaling.Governor.TakeReport(start))
            {
                PlatformLog.Info($"Render scale: {scaling.Governor.Scale:0.00} (auto; frame {scaling.Governor.LastMedianMs:0.0} ms of {scaling.BudgetMs(pace):0.0} ms)");
            }
        }
        if (pace > 0)
        {
            double rest = 1.0 / pace - work;
            if (rest > 0)
            {
                Rl.WaitTime(rest);
            }
        }
    }

    /// <summary>Draws and shows the frame; the engine's render step calls it.</summary>
    internal void DrawFrame()
    {
        if (drewThisFrame)
        {
            return;
        }
        drewThisFrame = true;
        World.SyncTransforms();
        string? shot = dueShot ?? requestedShot;
        bool written = renderer.RenderFrame(World, (float)clock.Elapsed.TotalSeconds, shot);
        if (written && shot is not null && shot == keyShot)
        {
            savedShot = shot;
        }
        requestedShot = null;
        keyShot = null;
        if (dueShot is not null)
        {
            ScreenshotWritten = written;
        }
    }

    public void Dispose()
    {
        if (!open)
        {
            return;
        }
        if (engine is not null)
        {
            engine.Scenes.ActiveSceneChanged -= OnActiveSceneChanged;
            engine.Audio.SetOutput(new NullAudioOutput());
            engine.Renderer = NullRenderer.Instance;
            engine.InputSystem.Device = NullInputDevice.Instance;
            engine.Clock.RealtimeSource = null;
        }
        audio?.Dispose();
        renderer.Dispose();
        Rl.CloseWindow();
        open = false;
        if (options.NativeCaptureFolder is { } captures && Directory.Exists(captures))
        {
            try
            {
                ClearCaptures(captures);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                PlatformLog.Warning($"Window: cannot clear {captures}: {e.Message}");
            }
        }
    }

    /// <summary>
    /// The native library takes the folder it was started in as the home of its own captures, so the
    /// window opens from the capture folder and the process goes back to its own folder at once.
    /// </summary>
    private void InitWindowFrom(string? captureFolder)
    {
        string? home = null;
        if (captureFolder is not null)
        {
            try
            {
                Directory.CreateDirectory(captureFolder);
                ClearCaptures(captureFolder);
                home = Directory.GetCurrentDirectory();
                Directory.SetCurrentDirectory(captureFolder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                PlatformLog.Warning($"Window: cannot use {captureFolder} for the native captures: {e.Message}");
                home = null;
            }
        }
        try
        {
            // The native library cannot open a window of any size asked for, and a software renderer would
            // allocate the whole of a huge one first: a size beyond any screen made opens at the usual size
            // and is then given as much of the screen as it asked for.
            bool huge = options.Width > MaxOpeningWidth || options.Height > MaxOpeningHeight;
            Rl.InitWindow(huge ? 1280 : Math.Max(1, options.Width), huge ? 720 : Math.Max(1, options.Height), options.Title);
        }
        finally
        {
            if (home is not null)
            {
                Directory.SetCurrentDirectory(home);
            }
        }
        FitToMonitor();
        SetIcon(options.Icon);
    }

    private static unsafe void SetIcon(Rendering.Texture? icon)
    {
        if (icon is null)
        {
            return;
        }
        // The desktop takes a copy of the pixels, so they need to stay put only for the call.
        fixed (byte* pixels = icon.Pixels)
        {
            var image = new Image { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Rl.SetWindowIcon(image);
        }
    }

    private const int MaxOpeningWidth = 7680;
    private const int MaxOpeningHeight = 4320;

    private void FitToMonitor()
    {
        int monitor = Rl.GetCurrentMonitor();
        int width = Rl.GetMonitorWidth(monitor);
        int height = Rl.GetMonitorHeight(monitor);
        if (width <= 0 || height <= 0)
        {
            return;
        }
        if (options.Width > width || options.Height > height)
        {
            int fitWidth = Math.Min(options.Width, width);
            int fitHeight = Math.Min(options.Height, height);
            Rl.SetWindowSize(fitWidth, fitHeight);
            PlatformLog.Warning($"Window: {options.Width}x{options.Height} is larger than the screen; the window is {fitWidth}x{fitHeight}.");
        }
    }

    private static void ClearCaptures(string folder)
    {
        foreach (string pattern in (string[])["screenshot*.png", "screenrec*.gif"])
        {
            foreach (string file in Directory.EnumerateFiles(folder, pattern))
            {
                File.Delete(file);
            }
        }
    }

    /// <summary>
    /// The screenshot key (F12 unless the player bound another) keeps a picture of the frame in the screenshot
    /// folder, named by the local time. The key was read with the last frame's input, so the picture is the next frame.
    /// </summary>
    private void HandleScreenshotKey()
    {
        bool pressed = Input.HasButton(InputNames.Screenshot) ? Input.GetButtonDown(InputNames.Screenshot) : Rl.IsKeyPressed(KeyboardKey.F12);
        if (options.ScreenshotFolder is not { } folder || !pressed)
        {
            return;
        }
        try
        {
            Directory.CreateDirectory(folder);
            string path = ScreenshotNames.Next(folder, DateTime.Now);
            requestedShot = path;
            keyShot = path;
            PlatformLog.Info("Screenshot: " + path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            PlatformLog.Warning($"Screenshot: cannot write into {folder}: {e.Message}");
        }
    }

    /// <summary>F11 or Alt+Enter: from a window to the full-screen mode last chosen (borderless unless full screen was), and back.</summary>
    private void HandleFullscreenKeys()
    {
        bool alt = Rl.IsKeyDown(KeyboardKey.LeftAlt) || Rl.IsKeyDown(KeyboardKey.RightAlt);
        if (!Rl.IsKeyPressed(KeyboardKey.F11) && !(alt && Rl.IsKeyPressed(KeyboardKey.Enter)))
        {
            return;
        }
        if (engine is null)
        {
            Rl.ToggleBorderlessWindowed();
            return;
        }
        var display = engine.Display;
        var mode = WindowModes.Current() == WindowMode.Windowed ? (lastFullMode ?? WindowMode.Borderless) : WindowMode.Windowed;
        WindowModes.Apply(mode, display.Size, display.VSync);
        display.ReportModeChanged(mode);
    }

    /// <summary>The game's latest request for the window's mode, size and v-sync, once.</summary>
    private void ApplyDisplay()
    {
        if (engine is null || engine.Display.Version == appliedDisplay)
        {
            return;
        }
        var display = engine.Display;
        appliedDisplay = display.Version;
        if (skipFirstDisplay)
        {
            skipFirstDisplay = false;
            return;
        }
        if (display.Mode != WindowMode.Windowed)
        {
            lastFullMode = display.Mode;
        }
        WindowModes.Apply(display.Mode, display.Size, display.VSync);
    }
}
