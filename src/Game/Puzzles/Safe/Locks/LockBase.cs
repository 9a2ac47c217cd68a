using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Puzzles.Safe.Locks.Buttons;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles.Safe.Locks;

/// <summary>
/// A code lock in a close-up: it holds the accepted code, opens once, and tells its listeners.
/// The kinds differ in how the code is entered.
/// </summary>
public abstract class LockBase : Component
{
    private static readonly Logger logger = Logger.Create<LockBase>(true);

    public string code = "";
    public SoundInfo? openSound;
    public SoundInfo? errorSound;
    public SceneObject? successIndicator;
    public SceneObject? errorIndicator;

    private readonly List<Action> onUnlocked = [];
    private bool isUnlocked;

    public bool IsUnlocked => isUnlocked;

    /// <summary>Every key of the lock, for switching them all on or off.</summary>
    protected abstract IEnumerable<LockButton> AllButtons { get; }

    protected Subscriptions Subscriptions { get; } = new();

    public void AddUnlockedListener(Action listener) => onUnlocked.Add(listener);

    public void RemoveUnlockedListener(Action listener) => onUnlocked.Remove(listener);

    public void SetCode(string value) => code = value ?? "";

    /// <summary>Opens the lock the first time only.</summary>
    public void Unlock()
    {
        if (isUnlocked)
        {
            return;
        }

        foreach (var listener in onUnlocked.ToArray())
        {
            listener();
        }

        isUnlocked = true;
        ManagerLookup.Find(g => g.audioManager)?.Play(openSound, SceneObject, false);
        logger.Log("Unlock", Name);
    }

    /// <summary>The opened look: success light on, every key dead.</summary>
    public virtual void ActivateCode()
    {
        SetLights(success: true, error: false);
        foreach (var button in AllButtons)
        {
            button.SetActiveInteract(false);
        }
    }

    protected void SetLights(bool success, bool error)
    {
        successIndicator?.SetActive(success);
        errorIndicator?.SetActive(error);
    }

    /// <summary>A wrong code: error light, the error sound.</summary>
    protected void ShowError()
    {
        SetLights(success: false, error: true);
        ManagerLookup.Find(g => g.audioManager)?.Play(errorSound, SceneObject, false);
    }

    protected override void OnEnable()
    {
        if (!isUnlocked)
        {
            SetLights(success: false, error: false);
        }
    }

    protected override void OnDisable() => Subscriptions.UnsubscribeAll();
}
