using Vennarok.Engine.Platform.Links;

namespace Vennarok.Skelvane.Testing;

/// <summary>Stands in for the system browser: keeps every address the game asked to open, in order.</summary>
public sealed class RecordingLinks : IExternalLinks
{
    private readonly List<string> opened = [];

    public IReadOnlyList<string> Opened => opened;

    /// <summary>Stands for a desktop whose handler cannot open anything: every address fails.</summary>
    public bool Fails { get; set; }

    public bool Open(string url)
    {
        // The same rule as the real opener, so a test sees a refused address as refused.
        if (Fails || !LinkAddress.IsAllowed(url, out _))
        {
            return false;
        }

        opened.Add(url);
        return true;
    }
}
