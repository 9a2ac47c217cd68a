using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Player.Events;

namespace Vennarok.Skelvane.Player;

/// <summary>
/// The root of the player: the body that walks (<see cref="character"/>) and the head that looks
/// (<see cref="cameraController"/>, a child turned up and down). Locomotion, abilities and damage come
/// with the character kit.
/// </summary>
public sealed class PlayerInfo : Component
{
    public const float MaxLookPitch = 89f;

    public SceneObject? character;
    public SceneObject? cameraController;
    public SceneObject[] ui = [];

    private float health = 100f;
    private float pitch;

    /// <summary>Raised when the camera has been attached to the character, on the player's first frame.</summary>
    public event Action<PlayerInfo>? CameraAttached;

    public SceneObject Character => character ?? SceneObject;

    public SceneObject? CameraController => cameraController;

    public float MaxHealth => 100f;

    public bool IsDead { get; set; }

    public float Health
    {
        get => health;
        set
        {
            health = value;
            EventBus.Dispatch(new PlayerHealthChanged(value));
        }
    }

    /// <summary>Where the player looks, in world space.</summary>
    public Vector3 LookDirection => (cameraController ?? Character).Transform.Forward;

    /// <summary>Turns the view: the body about the up axis, the head up and down (degrees; positive looks left and up).</summary>
    public void Rotate(float horizontal, float vertical)
    {
        var body = Character.Transform;
        body.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, horizontal * (MathF.PI / 180f)) * body.Rotation;
        if (cameraController is { } head)
        {
            pitch = Math.Clamp(pitch + vertical, -MaxLookPitch, MaxLookPitch);
            head.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * (MathF.PI / 180f));
        }
    }

    protected override void Start()
    {
        CameraAttached?.Invoke(this);
    }
}
