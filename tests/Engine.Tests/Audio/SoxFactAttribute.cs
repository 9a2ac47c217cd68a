namespace Vennarok.Engine.Tests.Audio;

/// <summary>A test that makes its sample files with sox; skipped, with the reason, where sox is not installed.</summary>
public sealed class SoxFactAttribute : FactAttribute
{
    public static string? Sox { get; } = (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Where(d => d.Length > 0)
        .Select(d => Path.Combine(d, "sox"))
        .FirstOrDefault(File.Exists);

    public SoxFactAttribute()
    {
        if (Sox is null)
        {
            Skip = "sox is not installed (Debian package sox), so no OGG sample can be made";
        }
    }
}
