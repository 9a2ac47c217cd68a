using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Maps;

/// <summary>The maps found. It holds the live map records; the map screen comes with the maps.</summary>
public sealed class MapManager : Component
{
    /// <summary>The live record of the current game; the game manager hands it over at a new game and a load.</summary>
    public List<MapItemState> State { get; set; } = [];
}
