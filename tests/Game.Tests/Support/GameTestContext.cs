using System.Diagnostics;
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Storage;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.Tests.Support;

/// <summary>
/// A fresh process for one test: its own data folder, every process-wide manager reset, and the log
/// lines captured (the log file and standard error are kept quiet so the folder holds only game files).
/// </summary>
public sealed class GameTestContext : IDisposable
{
    private readonly List<(LogLevel level, string line)> lines = [];
    private readonly Action<LogLevel, string> listener;

    public GameTestContext()
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "skelvane-game-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        AppDataFolder.Override(DataFolder);
        EngineLog.CloseFile();
        EngineLog.Enabled = false;
        ProcessManagers.ResetForTests();
        listener = (level, line) =>
        {
            lock (lines)
            {
                lines.Add((level, line));
            }
        };
        EngineLog.AddListener(listener);
    }

    public string DataFolder { get; }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
            {
                return lines.Select(l => l.line).ToList();
            }
        }
    }

    public IReadOnlyList<string> ErrorLines
    {
        get
        {
            lock (lines)
            {
                return lines.Where(l => l.level == LogLevel.Error).Select(l => l.line).ToList();
            }
        }
    }

    public string PathOf(string fileName) => Path.Combine(DataFolder, fileName);

    public void ClearLines()
    {
        lock (lines)
        {
            lines.Clear();
        }
    }

    /// <summary>Starts the game again on the same folder: managers, cipher and key store are read anew.</summary>
    public void Restart() => ProcessManagers.ResetForTests();

    public void Dispose()
    {
        EngineLog.RemoveListener(listener);
        ProcessManagers.ResetForTests();
        AppDataFolder.ClearOverride();
        EngineLog.CloseFile();
        EngineLog.Enabled = true;
        TryUnlock(DataFolder);
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A temp folder left behind does no harm.
        }
    }

    /// <summary>
    /// Makes the folder refuse new files. Plain permissions do not stop root, so as root the immutable
    /// attribute is set as well. Returns false when neither could be applied.
    /// </summary>
    public static bool TryMakeReadOnly(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute);
        if (CanCreateFile(folder))
        {
            Run("chattr", "+i", folder);
        }

        return !CanCreateFile(folder);
    }

    public static void TryUnlock(string folder)
    {
        if (!Directory.Exists(folder) || OperatingSystem.IsWindows())
        {
            return;
        }

        Run("chattr", "-i", folder);
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private static bool CanCreateFile(string folder)
    {
        var probe = Path.Combine(folder, ".probe-" + Guid.NewGuid().ToString("N"));
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void Run(string program, params string[] args)
    {
        try
        {
            var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var arg in args)
            {
                start.ArgumentList.Add(arg);
            }

            using var process = Process.Start(start);
            process?.WaitForExit(5000);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No such tool here; the caller checks the result.
        }
    }
}
