using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Menu.Events;

/// <summary>The rate-us screen should open.</summary>
public sealed class RateUsMenuRequested : Event
{
}
