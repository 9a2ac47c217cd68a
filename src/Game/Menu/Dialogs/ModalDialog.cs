using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Engine.UI.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu.Dialogs;

/// <summary>
/// A yes/no question shown over its screen, not a route of its own. While open it holds the keyboard
/// focus (the screen behind cannot be reached by keys) and Escape or B answers no.
/// </summary>
public abstract class ModalDialog : Component, ICancelHandler
{
    public Button? yesButton;
    public Button? noButton;

    private readonly Subscriptions subscriptions = new();

    public bool IsShown => SceneObject.ActiveSelf;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public bool OnCancel()
    {
        Hide();
        return true;
    }

    protected abstract void OnYes();

    protected override void OnEnable()
    {
        if (yesButton is not null)
        {
            subscriptions.Add(yesButton.OnClick.Subscribe(OnYes));
        }

        if (noButton is not null)
        {
            subscriptions.Add(noButton.OnClick.Subscribe(Hide));
        }

        var ui = UiSystem.Current;
        ui.ModalRoot = SceneObject.GetComponent<RectTransform>();
        // The safe answer has the focus, so Enter pressed in passing never throws progress away, and
        // Escape reaches this dialog rather than the screen behind it.
        noButton?.Select();
    }

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();
        var ui = UiSystem.Current;
        if (ui.ModalRoot == SceneObject.GetComponent<RectTransform>())
        {
            ui.ModalRoot = null;
        }

        if (ui.Selected is { } selected && selected.SceneObject.GetComponentInParent<ModalDialog>(includeInactive: true) == this)
        {
            ui.Select(null);
        }
    }
}
