/*
 * Gives static access to the scene system of whichever engine is current, and keeps no state of
 * its own. Each member fetches that engine through EngineContext.RequireCurrent and forwards to
 * its SceneSystem, which does the checks and the work. Loads, unloads and asset releases are only
 * queued by the call and run on a later frame, while SetActiveScene takes effect before it
 * returns.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Routines;

namespace Vennarok.Engine.Scenes;

/// <summary>The scenes of the engine running on this thread (see <see cref="SceneSystem"/>).</summary>
public static class SceneManager
{
    /// <summary>
    /// Looked up again on each access, so a handler is attached to the engine current at that
    /// moment; it must be removed while the same engine is current, or the removal goes to another
    /// SceneSystem.
    /// </summary>
    private static SceneSystem Scenes => EngineContext.RequireCurrent().Scenes;

    public static SceneRegistry Registry => Scenes.Registry;

    public static Scene ActiveScene => Scenes.ActiveScene;

    public static IReadOnlyList<Scene> LoadedScenes => Scenes.LoadedScenes;

    public static Scene PersistentScene => Scenes.PersistentScene;

    public static IReadOnlyList<string> OperationLog => Scenes.OperationLog;

    public static event Action<Scene, LoadSceneMode> SceneLoaded
    {
        add => Scenes.SceneLoaded += value;
        remove => Scenes.SceneLoaded -= value;
    }

    public static event Action<Scene> SceneUnloaded
    {
        add => Scenes.SceneUnloaded += value;
        remove => Scenes.SceneUnloaded -= value;
    }

    public static event Action<Scene> ActiveSceneChanged
    {
        add => Scenes.ActiveSceneChanged += value;
        remove => Scenes.ActiveSceneChanged -= value;
    }

    public static event Action UnusedAssetsReleased
    {
        add => Scenes.UnusedAssetsReleased += value;
        remove => Scenes.UnusedAssetsReleased -= value;
    }

    public static AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => Scenes.LoadSceneAsync(name, mode);

    public static AsyncOperation UnloadSceneAsync(string name) => Scenes.UnloadSceneAsync(name);

    public static AsyncOperation UnloadSceneAsync(Scene scene) => Scenes.UnloadSceneAsync(scene);

    public static AsyncOperation UnloadUnusedAssets() => Scenes.UnloadUnusedAssets();

    public static void SetActiveScene(Scene scene) => Scenes.SetActiveScene(scene);

    public static Scene? GetSceneByName(string name) => Scenes.GetSceneByName(name);
}
