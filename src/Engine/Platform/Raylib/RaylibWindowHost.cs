using System.Diagnostics;
using Raylib_cs;
using Vennarok.Engine.Input;
using Vennarok.Engine.Rendering;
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
    private bool open;

    public RaylibWindowHost(WindowOptions options) => this.options = options;

    public RenderWorld World { get; private set; } = new();
    public InputSystem Input { get; private set; } = new();
    public int FrameCount { get; private set; }
    public bool ScreenshotWritten { get; private set; }
    public bool ShaderValid => renderer.ShaderValid;
    public bool FontLoaded => renderer.FontLoaded;
    public int LastDrawCalls => renderer.LastDrawCalls;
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
        Rl.InitWindow(options.Width, options.Height, options.Title);
        if (!Rl.IsWindowReady())
        {
            error = "Skelvane: the window could not be opened (no OpenGL 3.3?).";
            return false;
        }
        open = true;
        // Escape belongs to the pause menu; only the close button ends the game.
        Rl.SetExitKey(KeyboardKey.Null);
        Rl.SetTargetFPS(Math.Max(0, options.TargetFrameRate));
        if (options.Fullscreen)
        {
            Rl.ToggleBorderlessWindowed();
        }
        renderer.Init();
        world.Ui.TextMeasurer = renderer.TextMeasurer;
        input.Device = device;
        clock.Start();
        return true;
    }

    /// <summary>Writes the next frame to a PNG without ending the loop (benchmarks, tools).</summary>
    public void RequestScreenshot(string path) => requestedShot = path;

    /// <summary>Changes the pace; the settings set it when the player picks a frame rate.</summary>
    public void SetTargetFrameRate(int fps) => Rl.SetTargetFPS(Math.Max(0, fps));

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
        if (!open || Rl.WindowShouldClose() || QuitRequested)
        {
            return false;
        }
        HandleFullscreenKeys();
        double now = clock.Elapsed.TotalSeconds;
        double dt = FrameCount == 0 ? 0.0 : now - lastTime;
        lastTime = now;

        World.Ui.Clear();
        Input.Update();
        frame(dt);

        string? shot = options.ScreenshotPath is not null && now >= options.ScreenshotAfter ? options.ScreenshotPath : null;
        bool written = renderer.RenderFrame(World, (float)now, shot ?? requestedShot);
        requestedShot = null;
        FrameCount++;
        if (shot is not null)
        {
            ScreenshotWritten = written;
            return false;
        }
        return options.MaxFrames <= 0 || FrameCount < options.MaxFrames;
    }

    public void Dispose()
    {
        if (!open)
        {
            return;
        }
        renderer.Dispose();
        Rl.CloseWindow();
        open = false;
    }

    private static void HandleFullscreenKeys()
    {
        bool alt = Rl.IsKeyDown(KeyboardKey.LeftAlt) || Rl.IsKeyDown(KeyboardKey.RightAlt);
        if (Rl.IsKeyPressed(KeyboardKey.F11) || (alt && Rl.IsKeyPressed(KeyboardKey.Enter)))
        {
            Rl.ToggleBorderlessWindowed();
        }
    }
}
