using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Settings.Events;

/// <summary>The look sensitivity setting changed.</summary>
public sealed class SensitivityChanged : Event
{
}
