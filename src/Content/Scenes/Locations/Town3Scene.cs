/*
 * Names the Town3 scene type and gives it five rooms.
 */
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class Town3Scene : LocationScene
{
    public override SceneType Scene => SceneType.Town3;

    public override int RoomCount => 5;
}
