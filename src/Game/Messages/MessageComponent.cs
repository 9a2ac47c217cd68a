using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Messages;

/// <summary>An authored message: its term, how long it stays and its priority. The text is read in the current language.</summary>
[Serializable]
public sealed class MessageComponent
{
    public string text = "";
    public float delay = Message.DefaultDelay;
    public MessagePriority priority = Message.DefaultPriority;

    public string Text => text.Length == 0 ? "" : Localization.Default.Get(text);

    public float Delay => delay;

    public MessagePriority Priority => priority;
}
