namespace Vennarok.Engine.Storage;

/// <summary>A pipe, a device or anything else that is not a plain file stands where a file of the game belongs.</summary>
public sealed class NotARegularFileException(string path)
    : IOException($"'{path}' is not a regular file.")
{
    public string FilePath { get; } = path;
}
