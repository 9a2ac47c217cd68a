/*
 * Lays out Park through LocationScene's default row, its eight rooms matching ParkRedScene's
 * count.
 */
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class ParkScene : LocationScene
{
    public override SceneType Scene => SceneType.Park;

    public override int RoomCount => 8;
}
