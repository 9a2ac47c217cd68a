/*
 * Runs a four-state cycle: CLOSED, OPENING, OPENED, CLOSING and back to CLOSED. Interact picks
 * Open or Close from the current state; these tell the interact listeners, check the lock, enter
 * the moving state and start Move, which animates the transform and then sets the resting state.
 * SetState passes each of these changes to the state listeners, while the quiet variants skip both
 * animation and listeners. Operations call Initialise first, because the target poses are derived
 * only once.
 */
using Vennarok.Engine.Localisation;
using System.Collections;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>
/// Anything that moves between a closed and an open pose: doors, gates, lids, levers. The poses are
/// fixed at the first operation from wherever the object then stands. It is a target of the
/// character's interactables: using it opens or closes it.
/// </summary>
public sealed class Switch : Component, IInteractableTarget
{
    private static readonly Logger logger = Logger.Create<Switch>(false);

    /// <summary>
    /// Read after the interact listeners have run, so a listener may lock or unlock in time for the
    /// same call. It holds an open switch open as well as a closed one shut.
    /// </summary>
    public bool isLocked;
    public string lockedMessage = "";
    /// <summary>
    /// Leads from the starting pose to the other one, whichever the switch starts in. Read only by
    /// the first Initialise, so later changes do not move the poses.
    /// </summary>
    public Vector3 positionDelta;
    public Vector3 rotationDelta;
    public float duration = 1f;
    public SwitchState state = SwitchState.CLOSED;
    public SoundInfo? openSound;
    public SoundInfo? closeSound;
    public SoundInfo? lockedSound;

    private readonly List<Action<SwitchState>> onStateChange = [];
    /// <summary>
    /// Told on calls to Open and Close from code too, even when the lock or the state then stops
    /// the move.
    /// </summary>
    private readonly List<Action> onInteract = [];
    private Vector3 openedPosition;
    private Vector3 closedPosition;
    private Quaternion openedRotation = Quaternion.Identity;
    private Quaternion closedRotation = Quaternion.Identity;
    private bool isInitialise;

    public Vector3 Position => Transform.LocalPosition;

    public Quaternion Rotation => Transform.LocalRotation;

    public void AddStateChangeListener(Action<SwitchState> listener) => onStateChange.Add(listener);

    public void RemoveStateChangeListener(Action<SwitchState> listener) => onStateChange.Remove(listener);

    public void AddInteractListener(Action listener) => onInteract.Add(listener);

    public void RemoveInteractListener(Action listener) => onInteract.Remove(listener);

    /// <summary>
    /// Stays true for a locked switch, so that using it reaches Open and gives the locked message
    /// and sound.
    /// </summary>
    public bool CanInteract(SceneObject character) => true;

    public void Interact(SceneObject character) => Interact();

    public void Interact()
    {
        logger.Log("Interact", state);
        // While the switch is moving neither branch applies, so a use in mid-swing is dropped
        // without telling the interact listeners.
        if (state == SwitchState.CLOSED)
        {
            Open();
        }
        else if (state == SwitchState.OPENED)
        {
            Close();
        }
    }

    public void Open()
    {
        Initialise();
        logger.Log("Open", state);
        InvokeInteract();
        // Tested before the state, so a locked switch gives its refusal whatever pose it is in.
        if (isLocked)
        {
            Messages()?.ShowMessage(new Message(Localized(lockedMessage), MessagePriority.Medium));
            Audio()?.Play(lockedSound, SceneObject, false);
            EventBus.Dispatch(new HapticVibration(HapticType.Warning, 0));
            return;
        }

        if (state == SwitchState.CLOSED)
        {
            EventBus.Dispatch(new HapticVibration(HapticType.LightImpact, 0));
            // The moving state is set before the routine starts, so a second Open finds OPENING
            // and does not start a rival move.
            SetState(SwitchState.OPENING);
            StartRoutine(Move(openedPosition, openedRotation, SwitchState.OPENED));
            if (openSound is not null)
            {
                Audio()?.Play(openSound, SceneObject, false);
            }
        }
    }

    /// <summary>Opens with another turn than the authored one (a door swinging away from the side it is used from).</summary>
    public void Open(Vector3 rotation)
    {
        // Must come before rotationDelta is replaced: for a switch that starts open, Initialise
        // derives the closed pose from the old value.
        Initialise();
        rotationDelta = rotation;
        // Always reckoned from the closed rotation, so turns do not add up: a yaw of 90 followed
        // later by one of -90 ends at -90 from closed, not at 0.
        openedRotation = closedRotation * Quaternion.CreateFromYawPitchRoll(Radians(rotation.Y), Radians(rotation.X), Radians(rotation.Z));
        Open();
    }

    public void Close()
    {
        Initialise();
        logger.Log("Close", state);
        InvokeInteract();
        // Unlike Open, a locked switch refuses here without message, sound or vibration.
        if (isLocked || state != SwitchState.OPENED)
        {
            return;
        }

        EventBus.Dispatch(new HapticVibration(HapticType.LightImpact, 0));
        SetState(SwitchState.CLOSING);
        StartRoutine(Move(closedPosition, closedRotation, SwitchState.CLOSED));
        if (closeSound is not null)
        {
            Audio()?.Play(closeSound, SceneObject, false);
        }
    }

    /// <summary>Jumps to the open pose with no notice, sound or vibration (restoring a saved or carried state).</summary>
    public void OpenQuietly()
    {
        Initialise();
        // The lock is not consulted, and a switch in motion is left to its routine. The state is
        // written directly because SetState would call the listeners.
        if (state == SwitchState.CLOSED)
        {
            Transform.LocalPosition = openedPosition;
            Transform.LocalRotation = openedRotation;
            state = SwitchState.OPENED;
        }
    }

    public void CloseQuietly()
    {
        Initialise();
        if (state == SwitchState.OPENED)
        {
            Transform.LocalPosition = closedPosition;
            Transform.LocalRotation = closedRotation;
            state = SwitchState.CLOSED;
        }
    }

    public void SetDuration(float seconds) => duration = seconds;

    /// <summary>Lines are kept as terms and put into the current language when shown, so a language change applies at once.</summary>
    private static string Localized(string term) => term.Length == 0 ? "" : Localization.Default.Get(term);

    private void Initialise()
    {
        if (isInitialise)
        {
            return;
        }

        var position = Transform.LocalPosition;
        var rotation = Transform.LocalRotation;
        // Degrees about z, then x, then y, turned after the authored rotation.
        var turned = rotation * Quaternion.CreateFromYawPitchRoll(
            Radians(rotationDelta.Y), Radians(rotationDelta.X), Radians(rotationDelta.Z));
        // The present pose is taken as the one the state names, and the other is derived from it.
        // Starting OPENED at x = 2 with a positionDelta of x = -2 puts the closed pose at x = 0.
        if (state == SwitchState.CLOSED)
        {
            (closedPosition, closedRotation) = (position, rotation);
            (openedPosition, openedRotation) = (position + positionDelta, turned);
        }
        else if (state == SwitchState.OPENED)
        {
            (openedPosition, openedRotation) = (position, rotation);
            (closedPosition, closedRotation) = (position + positionDelta, turned);
        }
        else
        {
            logger.Error("Incorrect starting state for Switch:", SceneObject);
        }

        // Keeps later calls from taking a moved transform as the starting pose and adding the
        // deltas again.
        isInitialise = true;
    }

    private IEnumerator Move(Vector3 targetPosition, Quaternion targetRotation, SwitchState targetState)
    {
        var start = Transform.LocalPosition;
        var startRotation = Transform.LocalRotation;
        var elapsed = 0f;
        // With a duration of 1 and frames of 0.25 s, t runs 0, 0.25, 0.5, 0.75. A duration of zero
        // or less skips the loop, so there is no division by zero. The field is read anew each
        // frame, so SetDuration also affects a move under way.
        while (elapsed < duration)
        {
            var t = Math.Clamp(elapsed / duration, 0f, 1f);
            Transform.LocalPosition = Vector3.Lerp(start, targetPosition, t);
            Transform.LocalRotation = Quaternion.Slerp(startRotation, targetRotation, t);
            elapsed += Time.DeltaTime;
            yield return null;
        }

        // The loop ends short of t = 1, so the exact target is set here, before listeners hear
        // that the move is over.
        Transform.LocalPosition = targetPosition;
        Transform.LocalRotation = targetRotation;
        SetState(targetState);
    }

    private void SetState(SwitchState value)
    {
        if (state == value)
        {
            return;
        }

        // Stored before the listeners run, so one that calls Close on hearing OPENED passes the
        // state check there.
        state = value;
        // Walks a copy, so listeners may add or remove themselves during the call.
        foreach (var listener in onStateChange.ToArray())
        {
            listener(value);
        }
    }

    private void InvokeInteract()
    {
        foreach (var listener in onInteract.ToArray())
        {
            listener();
        }
    }

    private static MessageManager? Messages() => ManagerLookup.Find(g => g.messageManager);

    private static AudioManager? Audio() => ManagerLookup.Find(g => g.audioManager);

    private static float Radians(float degrees) => degrees * (MathF.PI / 180f);
}
