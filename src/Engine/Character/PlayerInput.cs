using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>
/// Feeds the player's named inputs to the character: movement to the locomotion, look to the
/// camera; abilities and items read their buttons through <see cref="ActiveInput"/>. While the
/// event hub says gameplay input is off, everything reads as released.
/// </summary>
public sealed class PlayerInput : Component
{
    private CharacterLocomotion? character;
    private FirstPersonCamera? cameraController;
    private CharacterEvents? events;

    public ICharacterInput Input { get; set; } = NullCharacterInput.Instance;

    /// <summary>The player's look sensitivity setting, multiplied into the camera's own.</summary>
    public float LookSensitivity { get; set; } = 1f;

    public bool GameplayInputEnabled => events?.GameplayInputEnabled ?? true;

    /// <summary>Capture the mouse for looking while the player plays (released in menus, cutscenes and at death).</summary>
    public bool LockCursor { get; set; }

    /// <summary>The input while gameplay input is on; the silent input otherwise.</summary>
    public ICharacterInput ActiveInput => GameplayInputEnabled ? Input : NullCharacterInput.Instance;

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

    private void OnGameplayInputChanged(bool enabled)
    {
        if (LockCursor && EngineContext.Current is { } engine)
            engine.InputSystem.CursorLocked = enabled;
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
