using Vennarok.Engine.Input;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Pause;
using Vennarok.Skelvane.Pause.Events;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Trainings;
using Vennarok.Skelvane.Utils.Extensions;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// Opens the game scene's screens: the pause and hint buttons of the HUD, and the game's requests (a
/// save terminal, the map training, the prompts). The game is paused exactly while one is open.
/// </summary>
public sealed class GameMenuController : BaseMenu
{
    public const string HintButton = "Hint";

    public Sound buttonSound = Sound.ButtonSmall;
    public InventoryItemPanel? inventoryItemPanel;

    public void ShowPauseMenu(string url, bool pauseMusic)
    {
        // Pausing for a screen this build does not have would leave the game frozen behind nothing.
        if (!Router.HasRoute(url))
        {
            logger.Warn("Route for", url, "was not found");
            return;
        }

        PauseHandler.Pause();
        Router.Navigate(url);
        if (pauseMusic)
        {
            EventBus.Dispatch(new PauseMusicEvent(true));
        }
    }

    protected override void Update()
    {
        // The key that closed a screen this frame (Escape is both "back" and "pause") must not reopen it.
        if (!Router.IsEmpty || Router.LastChangeFrame == Time.FrameCount || !IsPlayerInControl())
        {
            return;
        }

        string? target = null;
        if (VirtualInput.GetButtonDown(InputNames.Pause))
        {
            target = RouteTables.Pause;
        }
        else if (EngineInputHas(HintButton) && VirtualInput.GetButtonDown(HintButton))
        {
            target = RouteTables.Hint;
        }

        if (target is null || !Router.HasRoute(target))
        {
            return;
        }

        EventBus.Dispatch(new SoundRequested(buttonSound));
        EventBus.Dispatch(new HapticVibration(HapticType.LightImpact, 0));
        ShowPauseMenu(target, true);
    }

    protected override void OnShow()
    {
        subscriptions.Add(
            Router.onCleared.Subscribe(OnRouterCleared),
            EventBus.Subscribe<SaveConfirmationRequested>(_ => ShowPauseMenu(RouteTables.SaveConfirmation, false)),
            EventBus.Subscribe<TrainingCompleted>(OnTrainingCompleted),
            EventBus.Subscribe<InventoryItemAdded>(e => inventoryItemPanel?.Show(e.info)),
            EventBus.Subscribe<RateUsMenuRequested>(_ =>
            {
                if (SettingsManager.Default.RateUsActive)
                {
                    ShowPauseMenu(RouteTables.RateUs, false);
                }
            }),
            EventBus.Subscribe<FollowUsMenuRequested>(_ =>
            {
                if (SettingsManager.Default.FollowUsActive)
                {
                    ShowPauseMenu(RouteTables.FollowUs, false);
                }
            }));
    }

    private static bool EngineInputHas(string button) =>
        Vennarok.Engine.Hosting.EngineContext.Current?.InputSystem.HasButton(button) == true;

    private static bool IsPlayerInControl()
    {
        if (!GameManager.HasInstance || GameManager.Instance.IsFlowRunning || GameManager.Instance.playerManager is not { } players)
        {
            return false;
        }

        if (!players.IsActivePlayer() || players.Player is not { IsDead: false } player)
        {
            return false;
        }

        // The HUD is shown when every piece of the player's interface is.
        foreach (var piece in player.ui)
        {
            if (!piece.ActiveInHierarchy)
            {
                return false;
            }
        }

        return true;
    }

    private void OnTrainingCompleted(TrainingCompleted e)
    {
        if (e.training == Training.Map)
        {
            ShowPauseMenu(RouteTables.PauseMap, true);
        }
    }

    private void OnRouterCleared()
    {
        PauseHandler.Resume();
        EventBus.Dispatch(new PauseMusicEvent(false));
    }
}
