using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Systems.LookSystem;

/// <summary>
/// What the brother makes of a note once he looks up from it: a line on the message line and, where a
/// goal's hint asks him to read it, that hint done.
/// </summary>
public sealed class MessageAfterLook : Component
{
    public LookSystem? look;
    public MessageComponent message = new();
    public bool reportsHint;
    public GoalName goal;
    public HintName hint;

    private readonly Subscriptions subscriptions = new();

    protected override void OnEnable()
    {
        if (look is not null)
        {
            subscriptions.Add(new LookSystemActiveChangedSubscription(look, OnActivityChanged));
        }
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private void OnActivityChanged(bool open)
    {
        if (open)
        {
            return;
        }

        if (message.text.Length > 0)
        {
            ManagerLookup.Find(g => g.messageManager)?.ShowMessage(new Message(message));
        }

        if (reportsHint)
        {
            EventBus.Dispatch(new HintDoneEvent(goal, hint));
        }
    }
}
