using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Objects.Triggers;

/// <summary>The player entered or left a volume that switches the flashlight.</summary>
public sealed class FlashlightActiveChanged : Event
{
    public readonly bool isActive;

    public FlashlightActiveChanged(bool isActive)
    {
        this.isActive = isActive;
    }
}
