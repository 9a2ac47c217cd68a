using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Messages.Events;

namespace Vennarok.Skelvane.Messages;

/// <summary>
/// The game's one message line. A message of lower priority than the one showing is refused;
/// otherwise it replaces it and hides itself after its delay in game seconds.
/// </summary>
public sealed class MessageManager : Component
{
    private Message? currentMessage;
    private Routine? display;

    public Message? CurrentMessage => currentMessage;

    public bool ShowMessage(Message message)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (currentMessage is not null && message.Priority < currentMessage.Priority)
        {
            return false;
        }

        StopRoutine(display);
        display = StartRoutine(Display(message));
        return true;
    }

    public void HideMessage()
    {
        EventBus.Dispatch(new MessageHideEvent());
        currentMessage = null;
    }

    private IEnumerator Display(Message message)
    {
        EventBus.Dispatch(new MessageShowEvent(message.Text));
        currentMessage = message;
        if (message.Delay > 0)
        {
            yield return new WaitForSeconds(message.Delay);
            if (ReferenceEquals(currentMessage, message))
            {
                HideMessage();
            }
        }
    }
}
