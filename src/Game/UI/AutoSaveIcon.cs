using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.State.Events;

namespace Vennarok.Skelvane.UI;

/// <summary>Shows its icon for 3 game seconds after each autosave; a save at a terminal shows nothing.</summary>
public sealed class AutoSaveIcon : Component
{
    public const float ShowTime = 3f;

    private readonly Subscriptions subscriptions = new();
    private Image? image;

    public bool IsShown => image is { Enabled: true };

    protected override void OnEnable()
    {
        image = SceneObject.GetComponent<Image>();
        subscriptions.Add(EventBus.Subscribe<StateSaved>(OnStateSaved));

        // A showing cut short by a disable would leave the icon up for good.
        if (image is { Enabled: true })
        {
            ShowSaveIcon();
        }
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    public void OnStateSaved(StateSaved saved)
    {
        if (saved.key == StateManager.AutosaveKey)
        {
            ShowSaveIcon();
        }
    }

    public void ShowSaveIcon() => StartRoutine(ShowSaveIconRoutine());

    public IEnumerator ShowSaveIconRoutine()
    {
        if (image is null)
        {
            yield break;
        }

        image.Enabled = true;
        yield return new WaitForSeconds(ShowTime);
        image.Enabled = false;
    }
}
