using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// "Save the game here?" at a save terminal. Yes writes the manual slot, shows the saved alert and
/// closes a little later; the tenth save over the profile's life earns an achievement.
/// </summary>
public sealed class SaveConfirmation : BaseMenu
{
    public const string AchievementConditionKey = "saveGame";
    public const int BetterToBeSafeSaves = 10;
    public const float CloseDelay = 1.9f;
    public const float UnlockDelay = 1f;

    public Button? yesButton;
    public Button? noButton;

    private bool saving;

    /// <summary>While the save closes, Escape and B wait for it like the buttons do.</summary>
    public override bool AllowsBack => !saving;

    public bool IsSaving => saving;

    public void Save()
    {
        // A second tap during the closing wait would save again and count twice toward the achievement.
        if (saving)
        {
            return;
        }

        saving = true;
        SetButtonsInteractable(false);
        var game = GameManager.Instance;
        var players = game.playerManager;
        if (players is not null)
        {
            StateManager.Default.SetPlayerLocation(players.PlayerPosition, players.PlayerViewRotation);
        }

        // A refused save has told the player already; "Game saved" would be a lie.
        if (StateManager.Default.Save(StateManager.SaveKey))
        {
            SavePictures.Take(StateManager.SaveKey, StateManager.Default.State.timestamp);
            EventBus.Dispatch(new AlertRequested(AlertType.SaveSuccess));
        }
        StartRoutine(Closing());
    }

    public void Close()
    {
        if (!saving)
        {
            Router.Clear();
        }
    }

    protected override void OnShow()
    {
        saving = false;
        SetButtonsInteractable(true);
        if (yesButton is not null)
        {
            subscriptions.Add(yesButton.OnClick.Subscribe(Save));
        }

        if (noButton is not null)
        {
            subscriptions.Add(noButton.OnClick.Subscribe(Close));
        }
    }

    protected override void OnHide() => saving = false;

    private IEnumerator Closing()
    {
        yield return new WaitForSecondsRealtime(CloseDelay);
        var profile = ProfileManager.Default;
        profile.AddAchievementCondition(AchievementConditionKey, 1);
        if (profile.IsAchievementConditionDone(AchievementConditionKey, BetterToBeSafeSaves))
        {
            // On the game manager: this screen is hidden right below, which would end a routine of its own.
            GameManager.Instance.StartRoutine(UnlockLater());
        }

        Router.Clear();
    }

    private static IEnumerator UnlockLater()
    {
        yield return new WaitForSecondsRealtime(UnlockDelay);
        ProfileManager.Default.UnlockAchievement(AchievementManager.BetterToBeSafe);
    }

    private void SetButtonsInteractable(bool value)
    {
        if (yesButton is not null)
        {
            yesButton.Interactable = value;
        }

        if (noButton is not null)
        {
            noButton.Interactable = value;
        }
    }
}
