/*
 * Starts the game with --export-audio pointing at an existing file, and expects exit code 2, a
 * message on standard error and an untouched file.
 */
using System.Diagnostics;

namespace Vennarok.Skelvane.App.Tests;

/// <summary>The audio export as started from the command line (the full export is checked in the content tests).</summary>
public class ExportAudioCommandTests
{
    [Fact]
    public void AFileInPlaceOfTheExportFolderExitsTwo()
    {
        string file = Path.Combine(Path.GetTempPath(), $"skelvane-export-{Guid.NewGuid():N}");
        // Creating the file is what sets up the clash: the path exists but cannot serve as a
        // folder. Its text is compared again at the end.
        File.WriteAllText(file, "not a folder");
        try
        {
            string dll = Path.Combine(AppContext.BaseDirectory, "skelvane.dll");
            string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } hostPath ? hostPath : "dotnet";
            var start = new ProcessStartInfo(dotnet) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
            start.ArgumentList.Add(dll);
            start.ArgumentList.Add("--export-audio");
            start.ArgumentList.Add(file);

            using var process = Process.Start(start)!;
            string errors = process.StandardError.ReadToEnd();
            process.StandardOutput.ReadToEnd();
            // ExitCode throws while the process is still running, so the wait has to come before
            // it is read.
            Assert.True(process.WaitForExit(60_000), "the export did not finish");

            Assert.Equal(2, process.ExitCode);
            Assert.Contains("--export-audio needs a folder", errors);
            // Unchanged text shows that the refusal did not delete or overwrite what was at the
            // path.
            Assert.Equal("not a folder", File.ReadAllText(file));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
