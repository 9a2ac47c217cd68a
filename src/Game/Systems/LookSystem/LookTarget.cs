using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Systems.LookSystem;

/// <summary>A note, panel or safe in the world that opens a close-up view when used.</summary>
public sealed class LookTarget : Interactable, IInteractableTarget, InteractableImageProvider
{
    public string interactImage = "";

    /// <summary>Told on every use.</summary>
    public readonly List<Action> onInteracted = [];

    private Collider? targetCollider;

    public string? InteractImage => interactImage.Length > 0 ? interactImage : null;

    private Collider? TargetCollider => targetCollider ??= SceneObject.GetComponent<Collider>();

    /// <summary>Whether the player can use it (its collider); the close-up's owner decides.</summary>
    public void SetInteract(bool value)
    {
        if (TargetCollider is { } collider)
        {
            collider.Enabled = value;
        }
    }

    public bool IsInteractable => TargetCollider?.Enabled ?? false;

    bool IInteractableTarget.CanInteract(SceneObject character) => true;

    void IInteractableTarget.Interact(SceneObject character)
    {
        foreach (var listener in onInteracted.ToArray())
        {
            listener();
        }
    }

    protected override void Start() => SetTarget(this);
}
