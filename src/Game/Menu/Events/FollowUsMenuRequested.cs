using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Menu.Events;

/// <summary>The follow-us screen should open or close.</summary>
public sealed class FollowUsMenuRequested : Event
{
    public readonly bool isActive;

    public FollowUsMenuRequested(bool isActive)
    {
        this.isActive = isActive;
    }
}
