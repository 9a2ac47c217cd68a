using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Inventory;

/// <summary>The player's items. It holds the live inventory records; picking up and using items come with the inventory.</summary>
public sealed class InventoryManager : Component
{
    /// <summary>The live record of the current game; the game manager hands it over at a new game and a load.</summary>
    public List<InventoryItemState> State { get; set; } = [];
}
