using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// The navigation of one engine: one <see cref="NavigationService"/> per loaded scene, baked when the
/// scene loads and dropped when it unloads. Components reach it through <see cref="Current"/> or
/// <see cref="NavAgent.Navigation"/>.
/// </summary>
public sealed class NavigationSystem
{
    private readonly EngineContext engine;
    private readonly Dictionary<Scene, NavigationService> services = new();

    internal NavigationSystem(EngineContext engine)
    {
        this.engine = engine;
        engine.Scenes.SceneLoaded += OnSceneLoaded;
        engine.Scenes.SceneUnloaded += OnSceneUnloaded;
    }

    /// <summary>The navigation of the engine running on this thread.</summary>
    public static NavigationSystem Current => EngineContext.RequireCurrent().Navigation;

    /// <summary>The settings a new scene's service bakes with.</summary>
    public NavBakeSettings DefaultSettings { get; set; } = new();

    /// <summary>The service of <paramref name="scene"/>, made (and baked at its first query) if none exists.</summary>
    public NavigationService For(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (!services.TryGetValue(scene, out var service))
        {
            service = new NavigationService(engine, scene, DefaultSettings.Clone());
            services.Add(scene, service);
        }

        return service;
    }

    /// <summary>Whether a scene is baked as soon as it has loaded; off, it is baked at its first query.</summary>
    public bool BakeOnLoad { get; set; } = true;

    /// <summary>The service of the active scene.</summary>
    public NavigationService ForActiveScene() => For(engine.Scenes.ActiveScene);

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (BakeOnLoad)
            For(scene).Rebake();
    }

    private void OnSceneUnloaded(Scene scene) => services.Remove(scene);
}
