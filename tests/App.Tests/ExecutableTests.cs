/*
 * Starts the built game in a process of its own and judges it from outside, by exit code, printed
 * lines and, in one test, a written file. Run does the launching and is shared with the other test
 * classes that need the executable. Tests that play give the game a data folder with a fresh GUID
 * in its name and delete it in a finally block, so no run finds another's save. Code 0 means the
 * run finished; code 2 means the command line was refused.
 */
using System.Diagnostics;

namespace Vennarok.Skelvane.App.Tests;

/// <summary>Runs the real game executable as a user would.</summary>
public class ExecutableTests
{
    [Fact]
    public void HeadlessRunOfThirtyFramesExitsZero()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), $"skelvane-test-{Guid.NewGuid():N}");
        try
        {
            var (exitCode, output, errors) = Run("--headless", "--frames", "30", "--data-dir", dataDir);

            Assert.True(exitCode == 0, $"exit code {exitCode}; stderr: {errors}");
            Assert.Contains("ran 30 frames headless", output);
        }
        finally
        {
            // The game creates this folder, not the test. If it stopped before that, an unchecked
            // delete would throw and hide the real failure.
            if (Directory.Exists(dataDir))
            {
                Directory.Delete(dataDir, recursive: true);
            }
        }
    }

    // The whole story, new game to the best ending, played by the game itself headless: the story's main
    // goals in the list's order, both optional ones on the way, and the ending the choices lead to.
    [Fact]
    public void AutoplayPlaysTheWholeStoryToTheGoodEndingPrintingEachGoal()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), $"skelvane-test-{Guid.NewGuid():N}");
        try
        {
            // The fixed seed gives each run of this test the same starting value.
            var (exitCode, output, errors) = Run("--headless", "--autoplay", "--ending", "Good", "--seed", "3", "--data-dir", dataDir);

            Assert.True(exitCode == 0, $"exit code {exitCode}; stdout: {output}; stderr: {errors}");
            // A line such as "goal: CheckSister (..." splits at its spaces into "goal:",
            // "CheckSister" and the rest, so index 1 is the goal's id.
            var goals = output.Split('\n').Where(l => l.StartsWith("goal: ", StringComparison.Ordinal)).Select(l => l.Split(' ')[1]).ToArray();
            var list = Vennarok.Skelvane.Content.Story.GoalList.Create();
            // EndGame is kept out of the main goals expected in the output.
            var mains = list.Where(g => !g.optional && g.id != "EndGame").Select(g => g.id).ToArray();
            // The sequences are compared in order, so a main goal that is missing, repeated or out
            // of turn fails here.
            Assert.Equal(mains, goals.Where(g => mains.Contains(g)));
            // Optional goals may be reached at any point, so both sides are sorted first. Whatever
            // was printed beyond the main goals must be exactly the optional ones, each once.
            Assert.Equal(list.Where(g => g.optional).Select(g => g.id).Order(), goals.Where(g => !mains.Contains(g)).Order());
            Assert.Contains("autoplay: ending Good", output);
            Assert.Contains("in Endings", output);
        }
        finally
        {
            if (Directory.Exists(dataDir))
            {
                Directory.Delete(dataDir, recursive: true);
            }
        }
    }


    [Fact]
    public void AutoplayUntilAGoalStopsThereAndAnUnknownGoalExitsTwo()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), $"skelvane-test-{Guid.NewGuid():N}");
        try
        {
            var (exitCode, output, errors) = Run("--headless", "--autoplay", "--puzzle-difficulty", "Hard", "--until", "CheckMother", "--data-dir", dataDir);

            Assert.True(exitCode == 0, $"exit code {exitCode}; stdout: {output}; stderr: {errors}");
            var goals = output.Split('\n').Where(l => l.StartsWith("goal: ", StringComparison.Ordinal)).ToArray();
            // A third goal line would mean that play went on past the goal named by --until.
            Assert.Equal(2, goals.Length);
            Assert.StartsWith("goal: CheckSister (", goals[0]);
            Assert.StartsWith("goal: CheckMother (", goals[1]);
            Assert.Contains("autoplay: stopped after CheckMother in Prologue (Real world)", output);

            var (unknownCode, _, unknownErrors) = Run("--headless", "--autoplay", "--until", "Nowhere");
            Assert.Equal(2, unknownCode);
            var line = Assert.Single(unknownErrors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            // The comma and space after CheckSister show that the list goes on beyond its first
            // name.
            Assert.Contains("unknown goal 'Nowhere'; valid names: CheckSister, ", line);
        }
        finally
        {
            if (Directory.Exists(dataDir))
            {
                Directory.Delete(dataDir, recursive: true);
            }
        }
    }

    [Fact]
    public void UnknownOptionExitsTwoWithOneLine()
    {
        var (exitCode, _, errors) = Run("--no-such-option");

        Assert.Equal(2, exitCode);
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var line = Assert.Single(lines);
        Assert.Contains("unknown option '--no-such-option'", line);
        Assert.Contains("--headless", line);
    }

    /// <summary>
    /// The expected text comes first because a params array has to be the last parameter; the
    /// strings after it are the start options.
    /// </summary>
    [Theory]
    [InlineData("in Prologue, Real world", "--new-game", "--difficulty", "Hard")]
    [InlineData("in Town1, Real world", "--scene", "Town1", "--respawn", "ChangeLevel", "--level-from", "House")]
    public void HeadlessStartsReachTheirLevel(string expected, params string[] start)
    {
        string dataDir = Path.Combine(Path.GetTempPath(), $"skelvane-test-{Guid.NewGuid():N}");
        try
        {
            // The start options are spread in front of the ones both cases share, making one flat
            // argument list.
            var (exitCode, output, errors) = Run([.. start, "--headless", "--seconds", "12", "--data-dir", dataDir]);

            Assert.True(exitCode == 0, $"exit code {exitCode}; stderr: {errors}");
            Assert.Contains(expected, output);
            // This shows that the run saved, and that it did so in the folder it was given.
            Assert.True(File.Exists(Path.Combine(dataDir, "world.qvx")), "the world record was not written to the data folder");
        }
        finally
        {
            if (Directory.Exists(dataDir))
            {
                Directory.Delete(dataDir, recursive: true);
            }
        }
    }

    [Fact]
    public void AnUnknownSceneExitsTwoListingTheValidNames()
    {
        var (exitCode, _, errors) = Run("--headless", "--scene", "Atlantis");

        Assert.Equal(2, exitCode);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // The names are matched in their listed order, so a scene added before Town2 changes this
        // text.
        Assert.Contains("unknown scene 'Atlantis'; valid names: Prologue, House, Town1, Town2", line);
    }

    /// <summary>
    /// The new data folder holds no save. That is no error: the game prints a notice to standard
    /// error, opens the menus and still exits with 0.
    /// </summary>
    [Fact]
    public void ContinueWithoutASaveSaysSoAndStaysInTheMenus()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), $"skelvane-test-{Guid.NewGuid():N}");
        try
        {
            var (exitCode, output, errors) = Run("--continue", "--headless", "--seconds", "3", "--data-dir", dataDir);

            Assert.True(exitCode == 0, $"exit code {exitCode}; stderr: {errors}");
            Assert.Contains("--continue: there is no save to go on from; opening the menus", errors);
            Assert.Contains("in Menu", output);
        }
        finally
        {
            if (Directory.Exists(dataDir))
            {
                Directory.Delete(dataDir, recursive: true);
            }
        }
    }

    /// <summary>
    /// Runs the game to its end and returns its exit code with the full text of both streams. The
    /// calling test fails if the program is missing or still running after 60 seconds.
    /// </summary>
    internal static (int ExitCode, string Output, string Errors) Run(params string[] args)
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "skelvane.dll");
        Assert.True(File.Exists(dll), $"the game was not built next to the tests: {dll}");
        // The dotnet command line sets this variable to its own path, so the game runs on the same
        // host as the tests. If it is unset or empty, dotnet is looked up on the PATH.
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } hostPath ? hostPath : "dotnet";
        var start = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The host takes the dll first and hands the rest to the game. ArgumentList quotes each
        // entry by itself, so values with spaces or line breaks arrive as one argument.
        start.ArgumentList.Add(dll);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start)!;
        // Both reads must start before the wait. A pipe nobody empties fills up, the game then
        // blocks while writing, and the wait would run into its time limit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(60_000))
        {
            // Child processes go too, so none outlives the test.
            process.Kill(entireProcessTree: true);
            Assert.Fail("the game did not exit within 60 s");
        }

        // WaitForExit with a time limit does not wait for redirected output; Result does, until
        // each stream has ended.
        return (process.ExitCode, output.Result, errors.Result);
    }
}
