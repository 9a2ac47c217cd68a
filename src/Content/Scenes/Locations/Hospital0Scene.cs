/*
 * Gives LocationScene just a scene type and keeps the inherited room count.
 */
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class Hospital0Scene : LocationScene
{
    public override SceneType Scene => SceneType.Hospital0;
}
