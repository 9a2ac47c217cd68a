using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Weapons;

/// <summary>The rifle fired; its reload listens for this.</summary>
public sealed class MdrShot : Event
{
}
