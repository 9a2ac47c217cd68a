using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Profile.Events;

/// <summary>A remote profile was merged into the local one.</summary>
public sealed class ProfileRestored : Event
{
}
