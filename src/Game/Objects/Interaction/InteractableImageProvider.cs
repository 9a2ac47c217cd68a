namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>An interactable that shows its own icon on the interact button.</summary>
public interface InteractableImageProvider
{
    /// <summary>The icon's name in the game's pictures, or none.</summary>
    string? InteractImage { get; }
}
