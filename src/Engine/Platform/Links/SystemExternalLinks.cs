using System.Diagnostics;
using Vennarok.Engine.Diagnostics;

namespace Vennarok.Engine.Platform.Links;

/// <summary>
/// Opens an address with the desktop's own handler. The address is passed as one argument of the
/// handler's process, never through a shell, and only after <see cref="LinkAddress"/> allowed it.
/// </summary>
public sealed class SystemExternalLinks : IExternalLinks
{
    private const int HandlerVerdictMilliseconds = 500;

    public bool Open(string url)
    {
        if (!LinkAddress.IsAllowed(url, out var reason))
        {
            EngineLog.Write(LogLevel.Warning, $"Links: refused \"{url}\": {reason}");
            return false;
        }

        if (HandlerProgram() is not { } handler)
        {
            EngineLog.Write(LogLevel.Warning, $"Links: no program to open {url} with was found");
            return false;
        }

        var start = new ProcessStartInfo { FileName = handler, UseShellExecute = false };
        start.ArgumentList.Add(url);

        try
        {
            using var process = Process.Start(start);
            if (process is null)
            {
                return false;
            }

            // xdg-open and open give up at once, with a non-zero code, when the desktop has nothing that
            // opens web pages; a handler still running after a moment has handed the page on. Explorer's
            // code says nothing, so on Windows only the start counts.
            if (!OperatingSystem.IsWindows() && process.WaitForExit(HandlerVerdictMilliseconds) && process.ExitCode != 0)
            {
                EngineLog.Write(LogLevel.Warning, $"Links: {Path.GetFileName(handler)} could not open {url} (code {process.ExitCode})");
                return false;
            }

            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            EngineLog.Write(LogLevel.Warning, $"Links: could not open {url}: {e.Message}");
            return false;
        }
    }

    private static string? HandlerProgram()
    {
        if (OperatingSystem.IsWindows())
        {
            var windows = Environment.GetFolderPath(Environment.SpecialFolder.Windows);
            return windows.Length > 0 ? Path.Combine(windows, "explorer.exe") : null;
        }

        return OperatingSystem.IsMacOS() ? "/usr/bin/open" : Programs.SystemProgram.Find("xdg-open");
    }
}
