namespace Vennarok.Skelvane.App.Tests.Window;

/// <summary>
/// The Controls and Graphics tabs worked in the real window by xdotool's pointer and keys: a binding chosen
/// by a click and a key press (and swapped), the window mode switched from the tab and back with F11, and both
/// kept for the next start.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class WindowSettingsTests : IDisposable
{
    // Centres at 1280x720, measured on the window's screenshots of the tabs.
    private const string UseKeys = "480 328", GraphicsTab = "640 134", Borderless = "1003 216", Back = "640 636";
    private const string QuestionYes = "510 437";

    private readonly string folder = Path.Combine(Path.GetTempPath(), $"skelvane-window-settings-{Guid.NewGuid():N}");

    public WindowSettingsTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Log => Path.Combine(folder, "game.log");

    [WindowFact(NeedsKeyboard = true)]
    public void ABindingAndTheWindowModeAreChosenByPointerAndKeysAndKept()
    {
        var run = Play(
            ["--route", "/main/settings#ControlsTab"],
            "await 'SettingsMenu: ControlsTab'; sleep 0.5",
            $"click {UseKeys}; key r; await 'ControlsContent: Use bound to R'",
            $"click {GraphicsTab}; click {Borderless}; await 'Window: Borderless'",
            "key F11; await 'Window: Windowed'",
            $"click {Back}; await 'Router: /main$'; key Escape; click {QuestionYes}");

        Assert.True(run.ExitCode == 0, run.Describe());
        string log = File.ReadAllText(Log);
        Assert.Contains("ControlsContent: Use bound to R ; Reload took the old one", log);
        Assert.Contains("Window: Borderless", log);

        // The next start reads both back: the window opens as F11 left it, and R is still the use key.
        var again = Play(
            ["--route", "/main/settings#ControlsTab"],
            "await 'SettingsMenu: ControlsTab'; sleep 0.5",
            $"click {UseKeys}; key e; await 'ControlsContent: Use bound to E'",
            $"click {Back}; await 'Router: /main$'; key Escape; click {QuestionYes}");
        Assert.True(again.ExitCode == 0, again.Describe());
        string second = File.ReadAllText(Log);
        Assert.Contains("Window: Windowed", second);
        Assert.Contains("ControlsContent: Use bound to E ; Reload took the old one", second);
    }

    /// <summary>Starts the game with its output in <see cref="Log"/> and works the shell steps (click X Y, key NAME, await PATTERN) in its window.</summary>
    private WindowRun.Result Play(string[] options, params string[] steps)
    {
        string xdotool = WindowTestEnvironment.Xdotool!;
        string script = string.Join("\n",
        [
            $"X='{xdotool}'; log='{Log}'",
            "click() { $X mousemove $1 $2; sleep 0.3; $X mousedown 1; sleep 0.15; $X mouseup 1; sleep 1; }",
            "key() { $X keydown $1; sleep 0.15; $X keyup $1; sleep 1; }",
            "await() { n=0; while [ \"$(grep -c -- \"$1\" \"$log\")\" -lt \"${2:-1}\" ] && [ $n -lt 30 ]; do sleep 0.2; n=$((n+1)); done; }",
            "\"$@\" >\"$log\" 2>&1 & game=$!",
            "$X search --sync --name '^Skelvane$' >/dev/null",
            .. steps,
            "n=0; while kill -0 $game 2>/dev/null && [ $n -lt 50 ]; do sleep 0.2; n=$((n+1)); done; kill $game 2>/dev/null",
            "wait $game",
        ]);
        return WindowRun.Game(folder, ["/bin/sh", "-c", script, "sh"], ["--data-dir", Path.Combine(folder, "data"), .. options]);
    }
}
