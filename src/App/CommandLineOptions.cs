using System.Globalization;
using Vennarok.Engine.Hosting;

namespace Vennarok.Skelvane.App;

/// <summary>
/// The game's command line. Names of game values (difficulty, scene, respawn kind) are kept as
/// text here; the game checks them against its own lists.
/// </summary>
public sealed class CommandLineOptions
{
    /// <summary>Every option, as printed with an error.</summary>
    public const string ValidOptions =
        "--data-dir DIR, --headless, --frames N, --seconds S, --width W, --height H, --fullscreen, --render-scale S, "
        + "--screenshot PATH, --after SECONDS, --new-game, --continue, --difficulty D, --puzzle-difficulty P, "
        + "--scene NAME, --respawn KIND, --level-from NAME, --route PATH, --seed N, --export-audio DIR, --cloud-dir DIR, --export-icon PATH, --autoplay, --until GOAL, --ending NAME";

    public string? DataDirectory { get; private set; }

    public bool Headless { get; private set; }

    /// <summary>
    /// Null when not given, otherwise 0 or more. Parse refuses it together with Seconds, so a
    /// headless run has at most one limit; with neither it runs until interrupted.
    /// </summary>
    public int? Frames { get; private set; }

    public double? Seconds { get; private set; }

    /// <summary>Write the game's icon to this PNG file and exit (the packages carry it).</summary>
    public string? ExportIconPath { get; private set; }

    /// <summary>The cloud sync is on for this run, with this folder as the cloud.</summary>
    public string? CloudDirectory { get; private set; }

    public int? Width { get; private set; }

    public int? Height { get; private set; }

    public bool Fullscreen { get; private set; }

    /// <summary>The 3D picture's share of the window for this run (Auto, or a fixed 0.5 to 1), over the settings; null leaves them.</summary>
    public (bool Auto, float Scale)? RenderScale { get; private set; }

    public string? ScreenshotPath { get; private set; }

    /// <summary>
    /// Null when not given; WindowLauncher then takes the screenshot after 1.0 second.
    /// </summary>
    public double? AfterSeconds { get; private set; }

    public bool NewGame { get; private set; }

    /// <summary>Go on from the newest save without the menus.</summary>
    public bool Continue { get; private set; }

    public string? Difficulty { get; private set; }

    public string? PuzzleDifficulty { get; private set; }

    public string? Scene { get; private set; }

    public string? Respawn { get; private set; }

    public string? LevelFrom { get; private set; }

    /// <summary>A menu screen to open once the game is up (for developers and screenshots).</summary>
    public string? Route { get; private set; }

    public int? Seed { get; private set; }

    public string? ExportAudioDirectory { get; private set; }

    /// <summary>The game plays the story itself, from a new game to the end of its route.</summary>
    public bool Autoplay { get; private set; }

    /// <summary>The goal after which the autoplay stops (a goal id of the story's list), or null for the whole route.</summary>
    public string? Until { get; private set; }

    /// <summary>The ending the autoplay's route makes its choices for.</summary>
    public string? Ending { get; private set; }

    /// <summary>What the engine host is started with.</summary>
    public HostOptions ToHostOptions() => new() { DataDirectory = DataDirectory, Seed = Seed };

    /// <summary>
    /// Reads <paramref name="args"/>. On a mistake returns null and one line for the user in
    /// <paramref name="error"/> that names the fault and lists the valid options.
    /// </summary>
    public static CommandLineOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        ArgumentNullException.ThrowIfNull(args);
        var options = new CommandLineOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? fault = arg switch
            {
                "--headless" => SetFlag(() => options.Headless = true),
                "--fullscreen" => SetFlag(() => options.Fullscreen = true),
                "--new-game" => SetFlag(() => options.NewGame = true),
                "--continue" => SetFlag(() => options.Continue = true),
                "--autoplay" => SetFlag(() => options.Autoplay = true),
                "--until" => TakeText(args, ref i, v => options.Until = v),
                "--ending" => TakeText(args, ref i, v => options.Ending = v),
                "--data-dir" => TakeText(args, ref i, v => options.DataDirectory = v),
                "--screenshot" => TakeText(args, ref i, v => options.ScreenshotPath = v),
                "--difficulty" => TakeText(args, ref i, v => options.Difficulty = v),
                "--puzzle-difficulty" => TakeText(args, ref i, v => options.PuzzleDifficulty = v),
                "--scene" => TakeText(args, ref i, v => options.Scene = v),
                "--respawn" => TakeText(args, ref i, v => options.Respawn = v),
                "--level-from" => TakeText(args, ref i, v => options.LevelFrom = v),
                "--route" => TakeText(args, ref i, v => options.Route = v),
                "--export-audio" => TakeText(args, ref i, v => options.ExportAudioDirectory = v),
                "--cloud-dir" => TakeText(args, ref i, v => options.CloudDirectory = v),
                "--export-icon" => TakeText(args, ref i, v => options.ExportIconPath = v),
                "--frames" => TakeWhole(args, ref i, 0, v => options.Frames = v),
                "--width" => TakeWhole(args, ref i, 1, v => options.Width = v),
                "--height" => TakeWhole(args, ref i, 1, v => options.Height = v),
                "--seed" => TakeWhole(args, ref i, int.MinValue, v => options.Seed = v),
                "--render-scale" => TakeRenderScale(args, ref i, v => options.RenderScale = v),
                "--seconds" => TakeSeconds(args, ref i, v => options.Seconds = v),
                "--after" => TakeSeconds(args, ref i, v => options.AfterSeconds = v),
                _ when arg.StartsWith('-') => $"unknown option '{ConsoleText.Safe(arg)}'",
                _ => $"unexpected argument '{ConsoleText.Safe(arg)}'",
            };

            if (fault is not null)
            {
                error = Line(fault);
                return null;
            }
        }

        if (options.Frames is not null && options.Seconds is not null)
        {
            error = Line("give --frames or --seconds, not both");
            return null;
        }

        if (options.Until is not null && !options.Autoplay)
        {
            error = Line("--until goes with --autoplay");
            return null;
        }

        if (options.Ending is not null && !options.Autoplay)
        {
            error = Line("--ending goes with --autoplay");
            return null;
        }

        error = null;
        return options;
    }

    private static string Line(string fault) => $"skelvane: {fault}; valid options: {ValidOptions}";

    /// <summary>
    /// Returns null so that a flag fits the same switch as the options that take a value. The index
    /// stays put, since a flag uses one argument.
    /// </summary>
    private static string? SetFlag(Action set)
    {
        set();
        return null;
    }

    /// <summary>
    /// Takes the argument after the option and leaves i on it, so the loop's own i++ reaches the
    /// next option. A following "--..." counts as a forgotten value: "--scene --headless" fails
    /// here and does not name a scene "--headless". A single dash passes, which lets "--seed -5"
    /// through.
    /// </summary>
    private static string? TakeText(IReadOnlyList<string> args, ref int i, Action<string> set)
    {
        string option = args[i];
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
        {
            return $"option {option} needs a value";
        }

        set(args[++i]);
        return null;
    }

    private static string? TakeWhole(IReadOnlyList<string> args, ref int i, int minimum, Action<int> set)
    {
        string option = args[i];
        string? fault = TakeText(args, ref i, _ => { });
        if (fault is not null)
        {
            return fault;
        }

        if (!int.TryParse(args[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) || value < minimum)
        {
            string range = minimum == int.MinValue ? "a whole number" : $"a whole number of at least {minimum}";
            return $"option {option} needs {range}, got '{ConsoleText.Safe(args[i])}'";
        }

        set(value);
        return null;
    }

    private static string? TakeRenderScale(IReadOnlyList<string> args, ref int i, Action<(bool Auto, float Scale)> set)
    {
        string option = args[i];
        string? fault = TakeText(args, ref i, _ => { });
        if (fault is not null)
        {
            return fault;
        }

        if (string.Equals(args[i], "auto", StringComparison.OrdinalIgnoreCase))
        {
            set((true, 1f));
            return null;
        }

        if (!float.TryParse(args[i], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float value)
            || !(value >= 0.5f && value <= 1f))
        {
            return $"option {option} needs a number from 0.5 to 1.0 or 'auto', got '{ConsoleText.Safe(args[i])}'";
        }

        set((false, value));
        return null;
    }

    private static string? TakeSeconds(IReadOnlyList<string> args, ref int i, Action<double> set)
    {
        string option = args[i];
        string? fault = TakeText(args, ref i, _ => { });
        if (fault is not null)
        {
            return fault;
        }

        if (!double.TryParse(args[i], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double value) || !double.IsFinite(value))
        {
            return $"option {option} needs a number of seconds of at least 0, got '{ConsoleText.Safe(args[i])}'";
        }

        set(value);
        return null;
    }
}
