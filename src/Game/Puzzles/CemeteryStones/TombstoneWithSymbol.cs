using Vennarok.Skelvane.Inventory;

namespace Vennarok.Skelvane.Puzzles.CemeteryStones;

/// <summary>A tombstone with an engraved stone lying on it and the sign that says where the stone goes.</summary>
public sealed class TombstoneWithSymbol(InventoryItem stone, CemeterySymbol symbol)
{
    public InventoryItem stone = stone;
    public CemeterySymbol symbol = symbol;
}
