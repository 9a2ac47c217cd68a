/*
 * Builds the inherited showcase layout under the KitShowcaseRed scene type.
 */
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Showcase;

public sealed class KitShowcaseRedScene : KitShowcaseScene
{
    protected override SceneType Scene => SceneType.KitShowcaseRed;
}
