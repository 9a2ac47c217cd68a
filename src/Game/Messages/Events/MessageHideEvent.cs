using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Messages.Events;

/// <summary>The on-screen message should be hidden.</summary>
public sealed class MessageHideEvent : Event
{
}
