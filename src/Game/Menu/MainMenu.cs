using Vennarok.Engine.Timing;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Menu.Dialogs;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>The first screen after the notices: play, settings, achievements, rate us, quit (after a question; Escape asks it too).</summary>
public sealed class MainMenu : BaseMenu
{
    public Button? playButton;
    public Button? achievementsButton;
    public Button? settingsButton;
    public Button? rateUsButton;
    public Button? quitButton;
    public QuitConfirmation? quitConfirmation;
    private UiSystem? ui;

    /// <summary>With a saved game the player chooses it (or a new game); without one, the difficulties.</summary>
    public void Play()
    {
        if (StateManager.AnyStateAvailable())
        {
            Router.Push(RouteTables.LoadGameSegment, LoadGameMenu.CreateArguments(true));
        }
        else
        {
            Router.Push(RouteTables.NewGameSegment);
            EventBus.Dispatch(new NewGameSelected());
        }
    }

    protected override void OnShow()
    {
        Wire(playButton, null, Play);
        Wire(settingsButton, RouteTables.SettingsSegment, () => Router.Push(RouteTables.SettingsSegment));
        Wire(achievementsButton, RouteTables.AchievementsSegment, () => Router.Push(RouteTables.AchievementsSegment));
        Wire(rateUsButton, RouteTables.RateUsSegment, () => Router.Push(RouteTables.RateUsSegment));
        quitConfirmation?.Hide();
        if (quitConfirmation is not null)
        {
            Wire(quitButton, null, quitConfirmation.Show);
            ui = UiSystem.Current;
            ui.BackRequested += OnBackKey;
        }
    }

    protected override void OnHide()
    {
        if (ui is not null)
        {
            ui.BackRequested -= OnBackKey;
            ui = null;
        }
    }

    // Escape on the first screen asks whether to quit; the press that just came back from a side screen does not.
    private void OnBackKey()
    {
        if (quitConfirmation is null || quitConfirmation.IsShown || Router.CurrentRoute?.destination != this
            || Router.LastChangeFrame == Time.FrameCount || UiSystem.Current.ModalRoot is not null)
        {
            return;
        }

        quitConfirmation.Show();
    }

    /// <summary>A button whose screen this build lacks is hidden rather than left doing nothing.</summary>
    private void Wire(Button? button, string? segment, Action action)
    {
        if (button is null)
        {
            return;
        }

        bool available = segment is null || Router.HasRoute(Router.CurrentPath + segment);
        button.SceneObject.SetActive(available);
        if (available)
        {
            subscriptions.Add(button.OnClick.Subscribe(action));
        }
    }
}
