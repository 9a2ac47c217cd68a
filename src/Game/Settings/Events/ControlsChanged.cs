using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Settings.Events;

/// <summary>A binding, the invert, the field of view or a stick setting changed; the prompts and the camera follow.</summary>
public sealed class ControlsChanged : Event
{
}
