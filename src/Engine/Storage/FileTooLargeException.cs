namespace Vennarok.Engine.Storage;

/// <summary>A file of the game is far larger than anything the game writes, so it is not read.</summary>
public sealed class FileTooLargeException(string path, long length, long limit)
    : IOException($"'{path}' is {length} bytes, more than the {limit} a file of the game can hold.")
{
    public string FilePath { get; } = path;
}
