/*
 * While enabled, it turns show and hide events from the event bus into calls of SetText, where an
 * empty string means hidden.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Messages.Events;

namespace Vennarok.Skelvane.Messages;

/// <summary>The HUD's message line: shows what the message manager announces, its background only behind a text.</summary>
public sealed class MessagePanel : Component
{
    public SceneObject? background;
    public Label? text;

    private readonly Subscriptions subscriptions = new();

    public string Text => text?.Text ?? "";

    protected override void OnEnable()
    {
        text ??= SceneObject.GetComponentInChildren<Label>(includeInactive: true);
        // Events sent while the panel was disabled went unheard, so a text left from before could
        // be out of date; it starts blank until the next show event.
        SetText("");
        subscriptions.Add(
            EventBus.Subscribe<MessageShowEvent>(e => SetText(e.Message)),
            EventBus.Subscribe<MessageHideEvent>(() => SetText("")));
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    public void SetText(string value)
    {
        value ??= "";
        if (text is not null)
        {
            text.Text = value;
        }

        // Runs even without a label, so the background follows the text's length alone.
        background?.SetActive(value.Length > 0);
    }
}
