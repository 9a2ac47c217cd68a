/*
 * Starts the real executable with arguments or folders it cannot use, then checks the exit code
 * and standard error. Every test works below a root folder with a fresh GUID in its name, made by
 * the constructor and removed by Dispose; xUnit builds a new instance per test, so they share no
 * files. A test that takes rights away from a folder relies on the clean-up steps to make it
 * deletable again.
 */
namespace Vennarok.Skelvane.App.Tests;

/// <summary>
/// What a mistyped or hostile command line gets: one clean line (control characters escaped, long values
/// cut) and exit code 2, never a stack trace; and a data folder that refuses writes still plays.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class BadInputTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), $"skelvane-bad-input-{Guid.NewGuid():N}");

    public BadInputTests() => Directory.CreateDirectory(root);

    public void Dispose()
    {
        // Entries inside a folder without write permission cannot be deleted, so the owner's
        // rights come back before the recursive delete. Only direct children of root are covered;
        // a locked folder deeper down would need its own reset.
        foreach (var folder in Directory.EnumerateDirectories(root))
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void UnusableFoldersAndFilesOnTheCommandLine_EndWithOneLineAndCodeTwo()
    {
        var file = Path.Combine(root, "a-file");
        // The text is compared again at the end, which shows that a refused --data-dir left the
        // file as it was.
        File.WriteAllText(file, "mine");
        // Each case pairs a command line with a fragment of its message. /proc exists but takes no
        // new files, even from root, and a name of 300 characters is over the 255 that common
        // Linux file systems allow.
        var cases = new (string[] Args, string Expected)[]
        {
            (["--headless", "--frames", "3", "--data-dir", file], "it is a file, not a folder"),
            (["--headless", "--frames", "3", "--data-dir", "/proc"], "--data-dir '/proc' cannot be used"),
            (["--headless", "--frames", "3", "--data-dir", Path.Combine(root, new string('d', 300))], "the name is too long"),
            (["--headless", "--frames", "3", "--data-dir", root, "--screenshot", root], "names a folder"),
            (["--export-audio", "/proc"], "--export-audio '/proc' cannot be used"),
        };

        foreach (var (args, expected) in cases)
        {
            var (exitCode, _, errors) = ExecutableTests.Run(args);

            Assert.True(exitCode == 2, $"{string.Join(' ', args)}: exit code {exitCode}; stderr: {errors}");
            var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains(expected, line);
            // A .NET stack trace starts its frames with this text.
            Assert.DoesNotContain("   at ", line);
        }

        Assert.Equal("mine", File.ReadAllText(file));
    }

    [Fact]
    public void ControlCharactersInAValueAreEscaped_AndALongValueCut()
    {
        // The value holds a real line break and a real escape character, followed by 5000 letters.
        var (exitCode, _, errors) = ExecutableTests.Run("--scene", "Town\n\u001b[31mred" + new string('x', 5000));

        Assert.Equal(2, exitCode);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.DoesNotContain('\u001b', line);
        // The doubled backslashes stand for the printed characters: the line must show a backslash
        // and an n where the value had a line break.
        Assert.Contains("Town\\n\\u001b[31mred", line);
        Assert.True(line.Length < 2000, "the value is cut");
    }

    [Fact]
    public void DataFolderThatRefusesWrites_StillPlays_AndEndsWithOneLineAndCodeOne()
    {
        var folder = Path.Combine(root, "read-only");
        Directory.CreateDirectory(folder);
        // Without the write bit the folder can still be listed and entered, but nothing can be
        // created in it.
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (Environment.UserName == "root" || CanWrite(folder))
        {
            // Permissions do not bind this user: make the folder unwritable by filling its place with a
            // folder whose files cannot be made instead.
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            // This delete is not recursive and needs an empty folder; CanWrite removes its probe
            // file, so it is. TryImmutable then makes the folder anew.
            Directory.Delete(folder);
            Assert.True(TryImmutable(folder), "chattr could not make the folder unwritable");
        }

        try
        {
            var (exitCode, output, errors) = ExecutableTests.Run("--headless", "--frames", "120", "--new-game", "--data-dir", folder);

            // Code 1 marks a run that played to its end but could not save, unlike code 2 for a
            // refused command line.
            Assert.True(exitCode == 1, $"exit code {exitCode}; stderr: {errors}");
            Assert.Contains("ran 120 frames headless", output);
            Assert.Single(errors.Split('\n'), l => l.StartsWith("skelvane: cannot save into", StringComparison.Ordinal));
            Assert.DoesNotContain("   at ", errors);
        }
        finally
        {
            // An immutable folder refuses both the mode change and the delete in Dispose, so the
            // flag is cleared here even when an assertion has failed.
            System.Diagnostics.Process.Start("chattr", ["-i", folder])?.WaitForExit();
        }
    }

    /// <summary>
    /// Finds out by writing and deleting a small file, since mode bits say nothing about a user
    /// they do not bind. Only a refused access counts as false; another I/O error is passed on and
    /// fails the test.
    /// </summary>
    private static bool CanWrite(string folder)
    {
        try
        {
            var probe = Path.Combine(folder, ".probe");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool TryImmutable(string folder)
    {
        Directory.CreateDirectory(folder);
        using var chattr = System.Diagnostics.Process.Start("chattr", ["+i", folder]);
        chattr?.WaitForExit();
        // A zero exit code is not enough: a probe write must be refused as well.
        return chattr?.ExitCode == 0 && !CanWrite(folder);
    }
}
