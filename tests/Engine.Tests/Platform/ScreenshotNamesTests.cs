/*
 * Checks that ScreenshotNames.Next builds a file name from a moment down to the millisecond, and
 * adds a counter from 2 upwards when that name is already taken in the folder. The test writes a
 * file after each of the first two calls to take its name.
 */
using Vennarok.Engine.Platform.Raylib;

namespace Vennarok.Engine.Tests.Platform;

public sealed class ScreenshotNamesTests
{
    [Fact]
    public void TwoShotsInTheSameMillisecondGetTheirOwnFiles()
    {
        string folder = Directory.CreateTempSubdirectory("shots").FullName;
        try
        {
            var moment = new DateTime(2026, 12, 23, 7, 5, 9, 42);
            string first = ScreenshotNames.Next(folder, moment);
            Assert.Equal(Path.Combine(folder, "skelvane-20261223-070509-042.png"), first);
            File.WriteAllBytes(first, [1]);
            string second = ScreenshotNames.Next(folder, moment);
            Assert.Equal(Path.Combine(folder, "skelvane-20261223-070509-042-2.png"), second);
            File.WriteAllBytes(second, [2]);
            Assert.Equal(Path.Combine(folder, "skelvane-20261223-070509-042-3.png"), ScreenshotNames.Next(folder, moment));
            Assert.Equal([1], File.ReadAllBytes(first));
        }
        finally
        {
            // Runs even when an assertion fails, and deletes the shots along with the folder.
            Directory.Delete(folder, true);
        }
    }
}
