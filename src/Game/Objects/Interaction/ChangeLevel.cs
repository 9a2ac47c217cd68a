using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>
/// A way out of the level (a door, a path, the stairs): used, it takes the player to
/// <see cref="nextLevel"/>. Location scripts switch it off while the way is shut.
/// </summary>
public sealed class ChangeLevel : Component, IInteractableTarget, InteractableImageProvider
{
    public string interactImage = "";
    public SceneType nextLevel;
    public bool canInteract = true;

    public string? InteractImage => interactImage.Length > 0 ? interactImage : null;

    public bool CanInteract(SceneObject character) => canInteract;

    public void Interact(SceneObject character)
    {
        if (canInteract && GameManager.HasInstance)
        {
            GameManager.Instance.ChangeLevelAsync(nextLevel);
        }
    }

    /// <summary>
    /// Opens or shuts the way. A shut exit is not offered to the player at all, so whatever stands behind
    /// it (the door it is hung in front of) can still be used.
    /// </summary>
    public void SetInteract(bool value)
    {
        canInteract = value;
        if (SceneObject.GetComponent<Interactable>() is { } interactable)
        {
            interactable.Enabled = value;
        }
    }
}
