using System.Text.RegularExpressions;

namespace Vennarok.Skelvane.App.Tests;

/// <summary>
/// The layout a newcomer relies on to find things: every folder says what its namespace says, in src and in
/// tests, and only the engine's platform folder (and the executable that starts its window) touches Raylib.
/// </summary>
public partial class SourceLayoutTests
{
    [Theory]
    [InlineData("src/Engine", "Vennarok.Engine")]
    [InlineData("src/Game", "Vennarok.Skelvane")]
    [InlineData("src/Content", "Vennarok.Skelvane.Content")]
    [InlineData("src/App", "Vennarok.Skelvane.App")]
    [InlineData("tests/Engine.Tests", "Vennarok.Engine.Tests")]
    [InlineData("tests/Game.Tests", "Vennarok.Skelvane.Tests")]
    [InlineData("tests/Content.Tests", "Vennarok.Skelvane.Content.Tests")]
    [InlineData("tests/App.Tests", "Vennarok.Skelvane.App.Tests")]
    public void EveryFileSitsInTheFolderOfItsNamespace(string folder, string rootNamespace)
    {
        var root = Path.Combine(RepositoryRoot(), folder);
        var misplaced = SourceFiles(root)
            .Select(file => (file, declared: Namespace().Match(File.ReadAllText(file))))
            .Where(f => f.declared.Success)
            .Select(f => (f.file, declared: f.declared.Groups[1].Value, expected: Expected(root, f.file, rootNamespace)))
            .Where(f => f.declared != f.expected)
            .Select(f => $"{Path.GetRelativePath(RepositoryRoot(), f.file)}: namespace {f.declared}, folder says {f.expected}")
            .ToList();

        Assert.True(misplaced.Count == 0, string.Join(Environment.NewLine, misplaced));
    }

    [Fact]
    public void OnlyThePlatformFolderAndTheWindowLauncherUseRaylib()
    {
        var src = Path.Combine(RepositoryRoot(), "src");
        var platform = Path.Combine(src, "Engine", "Platform") + Path.DirectorySeparatorChar;
        var users = SourceFiles(src)
            .Where(file => !file.StartsWith(platform, StringComparison.Ordinal) && !file.EndsWith(Path.Combine("App", "WindowLauncher.cs"), StringComparison.Ordinal))
            .Where(file => RaylibUse().IsMatch(File.ReadAllText(file)))
            .Select(file => Path.GetRelativePath(RepositoryRoot(), file))
            .ToList();

        Assert.Empty(users);
    }

    private static string Expected(string root, string file, string rootNamespace)
    {
        var relative = Path.GetRelativePath(root, Path.GetDirectoryName(file)!);
        return relative == "." ? rootNamespace : rootNamespace + "." + relative.Replace(Path.DirectorySeparatorChar, '.');
    }

    private static IEnumerable<string> SourceFiles(string root) =>
        Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains("/obj/", StringComparison.Ordinal) && !path.Contains("/bin/", StringComparison.Ordinal));

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Skelvane.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("No Skelvane.slnx above " + AppContext.BaseDirectory);
    }

    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex Namespace();

    // A using of the binding, a call through it or a reach into the platform's Raylib folder; a comment that names the library is no use of it.
    [GeneratedRegex(@"\bRaylib_cs\b|\bRaylib\.\w+\(|\bPlatform\.Raylib\b")]
    private static partial Regex RaylibUse();
}
