/*
 * Describes the hospital corridors to LocationScene: their scene type and a count of four rooms.
 */
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class HospitalCorridorsScene : LocationScene
{
    public override SceneType Scene => SceneType.HospitalCorridors;

    public override int RoomCount => 4;
}
