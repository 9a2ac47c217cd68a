using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.IO;

/// <summary>A record received from elsewhere was stored.</summary>
public sealed class FileRestored : Event
{
    public readonly string key;

    public FileRestored(string key)
    {
        this.key = key;
    }
}
