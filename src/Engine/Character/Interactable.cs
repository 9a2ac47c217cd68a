using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>
/// Marks an object the character can use when looking at it. It passes the interaction to its
/// targets: the ones set by code, or else the <see cref="IInteractableTarget"/> components on the
/// same object.
/// </summary>
public class Interactable : Component
{
    private readonly List<IInteractableTarget> targets = [];
    private bool targetsSet;

    public IReadOnlyList<IInteractableTarget> Targets
    {
        get
        {
            GatherTargets();
            return targets;
        }
    }

    public void SetTarget(IInteractableTarget target)
    {
        ArgumentNullException.ThrowIfNull(target);
        targets.Clear();
        targets.Add(target);
        targetsSet = true;
    }

    public void AddTarget(IInteractableTarget target)
    {
        ArgumentNullException.ThrowIfNull(target);
        GatherTargets();
        if (!targets.Contains(target))
            targets.Add(target);
    }

    public virtual bool CanInteract(SceneObject interactor)
    {
        if (!IsActiveAndEnabled)
            return false;
        GatherTargets();
        foreach (var target in targets)
        {
            if (target.CanInteract(interactor))
                return true;
        }
        return false;
    }

    /// <summary>Interacts with every target that allows it; returns whether any did.</summary>
    public virtual bool Interact(SceneObject interactor)
    {
        if (!IsActiveAndEnabled)
            return false;
        GatherTargets();
        var any = false;
        // A target may change the list (a pick-up destroying itself), so walk a snapshot by index.
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            if (!target.CanInteract(interactor))
                continue;
            target.Interact(interactor);
            any = true;
        }
        return any;
    }

    private void GatherTargets()
    {
        if (targetsSet)
            return;
        targetsSet = true;
        SceneObject.GetComponents(targets);
    }
}
