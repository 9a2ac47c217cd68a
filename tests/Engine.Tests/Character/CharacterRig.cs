/*
 * Builds the character that the tests in this namespace share, along with simple box geometry for
 * it to stand on or bump into. The constructor assembles the components on one root object, hangs
 * the camera object below it and connects the input that tests drive by hand. A host must exist
 * first, because objects are created in the current engine. Tests then set the input, run frames
 * and read the exposed components.
 */
using Vennarok.Engine.Input;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Character;

/// <summary>A walking character with camera, health, input and the usual abilities, built in the current engine.</summary>
internal sealed class CharacterRig
{
    public CharacterRig(Vector3 feet, float yawDegrees = 0f)
    {
        Root = new SceneObject("Character");
        Root.Transform.Position = feet;
        // The sign is flipped because a positive rotation about +Y turns -Z towards -X, whereas a
        // positive yaw here means a right turn: 90 faces +X.
        Root.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -yawDegrees * MathF.PI / 180f);
        Events = Root.AddComponent<CharacterEvents>();
        var capsule = Root.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.4f;
        capsule.Height = 1.8f;
        Locomotion = Root.AddComponent<CharacterLocomotion>();
        Health = Root.AddComponent<Health>();
        PlayerInput = Root.AddComponent<PlayerInput>();
        // Each rig has its own input object, so keys pressed on one rig do not drive a second one
        // in the same test.
        PlayerInput.Input = Input;
        var eyes = new SceneObject("Camera", Root.Transform);
        // Eye height, just below the 1.8 top of the capsule. Tests place targets at 1.65 to put
        // them on the view line.
        eyes.Transform.LocalPosition = new Vector3(0, 1.65f, 0);
        Camera = eyes.AddComponent<FirstPersonCamera>();
        Sprint = Root.AddComponent<SpeedChangeAbility>();
        Crouch = Root.AddComponent<HeightChangeAbility>();
        Interact = Root.AddComponent<InteractAbility>();
        Inventory = Root.AddComponent<Inventory>();
    }

    public SceneObject Root { get; }

    public CharacterEvents Events { get; }

    public CharacterLocomotion Locomotion { get; }

    public Health Health { get; }

    public PlayerInput PlayerInput { get; }

    public ManualCharacterInput Input { get; } = new();

    public FirstPersonCamera Camera { get; }

    public SpeedChangeAbility Sprint { get; }

    public HeightChangeAbility Crouch { get; }

    public InteractAbility Interact { get; }

    public Inventory Inventory { get; }

    public Vector3 Feet => Root.Transform.Position;

    /// <summary>
    /// Sets both axes once and leaves them set, so a test can walk for many frames on one call.
    /// Positive forward moves an unturned character towards -Z.
    /// </summary>
    public void Walk(float right, float forward)
    {
        Input.SetAxis(InputNames.Horizontal, right);
        Input.SetAxis(InputNames.Vertical, forward);
    }

    public static SceneObject Box(string name, Vector3 center, Vector3 size, Quaternion? rotation = null)
    {
        var box = new SceneObject(name);
        box.Transform.SetPositionAndRotation(center, rotation ?? Quaternion.Identity);
        box.AddComponent<BoxCollider>().Size = size;
        return box;
    }

    /// <summary>
    /// Centred at -0.5 with a height of 1, so the top surface lies at y = 0, where rigs put their
    /// feet.
    /// </summary>
    public static SceneObject Floor() => Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60));
}
