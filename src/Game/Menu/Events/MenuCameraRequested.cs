using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Menu.Events;

/// <summary>The menu router wants the menu camera on or off.</summary>
public sealed class MenuCameraRequested : Event
{
    public readonly bool active;

    public MenuCameraRequested(bool active)
    {
        this.active = active;
    }
}
