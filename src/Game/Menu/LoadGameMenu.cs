using System.Globalization;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Components;
using Vennarok.Skelvane.Menu.Dialogs;
using Vennarok.Skelvane.Pause;
using Vennarok.Skelvane.Pause.Events;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// The saved games, newest first, each with its level's picture and name and when it was saved.
/// From the main menu it also offers a new game (after a confirmation); from the pause menu it does not.
/// </summary>
public sealed class LoadGameMenu : BaseMenu, IArgumentsProvider
{
    public const string IsNewGameActiveKey = "isNewGameActive";
    public const string LevelNameTermPrefix = "Level/";

    public Button? backButton;
    public Button? newGameButton;
    public NewGameConfirmation? newGameConfirmation;
    public StateInfoView[] views = [];

    /// <summary>One picture per level, indexed by its value.</summary>
    public Texture?[] thumbnails = [];

    private Dictionary<string, object> arguments = new();

    public Dictionary<string, object> Arguments
    {
        get => arguments;
        set => arguments = value ?? new Dictionary<string, object>();
    }

    public bool IsNewGameActive => arguments.TryGetValue(IsNewGameActiveKey, out var value) && value is true;

    public static Dictionary<string, object> CreateArguments(bool isNewGameActive) => new() { [IsNewGameActiveKey] = isNewGameActive };

    public void OnStateSelect(string key)
    {
        logger.Log("OnStateSelect", key);
        var game = GameManager.Instance;
        if (game.IsFlowRunning)
        {
            return;
        }

        // From the pause menu the router goes with the level and never clears, so the pause music is
        // ended here, as on the way to the main menu.
        if (PauseHandler.IsPaused)
        {
            EventBus.Dispatch(new PauseMusicEvent(false));
        }

        game.LoadGame(key);
    }

    protected override void OnShow()
    {
        newGameConfirmation?.Hide();
        if (backButton is not null)
        {
            subscriptions.Add(backButton.OnClick.Subscribe(Router.Back));
        }

        if (newGameButton is not null)
        {
            newGameButton.SceneObject.SetActive(IsNewGameActive);
            subscriptions.Add(newGameButton.OnClick.Subscribe(() => newGameConfirmation?.Show()));
        }

        var infos = StateManager.GetAvailableStateInfos();
        for (int i = 0; i < views.Length; i++)
        {
            var view = views[i];
            bool used = i < infos.Length;
            view.SceneObject.SetActive(used);
            if (used)
            {
                Fill(view, infos[i]);
            }
        }
    }

    /// <summary>Date and time in the device's culture, with its narrow and no-break spaces as plain ones (fonts lack them).</summary>
    public static string TimestampText(DateTime time) =>
        time.ToString("g", CultureInfo.CurrentCulture).Replace('\u202F', ' ').Replace('\u00A0', ' ');

    private void Fill(StateInfoView view, StateInfo info)
    {
        view.timestampText?.Text = TimestampText(info.timestamp);
        view.autosaveText?.SceneObject.SetActive(info.key == StateManager.AutosaveKey);
        view.sceneName?.SetTerm(LevelNameTermPrefix + info.level);
        int index = (int)info.level;
        if (view.sceneImage is not null)
        {
            // The picture of the moment of saving; a save from before pictures shows its level's.
            view.sceneImage.Texture = SavePictures.Find(info.key, info.savedAt) ?? (index < thumbnails.Length ? thumbnails[index] : null);
        }

        if (view.button is not null)
        {
            var key = info.key;
            subscriptions.Add(view.button.OnClick.Subscribe(() => OnStateSelect(key)));
        }
    }
}
