using Vennarok.Engine.Hosting;
using Vennarok.Engine.Platform.Raylib;
using Vennarok.Skelvane.Content;

namespace Vennarok.Skelvane.App;

/// <summary>Starts the game in a window.</summary>
public static class WindowLauncher
{
    public static int RunWindowed(CommandLineOptions options, GameStart start)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(start);
        // Checked before anything native loads: opening a window without a display kills the process.
        if (DisplayCheck.MissingDisplayMessage() is { } missing)
        {
            Console.Error.WriteLine(missing);
            return 1;
        }

        var window = new WindowOptions
        {
            Width = options.Width ?? 1280,
            Height = options.Height ?? 720,
            Fullscreen = options.Fullscreen,
            ScreenshotPath = options.ScreenshotPath,
            ScreenshotAfter = options.AfterSeconds ?? 1.0,
            ScreenshotFolder = Vennarok.Engine.Storage.AppDataFolder.Combine("screenshots"),
            NativeCaptureFolder = Vennarok.Engine.Storage.AppDataFolder.Combine(Path.Combine("cache", "native-captures")),
            Icon = Content.Pictures.GameIcon.Paint(64),
        };
        using var engine = new EngineContext(options.ToHostOptions());
        engine.MakeCurrent();
        if (options.RenderScale is { } scale)
        {
            engine.RenderWorld.Scaling.Pin(scale.Auto, scale.Scale);
        }
        engine.Links = new Vennarok.Engine.Platform.Links.SystemExternalLinks();
        ContentCatalog.Register(engine.SceneRegistry);
        var autoplay = start.Autoplay ? new AutoplayRun(start, Console.Out, Console.Error) : null;
        // A player's first sitting in the window begins with the brightness check, before the main menu; a run
        // that starts in play, opens a chosen screen or only takes a picture goes past the menus, or is a tool's.
        bool opensOnTheMenus = !start.NewGame && !start.Continue && !start.Autoplay && start.Scene is null && start.Route is null;
        GameBoot.Begin(start, autoplay, offerBrightnessCheck: opensOnTheMenus && options.ScreenshotPath is null);

        using var host = new RaylibWindowHost(window);
        if (autoplay is not null)
        {
            // The demo closes the window where its route ends.
            autoplay.Ended += _ => host.QuitRequested = true;
        }

        if (!host.Open(engine, out string? error))
        {
            Console.Error.WriteLine(error);
            return 1;
        }
        int code = host.Run(engine);
        if (options.ScreenshotPath is not null)
        {
            Console.WriteLine(host.ScreenshotWritten
                ? $"skelvane: screenshot written to {Path.GetFullPath(options.ScreenshotPath)} after {host.FrameCount} frames (3D picture {host.LastSceneSize.Width}x{host.LastSceneSize.Height})"
                : $"skelvane: the screenshot {options.ScreenshotPath} was not written");
        }
        if (autoplay is { ExitCode: null })
        {
            // Closed (or the screenshot taken) before the route's end: the demo simply stops there.
            Console.WriteLine($"autoplay: the window closed during the step '{autoplay.Pilot?.CurrentStep?.Name}'");
        }

        return autoplay?.ExitCode ?? code;
    }
}
