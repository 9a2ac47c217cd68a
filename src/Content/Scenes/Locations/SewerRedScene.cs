/*
 * Names the SewerRed scene type and gives it four rooms.
 */
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class SewerRedScene : LocationScene
{
    public override SceneType Scene => SceneType.SewerRed;

    public override int RoomCount => 4;
}
