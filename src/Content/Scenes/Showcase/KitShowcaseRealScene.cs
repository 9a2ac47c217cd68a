/*
 * Builds the shared showcase layout under the KitShowcase scene type.
 */
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Showcase;

public sealed class KitShowcaseRealScene : KitShowcaseScene
{
    protected override SceneType Scene => SceneType.KitShowcase;
}
