using System.Diagnostics;

namespace Vennarok.Skelvane.App.Tests.Window;

/// <summary>How this machine can show a window: under xvfb-run (preferred, repeatable), on its own display, or not at all.</summary>
internal static class WindowTestEnvironment
{
    public static string? XvfbRun { get; } = FindOnPath("xvfb-run");

    public static string? Xdotool { get; } = FindOnPath("xdotool");

    public static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Null when window tests can run, else why not.</summary>
    public static string? SkipReason =>
        XvfbRun is not null || HasDisplay
            ? null
            : "no display and no xvfb-run on this machine (install the Debian packages xvfb and xauth; .ci/run does)";

    /// <summary>The command that starts <paramref name="args"/> with a display: xvfb-run with a 1280x720x24 screen, or directly.</summary>
    public static ProcessStartInfo Command(IReadOnlyList<string> args)
    {
        var psi = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (XvfbRun is not null)
        {
            psi.FileName = XvfbRun;
            // -a picks a free display; a random start number keeps parallel runs of other suites off each other's server.
            foreach (var a in new[] { "-a", "-n", Random.Shared.Next(100, 900).ToString(), "-s", "-screen 0 1280x720x24" })
            {
                psi.ArgumentList.Add(a);
            }
            foreach (var a in args)
            {
                psi.ArgumentList.Add(a);
            }
        }
        else
        {
            psi.FileName = args[0];
            foreach (var a in args.Skip(1))
            {
                psi.ArgumentList.Add(a);
            }
        }
        return psi;
    }

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (dir.Length > 0 && File.Exists(Path.Combine(dir, name)))
            {
                return Path.Combine(dir, name);
            }
        }
        return null;
    }
}
