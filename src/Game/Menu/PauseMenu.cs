using Vennarok.Engine.UI;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Menu.Dialogs;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>The pause screen: the goals to remember, resume, the game's side screens, loading a save, and leaving to the main menu.</summary>
public sealed class PauseMenu : BaseMenu
{
    public Button? inventoryButton;
    public Button? mapButton;
    public Button? settingsButton;
    public Button? loadGameButton;
    public Button? resumeButton;
    public Button? mainMenuButton;
    public ExitConfirmation? exitConfirmation;
    public Label? goalText;

    protected override void OnShow()
    {
        exitConfirmation?.Hide();
        if (goalText is not null)
        {
            // Read at each showing, so a goal met or a language chosen meanwhile is what the line says.
            var goals = GameManager.HasInstance ? GameManager.Instance.goalManager : null;
            goalText.Text = PauseGoalLine.For(goals, UiSystem.Current.Localization);
        }

        Wire(inventoryButton, RouteTables.InventorySegment);
        Wire(mapButton, RouteTables.MapSegment);
        Wire(settingsButton, RouteTables.SettingsSegment);
        if (loadGameButton is not null)
        {
            loadGameButton.Interactable = StateManager.AnyStateAvailable();
            subscriptions.Add(loadGameButton.OnClick.Subscribe(() =>
                Router.Push(RouteTables.LoadGameSegment, LoadGameMenu.CreateArguments(false))));
        }

        if (resumeButton is not null)
        {
            subscriptions.Add(resumeButton.OnClick.Subscribe(Router.Clear));
        }

        if (mainMenuButton is not null)
        {
            subscriptions.Add(mainMenuButton.OnClick.Subscribe(() => exitConfirmation?.Show()));
        }
    }

    /// <summary>A button whose screen this build lacks is hidden rather than left doing nothing.</summary>
    private void Wire(Button? button, string segment)
    {
        if (button is null)
        {
            return;
        }

        bool available = Router.HasRoute(Router.CurrentPath + segment);
        button.SceneObject.SetActive(available);
        if (available)
        {
            subscriptions.Add(button.OnClick.Subscribe(() => Router.Push(segment)));
        }
    }
}
