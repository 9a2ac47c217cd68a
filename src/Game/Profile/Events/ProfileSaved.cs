using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Profile.Events;

/// <summary>The profile was written.</summary>
public sealed class ProfileSaved : Event
{
}
