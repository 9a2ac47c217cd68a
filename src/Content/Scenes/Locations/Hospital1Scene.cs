/*
 * Describes the Hospital1 location to LocationScene: its scene type and four rooms.
 */
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class Hospital1Scene : LocationScene
{
    public override SceneType Scene => SceneType.Hospital1;

    public override int RoomCount => 4;
}
