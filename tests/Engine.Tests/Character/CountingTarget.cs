/*
 * Records interactions for the tests: CanInteract answers with the settable Allowed flag, while
 * Interact counts the call and keeps the interactor without consulting that flag.
 */
using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Character;

internal sealed class CountingTarget : Component, IInteractableTarget
{
    public bool Allowed { get; set; } = true;

    public int Interactions { get; private set; }

    public SceneObject? LastInteractor { get; private set; }

    public bool CanInteract(SceneObject interactor) => Allowed;

    public void Interact(SceneObject interactor)
    {
        Interactions++;
        LastInteractor = interactor;
    }
}
