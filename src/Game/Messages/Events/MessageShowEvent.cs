using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Messages.Events;

/// <summary>An on-screen message should be shown.</summary>
public sealed class MessageShowEvent : Event
{
    public MessageShowEvent(string message)
    {
        Message = message;
    }

    public string Message { get; }
}
