/*
 * Checks the file side of EngineLog: appending, switching off, a file that cannot be opened, many
 * threads, links, file mode, cutting and rotation. The constructor points AppDataFolder at a
 * folder of the test's own before anything is logged, so LogPath lies there; Dispose turns logging
 * back on and points the folder at the shared test root again. Both settings are static and
 * outlive a test, so a new test that changes more of them must restore them there too.
 */
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Storage;
using Vennarok.Engine.Tests.Support;

namespace Vennarok.Engine.Tests.Diagnostics;

/// <summary>
/// Tests in one xUnit collection run one after another, which keeps tests that change the same
/// static state from overlapping.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class EngineLogFileTests : IDisposable
{
    private readonly string dir = TestDataFolder.NewFolder();

    public EngineLogFileTests() => AppDataFolder.Override(dir);

    private string LogPath => Path.Combine(dir, EngineLog.FileName);

    public void Dispose()
    {
        EngineLog.Enabled = true;
        AppDataFolder.Override(TestDataFolder.Root);
    }

    [Fact]
    public void LinesAreAppendedToTheLogFileInTheDataFolderAsTheyAreWritten()
    {
        // The file exists before the first line is logged, so the text survives only if the log
        // opens it for appending.
        File.WriteAllText(LogPath, "earlier run\n");

        EngineLog.Warning("door stuck");
        var text = ReadShared(LogPath);

        Assert.StartsWith("earlier run\n", text);
        Assert.Matches(@"\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[Warning\] door stuck\n$", text);
    }

    [Fact]
    public void DisabledLogWritesNoFileButListenersStillHear()
    {
        // The GUID picks this test's line out of whatever else is logged, so Assert.Single counts
        // just the one call.
        var marker = Guid.NewGuid().ToString("N");
        using var capture = new LogCapture(marker);
        EngineLog.Enabled = false;

        EngineLog.Error(marker);

        Assert.False(File.Exists(LogPath));
        Assert.Single(capture.Lines);
    }

    [Fact]
    public void UnopenableLogFileWarnsOnceAndKeepsLogging()
    {
        // A folder standing where the file should be makes opening it fail.
        Directory.CreateDirectory(LogPath);
        var warnings = new List<string>();
        void Listener(LogLevel level, string line)
        {
            // The two Info lines reach the listener as well; the filter leaves only the report of
            // the failed opening, which must not come again with the second line.
            if (level == LogLevel.Warning && line.StartsWith("Log file", StringComparison.Ordinal))
                warnings.Add(line);
        }
        EngineLog.AddListener(Listener);
        try
        {
            EngineLog.Info("first");
            EngineLog.Info("second");
        }
        finally
        {
            EngineLog.RemoveListener(Listener);
        }

        var warning = Assert.Single(warnings);
        Assert.Contains("standard error only", warning);
    }

    [Fact]
    public void LinesFromManyThreadsArriveWholeAndAllOfThem()
    {
        // 8 workers of 200 lines make the 1600 expected below. A lost line breaks the count, and
        // two lines run together break the count or the pattern.
        Parallel.For(0, 8, worker =>
        {
            for (var i = 0; i < 200; i++)
                EngineLog.Info($"worker {worker} line {i} end");
        });

        var lines = ReadShared(LogPath).Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal(1600, lines.Length);
        Assert.All(lines, l => Assert.Matches(@"\[Info\] worker \d line \d+ end$", l));
    }

    [Fact]
    public void LinkInTheLogsPlace_IsNeverFollowed_AndLoggingGoesOn()
    {
        var victim = Path.Combine(dir, "someone-elses.txt");
        File.WriteAllText(victim, "keep me\n");
        File.CreateSymbolicLink(LogPath, victim);
        using var capture = new LogCapture("Log file");

        EngineLog.Info("secret-free line");

        Assert.Equal("keep me\n", File.ReadAllText(victim));
        Assert.Contains(capture.Lines, l => l.Line.Contains("link", StringComparison.Ordinal));
    }

    [Fact]
    public void NewLogFile_IsForTheOwnerOnly()
    {
        EngineLog.Info("first line");

        // Unix file modes cannot be read on Windows, so the check is made elsewhere only.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(LogPath));
    }

    [Fact]
    public void LongLinesAreCut_AndABigLogRotatesKeepingAFewOldOnes()
    {
        EngineLog.Info(new string('x', EngineLog.MaxLineLength * 5));
        var line = ReadShared(LogPath).TrimEnd('\n');
        // The 100 characters of slack cover the time and level before the text and the closing
        // note on how much was cut.
        Assert.True(line.Length < EngineLog.MaxLineLength + 100, "a long value is cut");
        Assert.EndsWith("more characters)", line);

        // Each start with a log over the size rotates it once; the oldest beyond the kept number goes.
        for (var run = 0; run < EngineLog.KeptLogs + 2; run++)
        {
            // Closing makes the next line open the file anew, as a new start of the program would,
            // and that opening is where a log over RotateSize is moved aside.
            EngineLog.CloseFile();
            File.WriteAllText(LogPath, "run " + run + " " + new string('y', (int)EngineLog.RotateSize) + "\n");
            EngineLog.CloseFile();
            EngineLog.Info("after run " + run);
        }

        // A line the log wrote begins with its year, while the filler begins with "run", so this
        // shows that the big file was moved away.
        Assert.StartsWith("20", ReadShared(LogPath));
        var kept = Directory.GetFiles(dir).Select(Path.GetFileName).Where(n => n!.StartsWith(EngineLog.FileName + ".", StringComparison.Ordinal));
        // Order sorts the names as text, which agrees with the number order while KeptLogs is
        // below 10.
        Assert.Equal(Enumerable.Range(1, EngineLog.KeptLogs).Select(n => EngineLog.FileName + "." + n), kept.Order());
        // The loop's last run is KeptLogs + 1, and .1 is the newest old log. Were KeptLogs 3, runs
        // 0 to 4 would leave run 4 in .1 and run 2 in .3.
        Assert.StartsWith("run " + (EngineLog.KeptLogs + 1), File.ReadAllText(LogPath + ".1"));
    }

    private static string ReadShared(string path)
    {
        // The log may still have the file open for writing, so this reader must share write
        // access; File.ReadAllText does not and could be refused.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
