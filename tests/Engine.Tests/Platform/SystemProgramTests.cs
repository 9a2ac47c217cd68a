/*
 * Checks which file SystemProgram.Find picks for a bare program name, given a search path and a
 * current folder. The same name is planted in the current folder and placed in a system folder,
 * and only the latter may be returned.
 */
using Vennarok.Engine.Platform.Programs;
using Vennarok.Engine.Tests.Support;

namespace Vennarok.Engine.Tests.Platform;

public sealed class SystemProgramTests
{
    [Fact]
    public void AProgramPlantedInTheCurrentFolderOrARelativeSearchFolderIsNeverChosen()
    {
        // The test sets Unix permission bits, which Windows does not support.
        if (OperatingSystem.IsWindows())
            return;
        var root = TestDataFolder.NewFolder();
        var current = Directory.CreateDirectory(Path.Combine(root, "current")).FullName;
        var system = Directory.CreateDirectory(Path.Combine(root, "system")).FullName;
        var planted = Path.Combine(current, "fc-match");
        var real = Path.Combine(system, "fc-match");
        foreach (var program in new[] { planted, real })
        {
            File.WriteAllText(program, "#!/bin/sh\n");
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        // The current folder is passed over even when spelled out in full, so with nothing else on
        // the path the result is null.
        var cases = new (string? SearchPath, string? Expected)[]
        {
            (system, real),
            ("" + Path.PathSeparator + system, real), // an empty entry stands for the current folder
            ("." + Path.PathSeparator + system, real),
            ("current" + Path.PathSeparator + system, real),
            (current + Path.PathSeparator + system, real),
            (current, null),
            ("/nonexistent-folder", null),
        };
        foreach (var (searchPath, expected) in cases)
            Assert.True(expected == SystemProgram.Find("fc-match", searchPath, current), $"PATH={searchPath}");

        // A name containing a folder is refused, although both folders hold the program.
        Assert.Null(SystemProgram.Find("./fc-match", system, current));
        // Without its execute bits the file no longer counts as a program.
        File.SetUnixFileMode(real, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Null(SystemProgram.Find("fc-match", system, current));
    }
}
