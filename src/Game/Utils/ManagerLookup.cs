using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.Utils;

/// <summary>
/// The game's managers as world objects reach them: through the game manager, or, in a scene built
/// without one (a test fixture, a tool), the first such component in the loaded scenes.
/// </summary>
public static class ManagerLookup
{
    public static T? Find<T>(Func<GameManager, T?> pick) where T : Component
    {
        ArgumentNullException.ThrowIfNull(pick);
        return GameManager.HasInstance ? pick(GameManager.Instance) ?? SceneObject.FindFirst<T>() : SceneObject.FindFirst<T>();
    }
}
