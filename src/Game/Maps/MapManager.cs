using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Maps;

/// <summary>
/// The maps of the game and the ones found. It holds the live map records. No level built so far has a
/// paper map lying in it, so the map item and picking it up, the top-down map camera and the map's drag
/// surface come with the first level that has one; until then every level's map screen shows the placeholder.
/// </summary>
public sealed class MapManager : Component
{
    /// <summary>Every map of the game, at most one per level; no level built so far has one.</summary>
    public MapItemInfo[] infos = [];

    /// <summary>The live record of the current game; the game manager hands it over at a new game and a load.</summary>
    public List<MapItemState> State { get; set; } = [];

    /// <summary>Whether this map was taken in the current game.</summary>
    public bool HasMap(MapItemInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        foreach (var taken in State)
        {
            if (taken.name == info.name)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the map of <paramref name="level"/> was taken; a level with no map has none to show.</summary>
    public bool HasMap(LevelType level)
    {
        foreach (var info in infos)
        {
            if (info.level == level)
            {
                return HasMap(info);
            }
        }

        return false;
    }
}
