using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Menu.Events;

/// <summary>An alert window should be shown.</summary>
public sealed class AlertRequested : Event
{
    public readonly AlertType windowType;

    public AlertRequested(AlertType windowType)
    {
        this.windowType = windowType;
    }
}
