using Vennarok.Engine.Character;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Pause.Events;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Triggers;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Settings.Events;
using Vennarok.Skelvane.Settings.Quality;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Player;

/// <summary>
/// Keeps the player in step with the settings and the menus: look sensitivity, the flashlight,
/// the menu camera in place of the player's, the character's clock with the game's pause, and the
/// quality tier's view and the field of view: how far the camera sees, fog, background and post-processing.
/// </summary>
public sealed class PlayerSettingsHandler : Component
{
    public SceneObject? flashlight;

    /// <summary>Switches <see cref="flashlight"/> with its click; without it the light's object is switched silently.</summary>
    public Flashlight? torch;
    public PlayerInfo? player;
    public PlayerInput? playerInput;

    // Which effects each tier keeps while its post-processing is on.
    private static readonly PostProcessTierTable postTiers = PostProcessTierTable.Default();

    private readonly Subscriptions subscriptions = new();

    protected override void Start()
    {
        ApplySensitivity();
        ApplyQuality();
        ApplyView();
    }

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<SensitivityChanged>(_ => ApplySensitivity()));
        subscriptions.Add(EventBus.Subscribe<ControlsChanged>(_ => ApplyView()));
        subscriptions.Add(EventBus.Subscribe<FlashlightActiveChanged>(e => SwitchFlashlight(e.isActive)));
        subscriptions.Add(EventBus.Subscribe<MenuCameraRequested>(e => SetMenuCamera(e.active)));
        subscriptions.Add(EventBus.Subscribe<Paused>(_ => Player.Character.TimeScale = Time.TimeScale));
        subscriptions.Add(EventBus.Subscribe<QualityChanged>(_ => ApplyQuality()));
    }

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();
    }

    private void SwitchFlashlight(bool on)
    {
        if (torch is not null)
        {
            torch.SetActive(on);
        }
        else
        {
            flashlight?.SetActive(on);
        }
    }

    private PlayerInfo Player => player ??= SceneObject.GetComponentInParent<PlayerInfo>()
        ?? throw new InvalidOperationException("PlayerSettingsHandler: not on a player");

    private void ApplySensitivity()
    {
        playerInput ??= Player.SceneObject.GetComponentInChildren<PlayerInput>(includeInactive: true);
        if (playerInput is not null)
        {
            playerInput.LookSensitivity = SettingsManager.Default.Sensitivity;
        }
    }

    /// <summary>The player's field of view on the eye camera; the weapon camera keeps its own so the hands do not stretch.</summary>
    private void ApplyView()
    {
        foreach (var playerCamera in Player.PlayerCameras)
        {
            if (playerCamera.isMain && playerCamera.SceneObject.GetComponent<Camera>() is { } camera)
            {
                camera.FieldOfView = SettingsManager.Default.FieldOfView;
            }
        }
    }

    private void ApplyQuality()
    {
        var quality = ManagerLookup.Find<QualityManager>(g => g.qualityManager);
        if (quality?.qualityLevels is null)
        {
            return;
        }
        var scene = GameManager.HasInstance && GameManager.Instance.levelManager is { } levels ? levels.CurrentScene : SceneType.Menu;
        var settings = quality.GetQualitySettings(scene);
        foreach (var playerCamera in Player.PlayerCameras)
        {
            var camera = playerCamera.SceneObject.GetComponent<Camera>();
            if (camera is null)
            {
                continue;
            }
            camera.FarClipPlane = settings.LookDistance;
            camera.ClearMode = settings.CameraFlags;
            camera.BackgroundColor = settings.CameraBackground;
            camera.PostProcessing = settings.Postprocessing;
            postTiers.Apply((int)SettingsManager.Default.Quality, camera.PostProcess);
        }
        if (EngineContext.Current is { } engine)
        {
            var look = engine.RenderWorld.Settings;
            look.QualityFogStart = settings.StartFog;
            look.QualityFogEnd = settings.EndFog;
            look.ShadowDistance = settings.ShadowDistance;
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
