using Vennarok.Engine.Hosting;
using Vennarok.Engine.Routines;

namespace Vennarok.Engine.Scenes;

/// <summary>
/// The scenes of one engine. Loads and unloads are queued and carried out in order at the start of
/// a later frame (never the frame that asked), before that frame's updates, so newly loaded objects
/// start and update in the frame they appear. Reach it through <see cref="SceneManager"/>.
/// </summary>
public sealed class SceneSystem
{
    /// <summary>Name of the scene that exists before anything is loaded.</summary>
    public const string InitialSceneName = "Untitled";

    private readonly EngineContext engine;
    private readonly List<Scene> loaded = new();
    private readonly List<SceneOperation> queue = new();
    private readonly List<string> log = new();
    private Scene active;
    private Scene? building;

    internal SceneSystem(EngineContext engine)
    {
        this.engine = engine;
        PersistentScene = new Scene("DontDestroyOnLoad", isPersistent: true) { IsLoaded = true };
        active = CreateInitialScene();
    }

    public SceneRegistry Registry { get; } = new();

    /// <summary>Holds the objects marked with DontDestroyOnLoad; not among <see cref="LoadedScenes"/>.</summary>
    public Scene PersistentScene { get; }

    /// <summary>Loaded scenes in load order.</summary>
    public IReadOnlyList<Scene> LoadedScenes => loaded;

    /// <summary>The scene new root objects go into.</summary>
    public Scene ActiveScene => active;

    /// <summary>
    /// Every scene request in the order asked: "load NAME single", "load NAME additive",
    /// "unload NAME", "active NAME", "unload unused assets".
    /// </summary>
    public IReadOnlyList<string> OperationLog => log;

    /// <summary>True while a requested operation has not completed.</summary>
    public bool HasPendingOperations => queue.Count > 0;

    internal Scene SceneForNewObjects => building ?? active;

    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    public event Action<Scene>? ActiveSceneChanged;

    /// <summary>Raised when unused assets are released, so caches can drop what nothing holds.</summary>
    public event Action? UnusedAssetsReleased;

    public AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!Registry.TryGet(name, out var definition))
        {
            throw new ArgumentException($"Scene '{name}' is not registered; known scenes: {string.Join(", ", Registry.Names)}.", nameof(name));
        }

        log.Add(mode == LoadSceneMode.Single ? $"load {name} single" : $"load {name} additive");
        return Enqueue(new SceneOperation(SceneOperationKind.Load, name, mode, definition, engine.Clock.FrameCount));
    }

    public AsyncOperation UnloadSceneAsync(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (GetSceneByName(name) is null && !IsLoadQueued(name))
        {
            throw new ArgumentException($"Scene '{name}' is not loaded.", nameof(name));
        }

        log.Add($"unload {name}");
        return Enqueue(new SceneOperation(SceneOperationKind.Unload, name, LoadSceneMode.Additive, null, engine.Clock.FrameCount));
    }

    public AsyncOperation UnloadSceneAsync(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return UnloadSceneAsync(scene.Name);
    }

    public AsyncOperation UnloadUnusedAssets()
    {
        log.Add("unload unused assets");
        return Enqueue(new SceneOperation(SceneOperationKind.ReleaseUnusedAssets, string.Empty, LoadSceneMode.Additive, null, engine.Clock.FrameCount));
    }

    /// <summary>Makes a loaded scene the one new objects go into.</summary>
    public void SetActiveScene(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (!scene.IsLoaded || scene.IsPersistent || !loaded.Contains(scene))
        {
            throw new ArgumentException($"Scene '{scene.Name}' is not a loaded scene and cannot be made active.", nameof(scene));
        }

        log.Add($"active {scene.Name}");
        ChangeActive(scene);
    }

    /// <summary>The first loaded scene of that name, or null.</summary>
    public Scene? GetSceneByName(string name)
    {
        for (int i = 0; i < loaded.Count; i++)
        {
            if (string.Equals(loaded[i].Name, name, StringComparison.Ordinal))
            {
                return loaded[i];
            }
        }

        return null;
    }

    private bool IsLoadQueued(string name)
    {
        for (int i = 0; i < queue.Count; i++)
        {
            if (queue[i].Kind == SceneOperationKind.Load && queue[i].SceneName == name)
            {
                return true;
            }
        }

        return false;
    }

    private AsyncOperation Enqueue(SceneOperation operation)
    {
        queue.Add(operation);
        return operation;
    }

    /// <summary>Carries out, in order, the operations asked for before this frame.</summary>
    internal void ProcessOperations()
    {
        int frame = engine.Clock.FrameCount;
        while (queue.Count > 0)
        {
            var operation = queue[0];
            if (operation.QueuedFrame >= frame)
            {
                return;
            }

            if (operation.Kind == SceneOperationKind.Load && !operation.AllowSceneActivation)
            {
                operation.Hold();
                return;
            }

            queue.RemoveAt(0);
            Execute(operation);
        }
    }

    private void Execute(SceneOperation operation)
    {
        Exception? failure = null;
        try
        {
            switch (operation.Kind)
            {
                case SceneOperationKind.Load:
                    Load(operation);
                    break;
                case SceneOperationKind.Unload:
                    var scene = GetSceneByName(operation.SceneName);
                    if (scene is not null)
                    {
                        Unload(scene, pickNewActive: true);
                        EnsureAScene();
                    }

                    break;
                default:
                    Raise(UnusedAssetsReleased);
                    break;
            }
        }
        catch (Exception e)
        {
            failure = e;
        }

        // Waiting routines must never hang on an operation that failed, and a failing Completed
        // handler must not keep the operations behind it from running.
        try
        {
            operation.Finish();
        }
        catch (Exception e)
        {
            failure ??= e;
        }

        if (failure is not null)
        {
            engine.ReportException(failure);
        }
    }

    private void Load(SceneOperation operation)
    {
        if (operation.Mode == LoadSceneMode.Single)
        {
            while (loaded.Count > 0)
            {
                Unload(loaded[0], pickNewActive: false);
            }
        }

        var scene = new Scene(operation.SceneName);
        var lifecycle = engine.Lifecycle;
        var previousBuilding = building;
        building = scene;
        lifecycle.SuspendWake();
        try
        {
            operation.Definition!.Build(new SceneBuilder(scene));
        }
        catch
        {
            building = previousBuilding;
            lifecycle.DiscardDeferred(scene);
            lifecycle.ResumeWake();
            DestroyRoots(scene);
            EnsureAScene();
            throw;
        }

        building = previousBuilding;
        scene.IsLoaded = true;
        loaded.Add(scene);
        if (operation.Mode == LoadSceneMode.Single || !active.IsLoaded)
        {
            ChangeActive(scene);
        }

        lifecycle.ResumeWake();
        try
        {
            SceneLoaded?.Invoke(scene, operation.Mode);
        }
        catch (Exception e)
        {
            engine.ReportException(e);
        }
    }

    private void Unload(Scene scene, bool pickNewActive)
    {
        scene.IsLoaded = false;
        loaded.Remove(scene);
        DestroyRoots(scene);
        if (pickNewActive && active == scene && loaded.Count > 0)
        {
            ChangeActive(loaded[0]);
        }

        try
        {
            SceneUnloaded?.Invoke(scene);
        }
        catch (Exception e)
        {
            engine.ReportException(e);
        }
    }

    private void DestroyRoots(Scene scene)
    {
        var roots = scene.roots.ToArray();
        foreach (var root in roots)
        {
            engine.Lifecycle.DestroyNow(root);
        }

        scene.roots.Clear();
    }

    /// <summary>New objects always need a scene; when the last one is unloaded an empty one takes its place.</summary>
    private void EnsureAScene()
    {
        if (loaded.Count == 0)
        {
            ChangeActive(CreateInitialScene());
        }
    }

    private Scene CreateInitialScene()
    {
        var scene = new Scene(InitialSceneName) { IsLoaded = true };
        loaded.Add(scene);
        return scene;
    }

    private void ChangeActive(Scene scene)
    {
        if (active == scene)
        {
            return;
        }

        active = scene;
        try
        {
            ActiveSceneChanged?.Invoke(scene);
        }
        catch (Exception e)
        {
            engine.ReportException(e);
        }
    }

    private void Raise(Action? handlers)
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception e)
        {
            engine.ReportException(e);
        }
    }

    internal void MakePersistent(SceneObject root)
    {
        if (root.scene == PersistentScene || root.destroyed)
        {
            return;
        }

        root.scene.roots.Remove(root);
        PersistentScene.roots.Add(root);
        root.SetSceneInTree(PersistentScene);
    }

    internal SceneObject? FindObject(string? name, string? tag) => SceneSearch.FindObject(loaded, PersistentScene, name, tag);

    internal void CollectComponents<T>(List<T> results, bool includeInactive)
        where T : class => SceneSearch.CollectComponents(loaded, PersistentScene, results, includeInactive);

    internal T? FindFirstComponent<T>(bool includeInactive)
        where T : class => SceneSearch.FindFirstComponent<T>(loaded, PersistentScene, includeInactive);

    /// <summary>Destroys every object of every scene when the engine stops.</summary>
    internal void Shutdown()
    {
        queue.Clear();
        while (loaded.Count > 0)
        {
            var scene = loaded[0];
            scene.IsLoaded = false;
            loaded.RemoveAt(0);
            DestroyRoots(scene);
        }

        DestroyRoots(PersistentScene);
    }
}
