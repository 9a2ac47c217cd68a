/*
 * Describes the army base to LocationScene: its scene type and six rooms.
 */
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class ArmyBaseScene : LocationScene
{
    public override SceneType Scene => SceneType.ArmyBase;

    public override int RoomCount => 6;
}
