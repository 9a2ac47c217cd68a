using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>The place where the player may save by hand: using it asks the pause menu for the save dialog.</summary>
public sealed class SaveTerminal : Component, IInteractableTarget, InteractableImageProvider
{
    public string interactImage = "";

    public string? InteractImage => interactImage.Length > 0 ? interactImage : null;

    public bool CanInteract(SceneObject character) => true;

    public void Interact(SceneObject character)
    {
        EventBus.Dispatch(new SaveConfirmationRequested());
        EventBus.Dispatch(new HapticVibration(HapticType.LightImpact, 0));
    }
}
