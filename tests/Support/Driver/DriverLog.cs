using Vennarok.Engine.Diagnostics;

namespace Vennarok.Skelvane.Testing;

/// <summary>
/// The warning and error lines the game logs while a driver runs it. A driven test fails on the first one
/// it did not allow: the driver checks after every run of frames and once more when it is disposed, so a
/// warning nobody looks at cannot pass unseen. A test that provokes a line on purpose allows it by a
/// distinctive piece of its text.
/// </summary>
public sealed class DriverLog : IDisposable
{
    private readonly object gate = new();
    private readonly List<(LogLevel Level, string Line)> lines = [];
    private readonly List<string> allowed = [];
    private readonly Action<LogLevel, string> listener;
    private int checkedCount;
    private bool failed;

    public DriverLog(IEnumerable<string>? allow = null)
    {
        if (allow is not null)
        {
            foreach (var fragment in allow)
            {
                Allow(fragment);
            }
        }

        listener = (level, line) =>
        {
            if (level != LogLevel.Info)
            {
                lock (gate)
                {
                    lines.Add((level, line));
                }
            }
        };
        EngineLog.AddListener(listener);
    }

    public IReadOnlyList<string> ErrorLines => Of(LogLevel.Error);

    public IReadOnlyList<string> WarningLines => Of(LogLevel.Warning);

    /// <summary>Lets every warning or error line that contains <paramref name="fragment"/> pass.</summary>
    public void Allow(string fragment)
    {
        ArgumentException.ThrowIfNullOrEmpty(fragment);
        lock (gate)
        {
            allowed.Add(fragment);
        }
    }

    /// <summary>Throws for the lines logged since the last check that no allowance covers.</summary>
    public void Check()
    {
        var refused = TakeUnchecked();
        if (refused.Count > 0)
        {
            failed = true;
            throw new DriverLogException(Describe(refused));
        }
    }

    /// <summary>The last check, as the driver is disposed: skipped once a check failed, so its failure is the one the test reports.</summary>
    public void CheckUnlessFailed()
    {
        if (!failed)
        {
            Check();
        }
    }

    /// <summary>The unchecked refused lines as text to add to another failure, or null when there are none.</summary>
    public string? TakeAsNote()
    {
        var refused = TakeUnchecked();
        return refused.Count == 0 ? null : Describe(refused);
    }

    public void Dispose() => EngineLog.RemoveListener(listener);

    private List<(LogLevel Level, string Line)> TakeUnchecked()
    {
        lock (gate)
        {
            var refused = new List<(LogLevel, string)>();
            for (var i = checkedCount; i < lines.Count; i++)
            {
                if (!allowed.Exists(a => lines[i].Line.Contains(a, StringComparison.Ordinal)))
                {
                    refused.Add(lines[i]);
                }
            }

            checkedCount = lines.Count;
            return refused;
        }
    }

    private IReadOnlyList<string> Of(LogLevel level)
    {
        lock (gate)
        {
            return lines.Where(l => l.Level == level).Select(l => l.Line).ToList();
        }
    }

    private static string Describe(List<(LogLevel Level, string Line)> refused)
    {
        var first = refused[0].Line.Split('\n')[0];
        var text = new System.Text.StringBuilder("The game logged ")
            .Append(refused.Count == 1 ? "a line" : refused.Count + " lines")
            .AppendLine(" that this driven test does not allow (every warning and error line fails a driven test):");
        foreach (var (level, line) in refused)
        {
            text.Append("    ").Append(level).Append(": ").AppendLine(line);
        }

        return text
            .AppendLine("Fix what logs it; or, if the test provokes the line on purpose, allow it by a distinctive piece of its text")
            .Append("before it is logged: driver.AllowLog(\"").Append(first).Append("\"), or new GameDriver(allowLog: [\"")
            .Append(first).Append("\"]) for a line logged while the game boots.")
            .ToString();
    }
}
