using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Inventory;

namespace Vennarok.Skelvane.Puzzles.CemeteryStones;

/// <summary>The earth in front of a tombstone: where a spade can be used, and what it looks like dug up.</summary>
public sealed class Grave : Component
{
    public InteractableWithInventoryItem? interactable;
    public SceneObject? dugGround;

    /// <summary>Where what was buried lies once the grave is dug.</summary>
    public Transform? keySpot;
}
