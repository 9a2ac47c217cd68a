/*
 * An immutable value handed to MessageManager, whose shorter constructors all end in the
 * three-argument one.
 */
namespace Vennarok.Skelvane.Messages;

/// <summary>A line for the message panel: its text, how long it stays (0: until replaced or hidden) and its priority.</summary>
public sealed class Message
{
    public const float DefaultDelay = 3f;
    public const MessagePriority DefaultPriority = MessagePriority.Low;

    public Message(string text)
        : this(text, DefaultDelay, DefaultPriority)
    {
    }

    public Message(string text, float delay)
        : this(text, delay, DefaultPriority)
    {
    }

    public Message(string text, MessagePriority priority)
        : this(text, DefaultDelay, priority)
    {
    }

    /// <summary>
    /// Arguments are evaluated left to right, so the null check in the first guards the other two.
    /// The text is resolved here; a later language change leaves this message as it was.
    /// </summary>
    public Message(MessageComponent component)
        : this((component ?? throw new ArgumentNullException(nameof(component))).Text, component.Delay, component.Priority)
    {
    }

    public Message(string text, float delay, MessagePriority priority)
    {
        // Empty text still occupies the line with its priority until its delay ends.
        Text = text ?? "";
        Delay = delay;
        Priority = priority;
    }

    public string Text { get; }

    public float Delay { get; }

    public MessagePriority Priority { get; }
}
