namespace Vennarok.Skelvane.Messages;

/// <summary>How much a message matters: a lower one never replaces a higher one on the line.</summary>
public enum MessagePriority
{
    Low = 0,
    Medium = 1,
    High = 2,
}
