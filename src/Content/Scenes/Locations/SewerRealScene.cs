using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Maps;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class SewerRealScene : LocationScene
{
    public override SceneType Scene => SceneType.SewerReal;

    public override int RoomCount => 4;

    protected override MapItemInfo? PaperMap => MapItems.Sewer;
}
