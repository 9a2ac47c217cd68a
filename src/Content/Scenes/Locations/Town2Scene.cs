/*
 * Names the Town2 scene type and keeps the inherited room count.
 */
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class Town2Scene : LocationScene
{
    public override SceneType Scene => SceneType.Town2;
}
