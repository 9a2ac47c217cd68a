using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Settings.Events;

namespace Vennarok.Skelvane.Settings.Controls;

/// <summary>Has the texts read again when a binding changes or the player picks up the pad (or goes back to the keyboard), so prompts name the right key.</summary>
public sealed class PromptKeysWatcher : Component
{
    private readonly Subscriptions subscriptions = new();
    private bool gamepad;

    protected override void OnEnable() => subscriptions.Add(EventBus.Subscribe<ControlsChanged>(_ => Refresh()));

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    protected override void Update()
    {
        bool now = EngineContext.Current?.InputSystem.GamepadInUse ?? false;
        if (now != gamepad)
        {
            gamepad = now;
            Refresh();
        }
    }

    private static void Refresh() => UiSystem.Current.Localization.RefreshTexts();
}
