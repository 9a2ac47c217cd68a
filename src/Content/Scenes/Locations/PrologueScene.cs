using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class PrologueScene : LocationScene
{
    public override SceneType Scene => SceneType.Prologue;
}
