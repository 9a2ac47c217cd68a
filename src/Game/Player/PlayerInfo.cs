using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Player.Events;

namespace Vennarok.Skelvane.Player;

/// <summary>
/// The root of the player template: the walking body (<see cref="character"/>), the head that looks
/// (<see cref="cameraController"/>), the player's cameras, the menu camera and the HUD roots.
/// Health lives in the body's "Health" attribute.
/// </summary>
public sealed class PlayerInfo : Component
{
    public CharacterLocomotion? character;
    public FirstPersonCamera? cameraController;
    public PlayerCamera[] playerCameras = [];
    public SceneObject? menuCamera;
    public SceneObject[] ui = [];

    private CharacterAttribute? healthAttribute;
    private CharacterEvents? events;

    /// <summary>Raised when the camera has attached to the character, on the player's first frame.</summary>
    public event Action<PlayerInfo>? CameraAttached;

    public CharacterLocomotion Character =>
        character ??= SceneObject.GetComponentInChildren<CharacterLocomotion>(includeInactive: true)
            ?? throw new InvalidOperationException("PlayerInfo: the player template has no character");

    public FirstPersonCamera CameraController =>
        cameraController ??= SceneObject.GetComponentInChildren<FirstPersonCamera>(includeInactive: true)
            ?? throw new InvalidOperationException("PlayerInfo: the player template has no camera controller");

    public CharacterEvents Events =>
        events ??= Character.SceneObject.GetComponentInParent<CharacterEvents>(includeInactive: true)
            ?? throw new InvalidOperationException("PlayerInfo: the character has no event hub");

    public IReadOnlyList<PlayerCamera> PlayerCameras => playerCameras;

    /// <summary>The one camera marked main; a template with none or with two is broken.</summary>
    public PlayerCamera MainCamera
    {
        get
        {
            PlayerCamera? main = null;
            foreach (var camera in playerCameras)
            {
                if (!camera.isMain)
                {
                    continue;
                }

                if (main is not null)
                {
                    throw new InvalidOperationException("PlayerInfo: more than one main camera in the player template");
                }

                main = camera;
            }

            return main ?? throw new InvalidOperationException("PlayerInfo: no main camera in the player template");
        }
    }

    public SceneObject? MenuCamera => menuCamera;

    public IReadOnlyList<SceneObject> UI => ui;

    public bool IsDead { get; set; }

    private CharacterAttribute HealthAttribute =>
        healthAttribute ??= (Character.SceneObject.GetComponent<Health>()
            ?? throw new InvalidOperationException("PlayerInfo: the character has no Health")).Attribute;

    /// <summary>
    /// Writes the kit's health (clamped to its range) and tells the game the value it now holds, so
    /// the save never records more than the maximum.
    /// </summary>
    public float Health
    {
        get => HealthAttribute.Value;
        set
        {
            HealthAttribute.Value = value;
            EventBus.Dispatch(new PlayerHealthChanged(HealthAttribute.Value));
        }
    }

    public float MaxHealth => HealthAttribute.MaxValue;

    /// <summary>Where the player looks, in world space.</summary>
    public Vector3 LookDirection => CameraController.LookDirection;

    /// <summary>Turns the view by degrees: positive turns right and looks up.</summary>
    public void Rotate(float horizontal, float vertical) => CameraController.RotateBy(horizontal, vertical);

    protected override void Awake()
    {
        Events.CameraAttached += OnCameraAttached;
    }

    protected override void OnDestroy()
    {
        if (events is not null)
        {
            events.CameraAttached -= OnCameraAttached;
        }
    }

    private void OnCameraAttached(FirstPersonCamera camera) => CameraAttached?.Invoke(this);
}
