using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>What an interaction acts on: a door, a lever, a pick-up.</summary>
public interface IInteractableTarget
{
    bool CanInteract(SceneObject interactor);

    void Interact(SceneObject interactor);
}
