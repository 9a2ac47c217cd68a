using System.Globalization;
using Vennarok.Engine.Storage;

namespace Vennarok.Engine.Diagnostics;

/// <summary>
/// The engine's one log sink. Each line goes to standard error and to <c>skelvane.log</c> in the data
/// folder, and to every listener. <see cref="Enabled"/> switches the two outputs off; listeners still
/// hear every line, so a test can check what the game logged even when the game has silenced the log.
/// Safe to call from any thread (background cloud work logs too).
/// </summary>
public static class EngineLog
{
    /// <summary>File name of the log inside the data folder.</summary>
    public const string FileName = "skelvane.log";

    /// <summary>Size at which the log starts afresh; the old one is kept as "skelvane.log.1" and so on.</summary>
    public const long RotateSize = 4L * 1024 * 1024;

    /// <summary>How many old logs are kept besides the current one.</summary>
    public const int KeptLogs = 3;

    /// <summary>Longest line written; a value read from a file can be any length, the log must not be.</summary>
    public const int MaxLineLength = 2000;

    private static readonly object gate = new();
    private static Action<LogLevel, string>[] listeners = [];
    private static StreamWriter? file;
    private static long fileLength;
    private static bool fileFailed;
    private static volatile bool enabled = true;
    private static volatile bool mirrorToStandardError = true;

    /// <summary>Whether lines reach standard error and the log file. On by default.</summary>
    public static bool Enabled
    {
        get => enabled;
        set => enabled = value;
    }

    /// <summary>Whether lines also go to standard error (on by default; test runs turn it off to keep their output readable).</summary>
    public static bool MirrorToStandardError
    {
        get => mirrorToStandardError;
        set => mirrorToStandardError = value;
    }

    /// <summary>Writes one line at the given level.</summary>
    public static void Write(LogLevel level, string line)
    {
        line ??= string.Empty;
        if (line.Length > MaxLineLength)
            line = line[..MaxLineLength] + "… (" + (line.Length - MaxLineLength) + " more characters)";
        foreach (var listener in Volatile.Read(ref listeners))
            listener(level, line);
        if (!enabled)
            return;

        var text = Format(level, line);
        lock (gate)
        {
            if (mirrorToStandardError)
                Console.Error.WriteLine(text);
            var writer = OpenFile();
            if (writer == null)
                return;
            try
            {
                // AutoFlush puts each line on disk before the next one, so a crash keeps the tail.
                writer.WriteLine(text);
                fileLength += text.Length + 1;
                if (fileLength >= RotateSize)
                {
                    writer.Dispose();
                    file = null;
                    Rotate(AppDataFolder.Combine(FileName));
                }
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                DropFile("Log file write failed, logging to standard error only: " + e.Message);
            }
        }
    }

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>Adds a listener that hears every line, whether or not <see cref="Enabled"/> is on.</summary>
    public static void AddListener(Action<LogLevel, string> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        lock (gate)
            listeners = [.. listeners, listener];
    }

    public static void RemoveListener(Action<LogLevel, string> listener)
    {
        lock (gate)
        {
            var index = Array.IndexOf(listeners, listener);
            if (index < 0)
                return;
            var copy = new List<Action<LogLevel, string>>(listeners);
            copy.RemoveAt(index);
            listeners = [.. copy];
        }
    }

    /// <summary>
    /// Closes the log file so that the next line opens it again in the data folder of that moment.
    /// Called when the data folder changes.
    /// </summary>
    public static void CloseFile()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
            fileFailed = false;
        }
    }

    private static string Format(LogLevel level, string line) =>
        DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)
        + " [" + level.ToString() + "] " + line;

    // Caller holds the gate.
    private static StreamWriter? OpenFile()
    {
        if (file != null || fileFailed)
            return file;
        try
        {
            var path = AppDataFolder.Combine(FileName);
            if (new FileInfo(path) is { Exists: true, LinkTarget: null, Length: >= RotateSize })
                Rotate(path);
            var stream = NoFollowFile.OpenAppend(path);
            fileLength = stream.Length;
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DropFile("Log file cannot be opened, logging to standard error only: " + e.Message);
        }
        return file;
    }

    // Caller holds the gate. The oldest log goes, each other moves one number up, the current becomes ".1".
    private static void Rotate(string path)
    {
        try
        {
            File.Delete(path + "." + KeptLogs);
            for (var n = KeptLogs - 1; n >= 1; n--)
            {
                if (File.Exists(path + "." + n))
                    File.Move(path + "." + n, path + "." + (n + 1), overwrite: true);
            }
            File.Move(path, path + ".1", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The log goes on in the same file; a log that cannot rotate is no reason to stop logging.
        }
        fileLength = 0;
    }

    // Caller holds the gate. Warns once; listeners hear the warning too.
    private static void DropFile(string warning)
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
        }
        file = null;
        fileFailed = true;
        if (mirrorToStandardError)
            Console.Error.WriteLine(Format(LogLevel.Warning, warning));
        foreach (var listener in listeners)
            listener(LogLevel.Warning, warning);
    }
}
