using System.Diagnostics;

namespace Vennarok.Skelvane.App.Tests.Window;

/// <summary>
/// Starts the real game in a window (under xvfb-run where there is no screen), on its main menu or
/// through the developer start on the Test scene, one process per test, and looks at the screenshot it writes.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class WindowSmokeTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"skelvane-window-{Guid.NewGuid():N}");

    public WindowSmokeTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void TheTestSceneScreenshotShowsLitGeometryAndTheHudText()
    {
        string shot = Path.Combine(folder, "shots", "test scene.png");
        // The developer start waits a second, then the first launch's long loading screen (7 s) and the fades.
        var run = RunGame("--scene", "Test", "--screenshot", shot, "--after", "15");

        Assert.True(run.ExitCode == 0, run.Describe());
        Assert.True(File.Exists(shot), "no screenshot; " + run.Describe());
        Assert.Contains("screenshot written", run.Output);
        var png = PngImage.Load(shot);
        Assert.Equal((1280, 720), (png.Width, png.Height));

        // Not black and not one flat colour.
        var (mean, deviation) = Statistics(png, 0, 0, png.Width, png.Height);
        Assert.True(mean > 8 && deviation > 10, $"mean luma {mean:F1}, deviation {deviation:F1}: the frame looks empty");

        // The flashlight lights the floor and crates in the lower middle; the fogged far end and the sky stay dark.
        var (litFloor, _) = Statistics(png, 440, 480, 400, 200);
        var (sky, _) = Statistics(png, 440, 80, 400, 120);
        Assert.True(litFloor > sky + 15, $"lower middle luma {litFloor:F1} vs sky {sky:F1}: no lit geometry");

        // The HUD line: bright glyph pixels in its strip at the top left, none in the dark sky beside it.
        int textPixels = CountBright(png, 16, 14, 720, 32, 190);
        int skyPixels = CountBright(png, 760, 14, 230, 32, 190);
        Assert.True(textPixels > 400, $"{textPixels} bright pixels where the HUD text should be");
        Assert.True(skyPixels < 20, $"{skyPixels} bright pixels in the empty strip beside the HUD text");

        // The flashlight panel: a light nine-slice border, a dark middle, the red-and-white icon and the green bar.
        var (border, _) = Statistics(png, 22, 631, 300, 2);
        var (middle, _) = Statistics(png, 320, 660, 12, 20);
        Assert.True(border > 150 && middle < 60, $"panel border luma {border:F1}, middle {middle:F1}");
        var (r, g, b) = MeanColor(png, 100, 660, 200, 10);
        Assert.True(g > r + 60 && g > b + 60, $"charge bar colour ({r:F0}, {g:F0}, {b:F0}) is not green");
        var (ir, ig, ib) = MeanColor(png, 38, 647, 36, 36);
        Assert.True(ir > ig + 30 && ir > 120, $"icon colour ({ir:F0}, {ig:F0}, {ib:F0}) lacks its red squares");

        // The monitor camera's texture in the top-right corner shows lit crates, not an empty target.
        int monitorLit = CountBright(png, 1010, 26, 244, 132, 60);
        var (_, monitorDeviation) = Statistics(png, 1010, 26, 244, 132);
        Assert.True(monitorLit > 150 && monitorDeviation > 8, $"monitor picture: {monitorLit} lit pixels, deviation {monitorDeviation:F1}");

        // The player's hall HUD: the key line at the bottom right, pale glyphs over the dark floor.
        int keyPixels = CountBright(png, 780, 684, 484, 24, 120);
        Assert.True(keyPixels > 200, $"{keyPixels} bright pixels where the key line should be");
    }

    [WindowFact]
    public void TheGameOpensOnTheMainMenuOverItsDarkRoom()
    {
        string shot = Path.Combine(folder, "main menu.png");
        // The headphones notice holds the first 2 s; the main menu follows it.
        var run = RunGame("--screenshot", shot, "--after", "4");

        Assert.True(run.ExitCode == 0, run.Describe());
        var png = PngImage.Load(shot);
        // The red title on the left, at the top of the button column.
        var (r, g, b) = MeanColor(png, 100, 135, 260, 90);
        Assert.True(r > g + 25 && r > b + 25, $"title strip colour ({r:F0}, {g:F0}, {b:F0}) is not the red title");
        // Pale captions on the dark red buttons below it; none in the room on the right.
        int captions = CountBright(png, 93, 280, 413, 130, 170);
        int room = CountBright(png, 760, 280, 413, 130, 170);
        Assert.True(captions > 150, $"{captions} bright pixels where the button captions should be");
        Assert.True(room < 20, $"{room} bright pixels in the room beside the menu");
        // The room behind is dim but there: not one flat black.
        Assert.True(Statistics(png, 640, 0, 640, 720).Deviation > 2, "no backdrop behind the main menu");
    }

    [WindowFact]
    public void ANewGameOpensOnTheLoadingScreenWithNoHudOverIt()
    {
        string shot = Path.Combine(folder, "loading.png");
        // The first loading of a first launch stays up seven seconds; 3 s in it is well on screen.
        var run = RunGame("--new-game", "--screenshot", shot, "--after", "3");

        Assert.True(run.ExitCode == 0, run.Describe());
        var png = PngImage.Load(shot);
        var (mean, _) = Statistics(png, 0, 0, png.Width, png.Height);
        Assert.True(mean > 8, $"mean luma {mean:F1}: the frame is near black");

        // The progress bar along the bottom: red where it has grown, the dark track far to the right.
        var (br, bg, bb) = MeanColor(png, 20, 671, 160, 6);
        Assert.True(br > 120 && br > bg + 80 && br > bb + 80, $"bar colour ({br:F0}, {bg:F0}, {bb:F0}) is not the red bar");
        var (track, _) = Statistics(png, 1150, 671, 100, 6);
        Assert.True(track < 50, $"track luma {track:F1}: the bar is full already or missing");

        // The prologue's picture, top left of the pictures, in colour (the warm dark bedroom); the town's, third
        // in the row, in grey.
        var (_, pictureDeviation) = Statistics(png, 90, 126, 250, 138);
        var (pr, pg, pb) = MeanColor(png, 90, 126, 250, 138);
        Assert.True(pictureDeviation > 6 && pr > 12, $"prologue picture: mean red {pr:F0}, deviation {pictureDeviation:F1}");
        Assert.True(pr > pb + 4, $"prologue picture colour ({pr:F0}, {pg:F0}, {pb:F0}) is not the warm room");
        var (tr, tg, tb) = MeanColor(png, 656, 126, 250, 138);
        Assert.True(Math.Abs(tr - tg) < 2 && Math.Abs(tg - tb) < 2 && tr > 10, $"town picture colour ({tr:F0}, {tg:F0}, {tb:F0}) is not grey");

        // Where the HUD's health panel sits: no red heart, no pale aid-kit box.
        int heart = 0;
        for (int y = 35; y < 85; y++)
        {
            for (int x = 30; x < 85; x++)
            {
                var p = png[x, y];
                heart += p.R > 140 && p.G < 80 ? 1 : 0;
            }
        }

        Assert.True(heart == 0, $"{heart} red heart pixels where the health panel would be");
        int aidKit = CountBright(png, 180, 36, 72, 52, 150);
        Assert.True(aidKit == 0, $"{aidKit} bright pixels where the aid-kit button would be");
    }

    private static (double R, double G, double B) MeanColor(PngImage png, int x0, int y0, int w, int h)
    {
        double r = 0, g = 0, b = 0;
        for (int y = y0; y < y0 + h; y++)
        {
            for (int x = x0; x < x0 + w; x++)
            {
                var p = png[x, y];
                r += p.R;
                g += p.G;
                b += p.B;
            }
        }
        double n = w * (double)h;
        return (r / n, g / n, b / n);
    }

    [WindowFact]
    public void AtHalfRenderScaleTheSceneIsSmallButTheHudStaysSharp()
    {
        var edges = new Dictionary<string, int>();
        foreach (string scale in (string[])["1.0", "0.5"])
        {
            string shot = Path.Combine(folder, $"scale {scale}.png");
            var run = RunGame("--scene", "Test", "--render-scale", scale, "--screenshot", shot, "--after", "15");
            Assert.True(run.ExitCode == 0, run.Describe());
            Assert.Contains(scale == "0.5" ? "(3D picture 640x360)" : "(3D picture 1280x720)", run.Output);
            var png = PngImage.Load(shot);
            Assert.Equal((1280, 720), (png.Width, png.Height));
            // The HUD line at the top left and the key line at the bottom right: hard steps between neighbours.
            edges[scale] = HardEdges(png, 16, 14, 720, 32) + HardEdges(png, 780, 684, 484, 24);
        }

        // Drawn into the half-size picture, glyph edges would be stretched over two pixels and lose most steps.
        Assert.True(edges["1.0"] > 300, $"{edges["1.0"]} hard edges in the HUD at full scale");
        Assert.True(edges["0.5"] > edges["1.0"] * 0.85, $"HUD edges {edges["0.5"]} at half scale against {edges["1.0"]} at full scale");
    }

    private static int HardEdges(PngImage png, int x0, int y0, int w, int h)
    {
        int count = 0;
        for (int y = y0; y < y0 + h; y++)
        {
            for (int x = x0; x < x0 + w - 1; x++)
            {
                count += Math.Abs(png.Luma(x + 1, y) - png.Luma(x, y)) > 140 ? 1 : 0;
            }
        }
        return count;
    }

    [WindowFact]
    public void WidthAndHeightSetTheWindowAndTheScreenshot()
    {
        string shot = Path.Combine(folder, "small.png");
        var run = RunGame("--width", "800", "--height", "450", "--screenshot", shot, "--after", "0.5");

        Assert.True(run.ExitCode == 0, run.Describe());
        var png = PngImage.Load(shot);
        Assert.Equal((800, 450), (png.Width, png.Height));
        Assert.True(Statistics(png, 0, 0, 800, 450).Deviation > 10, "the small frame is flat");
    }

    [WindowFact]
    public void AWindowLargerThanAnyScreen_OpensAtTheScreensSize()
    {
        string shot = Path.Combine(folder, "huge.png");
        var run = RunGame("--width", "2147483647", "--height", "2147483647", "--screenshot", shot, "--after", "1");

        Assert.True(run.ExitCode == 0, run.Describe());
        var png = PngImage.Load(shot);
        Assert.True(png.Width <= 1280 && png.Height <= 720, $"{png.Width}x{png.Height} is larger than the 1280x720 screen");
    }

    [WindowFact(NeedsKeyboard = true)]
    public void EscapeDoesNotCloseTheWindow()
    {
        string xdotool = WindowTestEnvironment.Xdotool!;
        string shot = Path.Combine(folder, "after escape.png");
        // Hold Escape for a few frames once the window exists; the game must still be there to take the shot at 3 s.
        string script = $"\"$@\" & game=$!; {xdotool} search --sync --name '^Skelvane$' >/dev/null; sleep 0.5; "
                        + $"{xdotool} keydown Escape; sleep 0.2; {xdotool} keyup Escape; wait $game";
        var run = RunGame(new[] { "/bin/sh", "-c", script, "sh" }, "--screenshot", shot, "--after", "3");

        Assert.True(run.ExitCode == 0, run.Describe());
        Assert.True(File.Exists(shot), "the window closed before its screenshot; " + run.Describe());
    }

    [WindowFact(NeedsKeyboard = true)]
    public void F12KeepsAPictureOfTheFrameInTheDataFolder()
    {
        string xdotool = WindowTestEnvironment.Xdotool!;
        string shot = Path.Combine(folder, "after f12.png");
        // Started from a folder of its own: nothing may land there, whatever the native library does with F12.
        string startedIn = Directory.CreateDirectory(Path.Combine(folder, "started in")).FullName;
        string script = $"cd '{startedIn}' && \"$@\" & game=$!; {xdotool} search --sync --name '^Skelvane$' >/dev/null; sleep 1.5; "
                        + $"{xdotool} keydown F12; sleep 1.2; {xdotool} keyup F12; wait $game";
        // The key is held for over a second: a press and release between two frames of a loaded machine (the
        // first frames build their programs and can take half a second each) is no press.
        var run = RunGame(new[] { "/bin/sh", "-c", script, "sh" }, "--screenshot", shot, "--after", "6");

        Assert.True(run.ExitCode == 0, run.Describe());
        string shots = Path.Combine(folder, "data", "screenshots");
        string[] taken = Directory.Exists(shots) ? Directory.GetFiles(shots, "skelvane-*.png") : [];
        Assert.True(taken.Length == 1, $"{taken.Length} pictures in {shots}; " + run.Describe());
        var png = PngImage.Load(taken[0]);
        Assert.Equal((1280, 720), (png.Width, png.Height));
        Assert.True(Statistics(png, 0, 0, 1280, 720).Deviation > 10, "the F12 picture is flat");
        Assert.Empty(Directory.GetFiles(startedIn));
    }

    [Fact]
    public void WithoutADisplayTheGameSaysSoInsteadOfCrashing()
    {
        var psi = new ProcessStartInfo(Dotnet()) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(GameDll());
        psi.ArgumentList.Add("--data-dir");
        psi.ArgumentList.Add(folder);
        psi.Environment.Remove("DISPLAY");
        psi.Environment.Remove("WAYLAND_DISPLAY");
        var run = Execute(psi);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("no display", run.Errors);
        Assert.Contains("xvfb-run", run.Errors);
    }

    private RunResult RunGame(params string[] gameArgs) => RunGame(Array.Empty<string>(), gameArgs);

    private RunResult RunGame(string[] prefix, params string[] gameArgs)
    {
        var args = new List<string>(prefix) { Dotnet(), GameDll(), "--data-dir", Path.Combine(folder, "data") };
        args.AddRange(gameArgs);
        RunResult run = default;
        // Another suite's X server can take the display number between xvfb-run's pick and the game's
        // connect; that is the machine, not the game, so such a start is tried again.
        for (int attempt = 0; attempt < 3; attempt++)
        {
            run = Execute(WindowTestEnvironment.Command(args));
            if (!run.Errors.Contains("Failed to open display", StringComparison.Ordinal))
            {
                break;
            }
        }
        return run;
    }

    private static RunResult Execute(ProcessStartInfo psi)
    {
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail("the game did not exit within 120 s");
        }
        return new RunResult(p.ExitCode, output.Result, errors.Result);
    }

    private static (double Mean, double Deviation) Statistics(PngImage png, int x0, int y0, int w, int h)
    {
        double sum = 0, sq = 0;
        for (int y = y0; y < y0 + h; y++)
        {
            for (int x = x0; x < x0 + w; x++)
            {
                double l = png.Luma(x, y);
                sum += l;
                sq += l * l;
            }
        }
        double n = w * (double)h, mean = sum / n;
        return (mean, Math.Sqrt(Math.Max(0, sq / n - mean * mean)));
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

    private static string GameDll()
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "skelvane.dll");
        Assert.True(File.Exists(dll), $"the game was not built next to the tests: {dll}");
        return dll;
    }

    private static string Dotnet() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } hostPath ? hostPath : "dotnet";

    private readonly record struct RunResult(int ExitCode, string Output, string Errors)
    {
        public string Describe() => $"exit code {ExitCode}; stdout: {Output}; stderr: {Tail(Errors)}";

        private static string Tail(string s) => s.Length > 2000 ? s[^2000..] : s;
    }
}
