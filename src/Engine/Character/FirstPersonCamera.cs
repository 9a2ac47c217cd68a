using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>
/// The eyes of a first-person character, on a child of the character's object. Yaw turns the whole
/// character; pitch tilts only this object, kept within <see cref="MinPitch"/>..<see cref="MaxPitch"/>.
/// Positive yaw turns right, positive pitch looks up (degrees). When it attaches to its character
/// it says so on the character's event hub.
/// </summary>
public sealed class FirstPersonCamera : Component
{
    private float yaw;
    private float pitch;

    /// <summary>Degrees turned per unit of look input, before the player's own multiplier.</summary>
    public float Sensitivity { get; set; } = 2f;

    public float MinPitch { get; set; } = -85f;

    public float MaxPitch { get; set; } = 85f;

    /// <summary>How far below the top of the capsule the eyes sit (follows crouching).</summary>
    public float HeadRoom { get; set; } = 0.15f;

    public CharacterLocomotion? Character { get; private set; }

    /// <summary>Where the character faces (the camera's own yaw without one), clockwise from -Z in degrees.</summary>
    public float Yaw => Character != null && Character.Transform != Transform ? YawOf(Character.Transform.Forward) : yaw;

    public float Pitch => pitch;

    /// <summary>Where the camera looks, in world space.</summary>
    public Vector3 LookDirection => Transform.Forward;

    public Vector3 LookPosition => Transform.Position;

    /// <summary>The look direction in world space, or in the character's own space.</summary>
    public Vector3 GetLookDirection(bool characterRelative) =>
        characterRelative && Character != null ? Character.Transform.InverseTransformDirection(LookDirection) : LookDirection;

    protected override void Start()
    {
        if (Character == null)
        {
            var found = SceneObject.GetComponentInParent<CharacterLocomotion>();
            if (found != null)
                AttachTo(found);
        }
    }

    /// <summary>Makes this the character's camera and takes over its facing.</summary>
    public void AttachTo(CharacterLocomotion character)
    {
        ArgumentNullException.ThrowIfNull(character);
        Character = character;
        character.CameraController = this;
        ApplyPitch();
        character.SceneObject.GetComponentInParent<CharacterEvents>(includeInactive: true)?.NotifyCameraAttached(this);
    }

    /// <summary>Turns by look input (mouse or stick), scaled by the sensitivities.</summary>
    public void Look(float horizontal, float vertical, float multiplier = 1f)
    {
        if (horizontal == 0f && vertical == 0f)
            return;
        RotateBy(horizontal * Sensitivity * multiplier, vertical * Sensitivity * multiplier);
    }

    public void RotateBy(float horizontalDegrees, float verticalDegrees)
    {
        // No turn leaves the character's rotation untouched, not rebuilt with rounding errors.
        if (MathF.Abs(horizontalDegrees) < 1e-4f)
        {
            pitch = Math.Clamp(pitch + verticalDegrees, MinPitch, MaxPitch);
            ApplyPitch();
            return;
        }
        yaw = Wrap(Yaw + horizontalDegrees);
        pitch = Math.Clamp(pitch + verticalDegrees, MinPitch, MaxPitch);
        Apply();
    }

    /// <summary>Tilts the eyes to <paramref name="degrees"/> (within the limits) without turning the character; before the camera attaches, attaching applies it.</summary>
    public void SetPitch(float degrees)
    {
        pitch = Math.Clamp(degrees, MinPitch, MaxPitch);
        if (Character != null)
            ApplyPitch();
    }

    /// <summary>Looks along <paramref name="direction"/> at once (pitch still within its limits).</summary>
    public void SetLookDirection(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-10f)
            return;
        direction = Vector3.Normalize(direction);
        var flat = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        if (flat > 1e-5f)
            yaw = YawOf(direction);
        pitch = Math.Clamp(MathF.Atan2(direction.Y, flat) * (180f / MathF.PI), MinPitch, MaxPitch);
        Apply();
    }

    protected override void LateUpdate()
    {
        if (Character == null || Transform.Parent != Character.Transform)
            return;
        var local = Transform.LocalPosition;
        var eyes = MathF.Max(Character.Height - HeadRoom, 0.1f);
        if (MathF.Abs(local.Y - eyes) > 1e-4f)
            Transform.LocalPosition = new Vector3(local.X, eyes, local.Z);
    }

    // Only the tilt: attaching must leave the character facing exactly as it was placed.
    private void ApplyPitch()
    {
        var pitchRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * (MathF.PI / 180f));
        if (Character != null && Transform.Parent == Character.Transform)
            Transform.LocalRotation = pitchRotation;
        else
            Apply();
    }

    private void Apply()
    {
        var pitchRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * (MathF.PI / 180f));
        var yawRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -yaw * (MathF.PI / 180f));
        if (Character != null && Character.Transform != Transform)
        {
            Character.Transform.Rotation = yawRotation;
            if (Transform.Parent == Character.Transform)
                Transform.LocalRotation = pitchRotation;
            else
                Transform.Rotation = yawRotation * pitchRotation;
        }
        else
        {
            Transform.Rotation = yawRotation * pitchRotation;
        }
    }

    /// <summary>Clockwise angle from -Z seen from above, in degrees.</summary>
    private static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, -direction.Z) * (180f / MathF.PI);

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        if (degrees > 180f)
            degrees -= 360f;
        else if (degrees <= -180f)
            degrees += 360f;
        return degrees;
    }
}
