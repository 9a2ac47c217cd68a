/*
 * Tests how GameDriver treats log lines and its data folder. A line logged by the engine does not
 * throw where it is logged; the driver reports it at its next step, be that RunFrames, WaitUntil
 * or Dispose. The folder tests then check when the driver deletes its folder and when it leaves
 * it.
 */
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Support;

/// <summary>The driver fails a test on a warning or error line it did not allow, and cleans up after itself.</summary>
public class GameDriverLogTests
{
    [Fact]
    public void AWarningNobodyAllowedFailsTheNextRunOfFramesAndSaysHowToAllowIt()
    {
        using var driver = new GameDriver();
        Localization.Default.Get("Nowhere/Else");

        var failure = Assert.Throws<DriverLogException>(() => driver.RunFrames(1));

        Assert.Contains("Warning: Localization: term 'Nowhere/Else' is missing in 'en'", failure.Message);
        Assert.Contains("driver.AllowLog(\"Localization: term 'Nowhere/Else' is missing in 'en'\")", failure.Message);
        driver.RunFrames(1); // reported once, not again at every later step
    }

    [Fact]
    public void AnAllowedLineAndInfoLinesPassButAnotherErrorStillFails()
    {
        // The allowed text need only be part of the line: this piece matches the longer
        // "Localization: term 'Nowhere/Else' is missing in 'en'".
        using var driver = new GameDriver(allowLog: ["'Nowhere/Else' is missing"]);
        Localization.Default.Get("Nowhere/Else");
        EngineLog.Info("an ordinary line");
        driver.RunFrames(1);

        EngineLog.Error("Something broke");
        // The condition can't come true, so the wait runs out after 0.1 and the timeout message
        // carries the logged error, pointing at the likely cause.
        var failure = Assert.Throws<TimeoutException>(() => driver.WaitUntil(() => false, 0.1, "nothing"));

        Assert.Contains("Error: Something broke", failure.Message);
        Assert.Equal(["Something broke"], driver.ErrorLines);
    }

    [Fact]
    public void ALineLoggedAfterTheLastFrameFailsAtDisposeAndTheNamedDataFolderIsGoneAllTheSame()
    {
        // No using here, because Dispose itself is the call expected to throw.
        var driver = new GameDriver();
        var folder = driver.DataFolder;
        Assert.StartsWith(nameof(GameDriverLogTests) + "." + nameof(ALineLoggedAfterTheLastFrameFailsAtDisposeAndTheNamedDataFolderIsGoneAllTheSame) + "-", Path.GetFileName(folder));
        Assert.True(Directory.Exists(folder));
        EngineLog.Warning("A late warning");

        var failure = Assert.Throws<DriverLogException>(driver.Dispose);

        Assert.Contains("Warning: A late warning", failure.Message);
        // The exception must not cut the clean-up short.
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void AKeptFolderOutlivesItsDriverAndTheSecondLaunchDeletesIt()
    {
        string folder;
        using (var first = new GameDriver())
        {
            // Asking to keep the folder makes the first driver's Dispose leave it behind, as a
            // second launch on the same data needs.
            folder = first.KeepDataFolder();
        }

        Assert.True(Directory.Exists(folder));
        // The body is empty because only Dispose matters: a driver given an existing folder takes
        // over deleting it.
        using (new GameDriver(existingDataFolder: folder))
        {
        }

        Assert.False(Directory.Exists(folder));
    }
}
