using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>The first screen after the notices: play, settings, achievements, rate us.</summary>
public sealed class MainMenu : BaseMenu
{
    public Button? playButton;
    public Button? achievementsButton;
    public Button? settingsButton;
    public Button? rateUsButton;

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
