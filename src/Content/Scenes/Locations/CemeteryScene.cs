/*
 * Describes the cemetery to LocationScene: its scene type and five rooms.
 */
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class CemeteryScene : LocationScene
{
    public override SceneType Scene => SceneType.Cemetery;

    public override int RoomCount => 5;
}
