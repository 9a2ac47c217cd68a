/*
 * Describes the final battle to LocationScene: its scene type and two rooms.
 */
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class FinalBattleScene : LocationScene
{
    public override SceneType Scene => SceneType.FinalBattle;

    public override int RoomCount => 2;
}
