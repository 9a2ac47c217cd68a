/*
 * Lets an object be used once and then hands it over to physics. Interact releases the body and
 * tells the listeners; the landing comes back later through OnCollisionEnter, which decides on the
 * sound. Both share the rigid body, looked up on first need, and without one a use still reaches
 * the listeners.
 */
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>
/// The picture on the doctor's wall: touched, it comes off its nail and falls. It clatters only
/// when it lands on the floor (colliders tagged "GROUND") hard enough; brushing a desk is silent.
/// </summary>
public sealed class DoctorPicture : Component, IInteractableTarget, ICollisionListener
{
    public const string GroundTag = "GROUND";

    public SoundInfo? soundFall;
    public bool canInteract = true;
    /// <summary>
    /// Compared with the squared impact speed, so 4 asks for a speed of 2.
    /// </summary>
    public float impactThreshold = 1f;

    private readonly List<Action> onInteract = [];
    private RigidBody? m_RigidBody;

    private RigidBody? Body => m_RigidBody ??= SceneObject.GetComponent<RigidBody>();

    public void AddInteractListener(Action listener) => onInteract.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    public void RemoveInteractListener(Action listener) => onInteract.Remove(listener);

    public bool CanInteract(SceneObject character) => canInteract;

    public void Interact(SceneObject character)
    {
        if (!canInteract)
        {
            return;
        }

        if (Body is { } body)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
            body.WakeUp();
        }

        // Cleared before the listeners run, so one that calls SetInteract(true) has the last word.
        canInteract = false;
        foreach (var listener in onInteract.ToArray())
        {
            listener();
        }
    }

    public void SetInteract(bool value) => canInteract = value;

    public void OnCollisionEnter(Collision collision)
    {
        // A missing body also fails this pattern, and contacts made while it is still kinematic
        // stay silent.
        if (Body is not { IsSleeping: false, IsKinematic: false })
        {
            return;
        }

        if (collision.RelativeVelocity.LengthSquared() >= impactThreshold && collision.Other.SceneObject.CompareTag(GroundTag))
        {
            ManagerLookup.Find(g => g.audioManager)?.Play(soundFall, SceneObject, false);
        }
    }
}
