/*
 * Names the SewerReal scene type and gives it four rooms.
 */
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class SewerRealScene : LocationScene
{
    public override SceneType Scene => SceneType.SewerReal;

    public override int RoomCount => 4;
}
