using System.Diagnostics;

namespace Vennarok.Skelvane.App.Tests.Window;

/// <summary>One run of the real game under the window environment, behind an optional wrapper command (a script driving xdotool).</summary>
internal static class WindowRun
{
    public static Result Game(string folder, IReadOnlyList<string> prefix, IReadOnlyList<string> gameArgs)
    {
        var args = new List<string>(prefix) { Dotnet(), GameDll() };
        args.AddRange(gameArgs);
        Result run = default;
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

    private static Result Execute(ProcessStartInfo psi)
    {
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(180_000))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail("the game did not exit within 180 s");
        }

        return new Result(p.ExitCode, output.Result, errors.Result);
    }

    private static string GameDll()
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "skelvane.dll");
        Assert.True(File.Exists(dll), $"the game was not built next to the tests: {dll}");
        return dll;
    }

    private static string Dotnet() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } hostPath ? hostPath : "dotnet";

    public readonly record struct Result(int ExitCode, string Output, string Errors)
    {
        public string Describe() => $"exit code {ExitCode}; stdout: {Tail(Output)}; stderr: {Tail(Errors)}";

        private static string Tail(string s) => s.Length > 2000 ? s[^2000..] : s;
    }
}
