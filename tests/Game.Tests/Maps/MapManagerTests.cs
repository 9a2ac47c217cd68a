/*
 * Checks MapManager.HasMap in both forms, by level and by map item, against a fixed list of infos
 * and varying taken maps. The manager is added to a bare scene object in a headless host, and its
 * state is filled in directly, so no map has to be picked up.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Maps;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Maps;

public class MapManagerTests
{
    private static readonly MapItemInfo TownMap = new("TownMap", "Maps/Town", "Maps/PickUp", LevelType.Town);
    private static readonly MapItemInfo HospitalMap = new("HospitalMap", "Maps/Hospital", "Maps/PickUp", LevelType.Hospital);

    /// <summary>The second town map never counts: a level's map is the first one listed for it.</summary>
    private static readonly MapItemInfo SecondTownMap = new("SecondTownMap", "Maps/Town", "Maps/PickUp", LevelType.Town);

    /// <summary>
    /// With only SecondTownMap taken, Town still has no map, because TownMap is listed first for
    /// it. House fails even with "House" taken, since no info is listed for that level.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Town, new[] { "TownMap" }, true)]
    [InlineData(LevelType.Town, new[] { "HospitalMap" }, false)]
    [InlineData(LevelType.Town, new[] { "SecondTownMap" }, false)]
    [InlineData(LevelType.Hospital, new[] { "TownMap", "HospitalMap" }, true)]
    [InlineData(LevelType.House, new[] { "TownMap", "HospitalMap", "House" }, false)]
    [InlineData(LevelType.Hospital, new string[0], false)]
    public void ALevelHasItsMapWhenTheFirstMapListedForItWasTaken(LevelType level, string[] taken, bool expected)
    {
        using var context = new GameTestContext();
        // Declared after the context and therefore disposed before it, so the host is gone before
        // its data folder's owner.
        using var host = new HeadlessHost(new HostOptions { DataDirectory = context.DataFolder });
        var maps = new SceneObject("MapManager").AddComponent<MapManager>();
        maps.infos = [TownMap, HospitalMap, SecondTownMap];
        maps.State = [.. taken.Select(name => new MapItemState(name))];

        Assert.Equal(expected, maps.HasMap(level));
        // Asked by item, the answer depends on that item's name alone, whatever level the case is
        // about.
        Assert.Equal(taken.Contains(TownMap.name), maps.HasMap(TownMap));
    }
}
