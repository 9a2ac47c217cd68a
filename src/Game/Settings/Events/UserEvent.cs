using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Settings.Events;

/// <summary>A once-only user event happened for the first time.</summary>
public sealed class UserEvent : Event
{
    public readonly string name;

    public UserEvent(string name)
    {
        this.name = name;
    }
}
