using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI.Events;

namespace Vennarok.Skelvane.Puzzles.Safe.Locks;

/// <summary>One number wheel of a wheel lock: a tap turns it one digit on, and it shows the digit by its turn about its axle (local X).</summary>
public sealed class CodeWheel : Component, IPointerClickHandler, IInteractableTarget
{
    public WheelCodeLock? owner;
    public Collider? wheelCollider;

    /// <summary>Digits per tap: 1 turns up, -1 down (a wheel pair per digit can offer both).</summary>
    public int step = 1;

    private Quaternion zero;
    private bool zeroTaken;

    public int ShownDigit { get; private set; }

    private Collider? Collider => wheelCollider ??= SceneObject.GetComponent<Collider>();

    public void Show(int digit)
    {
        if (!zeroTaken)
        {
            zero = Transform.LocalRotation;
            zeroTaken = true;
        }

        ShownDigit = digit;
        Transform.LocalRotation = zero * Quaternion.CreateFromAxisAngle(Vector3.UnitX, digit * (MathF.PI / 5f));
    }

    public void SetActiveInteract(bool active)
    {
        if (Collider is { } collider)
        {
            collider.Enabled = active;
        }
    }

    public void OnPointerClick(PointerEventData eventData) => owner?.TurnWheel(this, step);

    bool IInteractableTarget.CanInteract(SceneObject interactor) => owner is not null && (Collider?.Enabled ?? true);

    void IInteractableTarget.Interact(SceneObject interactor) => owner?.TurnWheel(this, step);
}
