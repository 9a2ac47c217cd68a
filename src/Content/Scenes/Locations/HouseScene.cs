using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class HouseScene : LocationScene
{
    public override SceneType Scene => SceneType.House;

    public override int RoomCount => 5;
}
