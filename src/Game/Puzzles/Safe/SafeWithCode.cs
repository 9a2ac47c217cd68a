using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles.Safe.Locks;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles.Safe;

/// <summary>
/// A safe or door opened with a code in its close-up: when its lock opens, the door's latch gives,
/// the close-up's buttons hide, the opening sound plays and the close-up is left.
/// </summary>
public sealed class SafeWithCode : Component
{
    public Switch? door;
    public LockBase? lockBase;
    public LookSystem? lookSystem;
    public float openSoundDelay = 0.5f;
    public SoundInfo? openSound;

    private readonly List<Action> onUnlocked = [];
    private readonly Subscriptions subscriptions = new();

    /// <summary>True from the moment its lock opened until the close-up has been left.</summary>
    public bool IsOpening { get; private set; }

    public void AddUnlockedListener(Action listener) => onUnlocked.Add(listener);

    public void RemoveUnlockedListener(Action listener) => onUnlocked.Remove(listener);

    public void SetCode(string code) => lockBase?.SetCode(code);

    /// <summary>The opened look after a load: the lock shows success and the door stands open, without a sound.</summary>
    public void OpenDoor()
    {
        lockBase?.ActivateCode();
        if (door is not null)
        {
            door.isLocked = false;
            door.OpenQuietly();
        }
    }

    protected override void OnEnable()
    {
        if (lockBase is not null)
        {
            subscriptions.Add(new UnlockedSubscription(lockBase, OnLockUnlocked));
        }
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private void OnLockUnlocked() => StartRoutine(Opening());

    private IEnumerator Opening()
    {
        IsOpening = true;
        if (door is not null)
        {
            door.isLocked = false;
        }

        lookSystem?.SetVisibleUI(false);
        yield return new WaitForSecondsRealtime(openSoundDelay);
        ManagerLookup.Find(g => g.audioManager)?.Play(openSound, SceneObject, false);
        yield return new WaitForSecondsRealtime(Math.Max(0f, SettingsConst.OpenCodeLockDelayTime - openSoundDelay));
        // Nothing is left to do at the keypad once it has opened; the door is what the player uses next.
        if (lookSystem is not null && lookSystem.IsActive)
        {
            lookSystem.SetActivity(false, false);
        }
        else
        {
            lookSystem?.SetInteract(false);
        }

        lookSystem?.SetVisibleUI(true);
        IsOpening = false;
        foreach (var listener in onUnlocked.ToArray())
        {
            listener();
        }
    }
}
