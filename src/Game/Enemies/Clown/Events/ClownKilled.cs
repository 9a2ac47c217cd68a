using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Enemies.Clown.Events;

/// <summary>The clown boss was killed.</summary>
public sealed class ClownKilled : Event
{
}
