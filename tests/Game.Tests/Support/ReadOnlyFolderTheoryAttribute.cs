namespace Vennarok.Skelvane.Tests.Support;

/// <summary>
/// A theory that needs a folder which refuses new files. Some machines cannot make one (root on a file
/// system without the immutable attribute); there the rows are reported as skipped with the reason.
/// </summary>
public sealed class ReadOnlyFolderTheoryAttribute : TheoryAttribute
{
    private static readonly Lazy<string?> skipReason = new(Probe);

    public ReadOnlyFolderTheoryAttribute()
    {
        if (skipReason.Value is { } reason)
        {
            Skip = reason;
        }
    }

    private static string? Probe()
    {
        var folder = Path.Combine(Path.GetTempPath(), "skelvane-readonly-probe-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            return GameTestContext.TryMakeReadOnly(folder)
                ? null
                : "this machine cannot make a folder refuse new files (root without the immutable attribute)";
        }
        finally
        {
            GameTestContext.TryUnlock(folder);
            Directory.Delete(folder, recursive: true);
        }
    }
}
