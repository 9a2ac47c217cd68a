using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.IO;

/// <summary>A record was written; <c>content</c> is the plain JSON that was stored.</summary>
public sealed class FileSaved : Event
{
    public readonly string key;
    public readonly string content;

    public FileSaved(string key, string content)
    {
        this.key = key;
        this.content = content;
    }
}
