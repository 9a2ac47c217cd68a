/*
 * Describes the Hospital2 location to LocationScene: its scene type and four rooms.
 */
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class Hospital2Scene : LocationScene
{
    public override SceneType Scene => SceneType.Hospital2;

    public override int RoomCount => 4;
}
