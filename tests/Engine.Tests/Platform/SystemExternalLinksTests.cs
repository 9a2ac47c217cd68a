using Vennarok.Engine.Platform.Links;
using Vennarok.Engine.Tests.Support;

namespace Vennarok.Engine.Tests.Platform;

// The desktop's handler stood in for by a script on the search path that ends as a real one would.
[Collection(ProcessWideCollection.Name)]
public sealed class SystemExternalLinksTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("skelvane-links-").FullName;
    private readonly string? path = Environment.GetEnvironmentVariable("PATH");

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("PATH", path);
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("exit 0", true)]
    [InlineData("exit 3", false)] // nothing on this desktop opens web pages
    [InlineData("exit 4", false)]
    [InlineData("sleep 2", true)] // still handing the page on after the moment the game waits
    public void AHandlerThatGivesUpAtOnceIsAFailedOpen(string handler, bool opened)
    {
        // Only a Linux desktop finds its handler on the search path.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var script = Path.Combine(folder, "xdg-open");
        File.WriteAllText(script, "#!/bin/sh\n" + handler + "\n");
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Environment.SetEnvironmentVariable("PATH", folder + Path.PathSeparator + "/usr/bin" + Path.PathSeparator + "/bin");

        Assert.Equal(opened, new SystemExternalLinks().Open("https://example.org/page"));
    }

    [Fact]
    public void WithoutAHandlerNothingOpens()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        Environment.SetEnvironmentVariable("PATH", folder);
        Assert.False(new SystemExternalLinks().Open("https://example.org/page"));
    }
}
