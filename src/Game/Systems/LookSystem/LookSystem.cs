using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Trainings;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Systems.LookSystem;

/// <summary>
/// A close-up view: using its target hides the player and the HUD and shows the close-up camera
/// and interface (back button, message line, and at the easy puzzle difficulty a hint button);
/// back returns to the game. Puzzles listen to it opening and closing.
/// </summary>
public sealed class LookSystem : Component
{
    public SceneObject? lookInterface;
    public SceneObject? hintButton;
    public SceneObject? backButton;
    public SceneObject? hintMenu;
    public SceneObject? messagePanel;
    public LookTarget? target;
    public SoundInfo? openSound;

    /// <summary>Told true on opening and false on closing.</summary>
    public readonly List<Action<bool>> onActivityChanged = [];

    /// <summary>The close-up's own message line, empty when hidden.</summary>
    public string MessageText { get; private set; } = "";

    public bool IsActive => lookInterface?.ActiveSelf ?? false;

    public void SetActivity(bool isActive, bool canInteract)
    {
        lookInterface?.SetActive(isActive);
        var players = ManagerLookup.Find(g => g.playerManager);
        if (isActive)
        {
            if (players?.IsExistsPlayer() == true)
            {
                players.DisablePlayer();
            }

            ManagerLookup.Find(g => g.audioManager)?.Play(openSound, target?.SceneObject, false);
            if (hintButton?.ActiveSelf == true)
            {
                EventBus.Dispatch(new TrainingRequested(Training.Puzzles));
            }
        }
        else if (players?.IsExistsPlayer() == true)
        {
            players.EnablePlayer();
        }

        target?.SetInteract(canInteract && !isActive);
        foreach (var listener in onActivityChanged.ToArray())
        {
            listener(isActive);
        }
    }

    public void SetInteract(bool value) => target?.SetInteract(value);

    /// <summary>Puzzles hide the back button while they animate.</summary>
    public void SetVisibleUI(bool visible) => backButton?.SetActive(visible);

    public void ShowMessage(string text)
    {
        MessageText = text ?? "";
        messagePanel?.SetActive(true);
    }

    public void OpenHintMenu() => hintMenu?.SetActive(true);

    /// <summary>The back button's action.</summary>
    public void Back() => SetActivity(false, true);

    public void AddActivityListener(Action<bool> listener) => onActivityChanged.Add(listener);

    public void RemoveActivityListener(Action<bool> listener) => onActivityChanged.Remove(listener);

    protected override void OnEnable()
    {
        target?.onInteracted.Add(OnTargetUsed);
        lookInterface?.SetActive(false);
        messagePanel?.SetActive(false);
        MessageText = "";
        hintButton?.SetActive(WorldStateManager.Default.PuzzleDifficulty == PuzzleDifficulty.Easy);
    }

    protected override void OnDisable()
    {
        target?.onInteracted.Remove(OnTargetUsed);
    }

    private void OnTargetUsed() => SetActivity(true, true);
}
