/*
 * Lays out ParkRed through LocationScene's default row: eight rooms, centred from x = 0 to 63.
 */
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class ParkRedScene : LocationScene
{
    public override SceneType Scene => SceneType.ParkRed;

    public override int RoomCount => 8;
}
