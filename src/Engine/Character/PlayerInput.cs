using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>
/// Feeds the player's named inputs to the character: movement to the locomotion, look to the
/// camera; abilities and items read their buttons through <see cref="ActiveInput"/>. While the
/// event hub says gameplay input is off, or a screen over the game suspends it, everything reads as
/// released and the cursor is free.
/// </summary>
public sealed class PlayerInput : Component
{
    private CharacterLocomotion? character;
    private FirstPersonCamera? cameraController;
    private CharacterEvents? events;

    public ICharacterInput Input { get; set; } = NullCharacterInput.Instance;

    /// <summary>The player's look sensitivity setting, multiplied into the camera's own.</summary>
    public float LookSensitivity { get; set; } = 1f;

    private bool suspended;
    private int resumedFrame = -1;

    public bool GameplayInputEnabled => events?.GameplayInputEnabled ?? true;

    /// <summary>Capture the mouse for looking while the player plays (released in menus, cutscenes and at death).</summary>
    public bool LockCursor { get; set; }

    /// <summary>
    /// A screen or dialog stands over the game: the menus own the pointer, the keys and the wheel, so
    /// the character hears nothing and the cursor is free. Lifting it captures the cursor again.
    /// </summary>
    public bool Suspended
    {
        get => suspended;
        set
        {
            if (suspended == value)
                return;
            suspended = value;
            if (!value && EngineContext.Current is { } engine)
                resumedFrame = engine.Clock.FrameCount;
            ApplyCursor();
        }
    }

    /// <summary>
    /// The input while gameplay input is on and nothing suspends it; the silent input otherwise. The
    /// frame the suspension lifts stays silent too: the click or key that closed the menu belongs to it.
    /// </summary>
    public ICharacterInput ActiveInput => IsListening() ? Input : NullCharacterInput.Instance;

    protected override void Awake()
    {
        character = SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true);
        events = SceneObject.GetComponentInParent<CharacterEvents>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        if (events != null)
            events.GameplayInputChanged += OnGameplayInputChanged;
        OnGameplayInputChanged(GameplayInputEnabled);
    }

    protected override void OnDisable()
    {
        if (events != null)
            events.GameplayInputChanged -= OnGameplayInputChanged;
        OnGameplayInputChanged(false);
    }

    private void OnGameplayInputChanged(bool enabled) => ApplyCursor(enabled);

    private void ApplyCursor() => ApplyCursor(IsActiveAndEnabled && GameplayInputEnabled);

    private void ApplyCursor(bool enabled)
    {
        if (LockCursor && EngineContext.Current is { } engine)
            engine.InputSystem.CursorLocked = enabled && !suspended;
    }

    private bool IsListening()
    {
        if (!GameplayInputEnabled || suspended)
            return false;
        return EngineContext.Current is not { } engine || engine.Clock.FrameCount != resumedFrame;
    }

    protected override void Update()
    {
        if (character == null)
            return;
        var input = ActiveInput;
        character.MoveInput = new Vector2(input.GetAxis(InputNames.Horizontal), input.GetAxis(InputNames.Vertical));
        cameraController ??= character.CameraController ?? character.SceneObject.GetComponentInChildren<FirstPersonCamera>(includeInactive: true);
        cameraController?.Look(input.GetAxis(InputNames.MouseX), input.GetAxis(InputNames.MouseY), LookSensitivity);
    }
}
