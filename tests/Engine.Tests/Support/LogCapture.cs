/*
 * Listens to the static engine log from construction until Dispose and keeps the lines that
 * contain the marker, matched by ordinal comparison.
 */
using Vennarok.Engine.Diagnostics;

namespace Vennarok.Engine.Tests.Support;

/// <summary>Collects the engine log lines that contain a marker (other tests log in parallel).</summary>
public sealed class LogCapture : IDisposable
{
    private readonly string marker;
    private readonly List<(LogLevel Level, string Line)> lines = [];
    private readonly Action<LogLevel, string> listener;

    public LogCapture(string marker)
    {
        this.marker = marker;
        listener = OnLine;
        EngineLog.AddListener(listener);
    }

    public IReadOnlyList<(LogLevel Level, string Line)> Lines
    {
        get
        {
            // Log calls may come from other threads, so the list is copied under the lock that
            // OnLine takes; a caller can enumerate the snapshot while lines still arrive.
            lock (lines)
                return [.. lines];
        }
    }

    public void Dispose() => EngineLog.RemoveListener(listener);

    private void OnLine(LogLevel level, string line)
    {
        if (!line.Contains(marker, StringComparison.Ordinal))
            return;
        lock (lines)
            lines.Add((level, line));
    }
}
