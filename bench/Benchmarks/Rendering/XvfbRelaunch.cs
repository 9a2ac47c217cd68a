using System.Diagnostics;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>Runs a window benchmark again inside xvfb-run when this process has no display.</summary>
internal static class XvfbRelaunch
{
    /// <summary>The child's exit code, or null when xvfb-run is missing or this already is the child.</summary>
    public static int? Run(string benchmark)
    {
        if (!File.Exists("/usr/bin/xvfb-run") || Environment.GetEnvironmentVariable("SKELVANE_BENCH_RELAUNCHED") == "1")
        {
            return null;
        }
        Console.WriteLine($"{benchmark}: no display; running under xvfb-run -a -s \"-screen 0 1280x720x24 -noreset\".");
        // Benchmarks close and reopen windows; an X server resets when its last client leaves and refuses
        // connections meanwhile, hence -noreset. A crash is still retried on another display; 0 and 1 are answers.
        int code = 0;
        for (int attempt = 0; attempt < 3; attempt++)
        {
            var psi = new ProcessStartInfo("xvfb-run") { UseShellExecute = false };
            foreach (var a in new[] { "-a", "-n", Random.Shared.Next(100, 900).ToString(), "-s", "-screen 0 1280x720x24 -noreset", Environment.ProcessPath!, benchmark })
            {
                psi.ArgumentList.Add(a);
            }
            psi.Environment["SKELVANE_BENCH_RELAUNCHED"] = "1";
            using var p = Process.Start(psi)!;
            p.WaitForExit();
            code = p.ExitCode;
            if (code is 0 or 1)
            {
                break;
            }
        }
        return code;
    }
}
