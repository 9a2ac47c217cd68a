using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>
/// Something the character does on a button: sprint, crouch, interact. It starts only when
/// <see cref="CanStart"/> agrees; a stop that <see cref="CanStop"/> refuses (standing up under a
/// low ceiling) waits and happens as soon as it is allowed. Starts and stops are told on the
/// character's event hub.
/// </summary>
public abstract class CharacterAbility : Component
{
    private bool stopPending;

    public string? InputName { get; set; }

    public AbilityStartMode StartMode { get; set; } = AbilityStartMode.Hold;

    public bool IsActive { get; private set; }

    /// <summary>Multiplies the walking speed while the ability is active.</summary>
    public virtual float SpeedFactor => 1f;

    protected CharacterLocomotion? Character { get; private set; }

    protected CharacterEvents? Events { get; private set; }

    protected PlayerInput? PlayerInput { get; private set; }

    protected override void Awake()
    {
        Character = SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true);
        Events = SceneObject.GetComponentInParent<CharacterEvents>(includeInactive: true);
        PlayerInput = (Character?.SceneObject ?? SceneObject).GetComponentInChildren<PlayerInput>(includeInactive: true);
        Character?.AbilitiesChanged();
    }

    public virtual bool CanStart() => true;

    public virtual bool CanStop() => true;

    public bool TryStart()
    {
        stopPending = false;
        if (IsActive || !IsActiveAndEnabled || !CanStart())
            return false;
        IsActive = true;
        OnStarted();
        Events?.NotifyAbility(this, true);
        if (EndsAtOnce)
            TryStop();
        return true;
    }

    /// <summary>Stops now if allowed, otherwise as soon as it is; returns whether it stopped now.</summary>
    public bool TryStop()
    {
        if (!IsActive)
            return false;
        if (!CanStop())
        {
            stopPending = true;
            return false;
        }
        stopPending = false;
        IsActive = false;
        OnStopped();
        Events?.NotifyAbility(this, false);
        return true;
    }

    public bool IsStopPending => stopPending;

    /// <summary>An ability that does its work on starting (interacting) stops right after.</summary>
    protected virtual bool EndsAtOnce => false;

    protected virtual void OnStarted()
    {
    }

    protected virtual void OnStopped()
    {
    }

    /// <summary>Per-frame work of an ability, before its button is read.</summary>
    protected virtual void OnAbilityUpdate()
    {
    }

    protected override void Update()
    {
        if (stopPending)
            TryStop();
        OnAbilityUpdate();
        var input = PlayerInput?.ActiveInput;
        if (input != null && InputName != null)
            FollowButton(input, InputName);
    }

    private void FollowButton(ICharacterInput input, string button)
    {
        switch (StartMode)
        {
            case AbilityStartMode.Hold:
                if (input.GetButton(button))
                {
                    if (!IsActive)
                        TryStart();
                }
                else if (IsActive && !stopPending)
                {
                    TryStop();
                }
                break;
            case AbilityStartMode.Toggle:
                if (input.GetButtonDown(button))
                {
                    if (IsActive)
                        TryStop();
                    else
                        TryStart();
                }
                break;
            case AbilityStartMode.Press:
                if (input.GetButtonDown(button))
                    TryStart();
                break;
        }
    }

    protected override void OnDisable()
    {
        if (IsActive)
            TryStop();
    }
}
