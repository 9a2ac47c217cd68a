using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Maps;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class Town1Scene : LocationScene
{
    public override SceneType Scene => SceneType.Town1;

    public override int RoomCount => 6;

    protected override MapItemInfo? PaperMap => MapItems.Tower;
}
