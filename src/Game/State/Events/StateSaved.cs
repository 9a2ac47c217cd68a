using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.State.Events;

/// <summary>A save slot ("autosave" or "save") was written.</summary>
public sealed class StateSaved : Event
{
    public readonly string key;

    public StateSaved(string key)
    {
        this.key = key;
    }
}
