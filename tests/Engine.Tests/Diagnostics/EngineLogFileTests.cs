/*
 * Checks the log's file output: appending, the on/off switch, a file that cannot be opened, and
 * many threads writing at once. The log and its data folder are static, so each test points the
 * folder at a new directory before logging, and Dispose puts the shared settings back. Results are
 * read from the file itself or heard through log listeners.
 */
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Storage;
using Vennarok.Engine.Tests.Support;

namespace Vennarok.Engine.Tests.Diagnostics;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, which matters for
/// tests that change static settings.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class EngineLogFileTests : IDisposable
{
    private readonly string dir = TestDataFolder.NewFolder();

    public EngineLogFileTests() => AppDataFolder.Override(dir);

    private string LogPath => Path.Combine(dir, EngineLog.FileName);

    public void Dispose()
    {
        // Runs after a failed assertion too, so the test that switches the log off cannot leave it
        // off for later ones.
        EngineLog.Enabled = true;
        AppDataFolder.Override(TestDataFolder.Root);
    }

    [Fact]
    public void LinesAreAppendedToTheLogFileInTheDataFolderAsTheyAreWritten()
    {
        // Text already in the file shows that opening the log keeps old content.
        File.WriteAllText(LogPath, "earlier run\n");

        EngineLog.Warning("door stuck");
        var text = ReadShared(LogPath);

        Assert.StartsWith("earlier run\n", text);
        Assert.Matches(@"\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[Warning\] door stuck\n$", text);
    }

    [Fact]
    public void DisabledLogWritesNoFileButListenersStillHear()
    {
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
        // A directory at the log's path makes opening a file there fail.
        Directory.CreateDirectory(LogPath);
        var warnings = new List<string>();
        void Listener(LogLevel level, string line)
        {
            if (level == LogLevel.Warning && line.StartsWith("Log file", StringComparison.Ordinal))
                warnings.Add(line);
        }
        EngineLog.AddListener(Listener);
        try
        {
            EngineLog.Info("first");
            // The second line checks that the failure neither throws nor is reported again.
            EngineLog.Info("second");
        }
        finally
        {
            // Listeners are held statically, so this one must go even if logging throws.
            EngineLog.RemoveListener(Listener);
        }

        var warning = Assert.Single(warnings);
        Assert.Contains("standard error only", warning);
    }

    [Fact]
    public void LinesFromManyThreadsArriveWholeAndAllOfThem()
    {
        Parallel.For(0, 8, worker =>
        {
            for (var i = 0; i < 200; i++)
                EngineLog.Info($"worker {worker} line {i} end");
        });

        var lines = ReadShared(LogPath).Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // 8 workers times 200 lines. A lost line breaks the count, and one split by another thread
        // breaks the pattern below.
        Assert.Equal(1600, lines.Length);
        Assert.All(lines, l => Assert.Matches(@"\[Info\] worker \d line \d+ end$", l));
    }

    private static string ReadShared(string path)
    {
        // The log may still hold the file open for writing, so this reader has to allow other
        // writers or the open can fail on Windows.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
