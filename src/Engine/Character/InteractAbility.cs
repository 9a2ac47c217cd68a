using Vennarok.Engine.Input;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>
/// Looks for the nearest interactable straight ahead of the camera within <see cref="Reach"/>
/// (a wall in between hides it), tells when that changes, and on the "Interact" button interacts
/// with it if it allows. Trigger volumes without an interactable are looked through.
/// </summary>
public class InteractAbility : CharacterAbility
{
    private readonly RaycastHit[] hits = new RaycastHit[8];
    private FirstPersonCamera? cameraController;

    public InteractAbility()
    {
        InputName = InputNames.Interact;
        StartMode = AbilityStartMode.Press;
    }

    public float Reach { get; set; } = 2.5f;

    public int LayerMask { get; set; } = PhysicsLayers.DefaultRaycastLayers & ~(1 << PhysicsLayers.SubCharacter);

    public Interactable? Current { get; private set; }

    public event Action<Interactable?, Interactable?>? InteractableChanged;

    /// <summary>The object interacting: the character's, or this one's without a character.</summary>
    public SceneObject Interactor => Character?.SceneObject ?? SceneObject;

    public override bool CanStart() => Current != null && Current.CanInteract(Interactor);

    /// <summary>Looks again now; the ability does this every frame.</summary>
    public void Refresh()
    {
        var found = FindInteractable();
        if (found == Current)
            return;
        var previous = Current;
        Current = found;
        OnInteractableChanged(previous, found);
        InteractableChanged?.Invoke(previous, found);
    }

    public Interactable? FindInteractable()
    {
        cameraController ??= Character?.CameraController ?? Interactor.GetComponentInChildren<FirstPersonCamera>(includeInactive: true);
        var eye = cameraController?.Transform ?? Transform;
        var world = PhysicsQueries.World;
        var count = world.RaycastAll(eye.Position, eye.Forward, hits, Reach, LayerMask, TriggerQuery.Collide);
        for (var i = 0; i < count; i++)
        {
            var collider = hits[i].Collider;
            if (collider == null || IsOwn(collider))
                continue;
            var interactable = collider.SceneObject.GetComponentInParent<Interactable>();
            if (interactable != null && interactable.IsActiveAndEnabled)
                return interactable;
            if (!collider.IsTrigger)
                return null;
        }
        return null;
    }

    protected virtual void OnInteractableChanged(Interactable? previous, Interactable? current)
    {
    }

    protected override void OnAbilityUpdate() => Refresh();

    protected override bool EndsAtOnce => true;

    protected override void OnStarted() => Current?.Interact(Interactor);

    private bool IsOwn(Collider collider) =>
        Character != null && collider.SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true) == Character;
}
