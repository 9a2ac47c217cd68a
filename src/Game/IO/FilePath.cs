namespace Vennarok.Skelvane.IO;

/// <summary>Where a key's file lives. Keys are plain names; anything that could leave the folder is refused.</summary>
internal static class FilePath
{
    public static string Of(string basePath, string key, string extension)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        if (key.IndexOfAny(['/', '\\']) >= 0 || key.Contains("..", StringComparison.Ordinal) || key.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
        {
            throw new ArgumentException("A file key must be a plain name: " + key, nameof(key));
        }

        return Path.Combine(basePath, key + extension);
    }
}
