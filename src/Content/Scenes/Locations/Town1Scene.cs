/*
 * Names the Town1 scene type and gives it six rooms.
 */
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class Town1Scene : LocationScene
{
    public override SceneType Scene => SceneType.Town1;

    public override int RoomCount => 6;
}
