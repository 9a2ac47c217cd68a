namespace Vennarok.Skelvane.App.Tests.Window;

/// <summary>
/// The menus over play and the main menu's Quit, worked in the real window with xdotool's pointer and
/// keys (pressed and held across a frame), as a player at 1280x720 works them. The game's own log says
/// which screen each click opened and whether a round was fired.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class WindowMenuTests : IDisposable
{
    // Button centres at 1280x720, measured on the window's screenshots.
    private const string Resume = "640 238", Inventory = "640 309", Map = "640 379", Settings = "640 450", LoadGame = "640 521", MainMenu = "640 591";
    private const string QuestionYes = "510 437", QuestionNo = "770 437", Quit = "346 591";

    private readonly string folder = Path.Combine(Path.GetTempPath(), $"skelvane-window-menus-{Guid.NewGuid():N}");

    public WindowMenuTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Data => Path.Combine(folder, "data");

    private string Log => Path.Combine(folder, "game.log");

    [WindowFact(NeedsKeyboard = true)]
    public void EachPauseButtonOpensItsScreenFiresNothingAndTheViewStaysWhereItWas()
    {
        WindowSavedGame.Write(Data);
        var run = Play(
            "--continue",
            // Ready for play once Escape opens the pause menu; closed again, a picture of the view, and the menu once more.
            "until grep -q 'Router: /pause' \"$log\"; do key Escape; done; key Escape; await 'Router: Clear'; key F12",
            "key Escape; await 'Router: /pause$' 2",
            // The pointer wanders over the menu; the view behind must not follow it.
            "$X mousemove_relative -- 300 120; sleep 0.3; $X mousemove_relative -- -500 -200; sleep 0.3",
            $"click {Inventory}; await 'Router: /pause/inventory'; key Escape; await 'Router: /pause$' 3",
            $"click {Map}; await 'Router: /pause/map'; key Escape; await 'Router: /pause$' 4",
            $"click {Settings}; await 'Router: /pause/settings'; key Escape; await 'Router: /pause$' 5",
            $"click {LoadGame}; await 'Router: /pause/load-game'; key Escape; await 'Router: /pause$' 6",
            $"click {MainMenu}; click {QuestionNo}",
            $"click {Resume}; await 'Router: Clear' 2; key F12",
            // Back in play a click fires: the one round of the whole run.
            "click 640 360; await 'UseConsumableItem'",
            // Leave by the pause menu and quit from the main menu.
            $"key Escape; await 'Router: /pause$' 7; click {MainMenu}; click {QuestionYes}; await 'Router: /main'; click {Quit}; click {QuestionYes}");

        var lines = File.ReadAllLines(Log);
        string[] routes = [.. lines.Where(l => l.Contains("Router: ", StringComparison.Ordinal)).Select(l => l[(l.IndexOf("Router: ", StringComparison.Ordinal) + 8)..])];
        Assert.Equal(
            ["/headphones", "/pause", "Clear", "/pause", "/pause/inventory", "/pause", "/pause/map", "/pause", "/pause/settings", "/pause", "/pause/load-game", "/pause", "Clear", "/pause", "/headphones", "/main"],
            routes);
        // Only the click in play used a round: the menu clicks reached no weapon.
        Assert.True(run.ExitCode == 0, run.Describe());
        var shots = lines.Where(l => l.Contains("WeaponManager: UseConsumableItem", StringComparison.Ordinal)).ToArray();
        Assert.True(shots.Length == 1, string.Join("\n", shots));
        Assert.True(Array.IndexOf(lines, shots[0]) > Array.FindLastIndex(lines, l => l.EndsWith("Router: Clear", StringComparison.Ordinal)), "the round went before the menu closed");

        // The view before the menu and after it: the same door, the same frame around it.
        var pictures = Directory.GetFiles(Path.Combine(Data, "screenshots"), "skelvane-*.png").Order(StringComparer.Ordinal).ToArray();
        Assert.True(pictures.Length == 2, $"{pictures.Length} pictures; " + run.Describe());
        var before = PngImage.Load(pictures[0]);
        var after = PngImage.Load(pictures[1]);
        double difference = MeanDifference(before, after, 0, 120, 1280, 420);
        Assert.True(difference < 2.0, $"the view moved while the menus were open: mean difference {difference:F2}");
    }

    [WindowFact]
    public void TheCrosshairAndTheUseLineShowOnTheDoorAhead()
    {
        WindowSavedGame.Write(Data);
        string shot = Path.Combine(folder, "use prompt.png");
        // The notice (2 s), the loading screen of a first launch (7 s) and the fade, then the player at the door.
        var run = WindowRun.Game(folder, [], ["--data-dir", Data, "--continue", "--screenshot", shot, "--after", "18"]);

        Assert.True(run.ExitCode == 0, run.Describe());
        var png = PngImage.Load(shot);
        // The crosshair in the middle is in the red of "something to use"; the door around it is not.
        int red = 0;
        for (int y = 348; y < 372; y++)
        {
            for (int x = 628; x < 652; x++)
            {
                var (r, g, b) = png[x, y];
                red += r > 180 && g < 110 && b < 110 ? 1 : 0;
            }
        }

        Assert.True(red >= 40, $"{red} red crosshair pixels in the middle of the view");
        // The use line just below: pale letters in its strip, none in the same strip far to the side.
        int letters = CountBright(png, 560, 388, 160, 28, 200);
        int beside = CountBright(png, 300, 388, 160, 28, 200);
        Assert.True(letters > 60 && beside < 5, $"{letters} bright pixels in the use line, {beside} beside it");
    }

    [WindowFact(NeedsKeyboard = true)]
    public void QuitOnTheMainMenuAsksFirstAndEndsTheGameWithCodeZero()
    {
        var run = Play(
            [],
            "await 'Router: /main'; sleep 0.5",
            // Escape asks, No keeps the game; the Quit button asks again and Yes ends it.
            $"key Escape; click {QuestionNo}; click {Quit}; click {QuestionYes}");

        Assert.True(run.ExitCode == 0, run.Describe());
        Assert.DoesNotContain("screenshot", run.Output);
        Assert.Contains("Router: /main", File.ReadAllText(Log));
    }

    private WindowRun.Result Play(string option, params string[] steps) => Play([option], steps);

    /// <summary>
    /// Starts the game with its output in <see cref="Log"/> and works <paramref name="steps"/> (shell lines with
    /// click X Y, key NAME and await PATTERN [COUNT]) in its window; the steps must end the game.
    /// </summary>
    private WindowRun.Result Play(string[] options, params string[] steps)
    {
        string xdotool = WindowTestEnvironment.Xdotool!;
        string script = string.Join("\n",
        [
            $"X='{xdotool}'; log='{Log}'",
            "click() { $X mousemove $1 $2; sleep 0.3; $X mousedown 1; sleep 0.15; $X mouseup 1; sleep 1; }",
            "key() { $X keydown $1; sleep 0.15; $X keyup $1; sleep 1; }",
            // Waits (at most 6 s) until the log holds COUNT lines matching PATTERN.
            "await() { n=0; while [ \"$(grep -c -- \"$1\" \"$log\")\" -lt \"${2:-1}\" ] && [ $n -lt 30 ]; do sleep 0.2; n=$((n+1)); done; }",
            "\"$@\" >\"$log\" 2>&1 & game=$!",
            "$X search --sync --name '^Skelvane$' >/dev/null",
            .. steps,
            // A step that never came true leaves the game running: it is ended, and the checks say what was missed.
            "n=0; while kill -0 $game 2>/dev/null && [ $n -lt 50 ]; do sleep 0.2; n=$((n+1)); done; kill $game 2>/dev/null",
            "wait $game",
        ]);
        return WindowRun.Game(folder, ["/bin/sh", "-c", script, "sh"], ["--data-dir", Data, .. options]);
    }

    private static double MeanDifference(PngImage a, PngImage b, int x0, int y0, int w, int h)
    {
        double sum = 0;
        for (int y = y0; y < y0 + h; y++)
        {
            for (int x = x0; x < x0 + w; x++)
            {
                sum += Math.Abs(a.Luma(x, y) - b.Luma(x, y));
            }
        }

        return sum / (w * (double)h);
    }

    private static int CountBright(PngImage png, int x0, int y0, int w, int h, double threshold)
    {
        int count = 0;
        for (int y = y0; y < y0 + h; y++)
        {
            for (int x = x0; x < x0 + w; x++)
            {
                count += png.Luma(x, y) > threshold ? 1 : 0;
            }
        }

        return count;
    }
}
