using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.IO;

/// <summary>A key was deleted (sent even when there was no file).</summary>
public sealed class FileDeleted : Event
{
    public readonly string key;

    public FileDeleted(string key)
    {
        this.key = key;
    }
}
