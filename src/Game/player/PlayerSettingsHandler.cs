/*
 * Keeps the character in line with settings and menus through event-bus messages, for as long as
 * the component is enabled. OnEnable subscribes and OnDisable drops the subscriptions again, so no
 * handler runs on a disabled component. Handlers reach the character through the Player property,
 * which searches the parents once, caches the result and throws when there is no PlayerInfo.
 */
using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Pause.Events;
using Vennarok.Skelvane.Objects.Triggers;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Settings.Events;

namespace Vennarok.Skelvane.Player;

/// <summary>
/// Keeps the player in step with the settings and the menus: look sensitivity, the flashlight,
/// the menu camera in place of the player's, and the character's clock with the game's pause.
/// </summary>
public sealed class PlayerSettingsHandler : Component
{
    public SceneObject? flashlight;
    public PlayerInfo? player;
    public PlayerInput? playerInput;

    private readonly Subscriptions subscriptions = new();

    protected override void Start()
    {
        // The event only tells of later changes, so the current setting is applied once here.
        ApplySensitivity();
    }

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<SensitivityChanged>(_ => ApplySensitivity()));
        subscriptions.Add(EventBus.Subscribe<FlashlightActiveChanged>(e => flashlight?.SetActive(e.isActive)));
        subscriptions.Add(EventBus.Subscribe<MenuCameraRequested>(e => SetMenuCamera(e.active)));
        // The event carries no scale that is used here: Time.TimeScale must already hold its new
        // value when Paused is published.
        subscriptions.Add(EventBus.Subscribe<Paused>(_ => Player.Character.TimeScale = Time.TimeScale));
    }

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();
    }

    private PlayerInfo Player => player ??= SceneObject.GetComponentInParent<PlayerInfo>()
        ?? throw new InvalidOperationException("PlayerSettingsHandler: not on a player");

    private void ApplySensitivity()
    {
        // A failed search leaves the field null, so the next sensitivity change searches again.
        playerInput ??= Player.SceneObject.GetComponentInChildren<PlayerInput>(includeInactive: true);
        if (playerInput is not null)
        {
            playerInput.LookSensitivity = SettingsManager.Default.Sensitivity;
        }
    }

    private void SetMenuCamera(bool active)
    {
        foreach (var camera in Player.PlayerCameras)
        {
            camera.SceneObject.SetActive(!active);
        }

        Player.MenuCamera?.SetActive(active);
    }
}
