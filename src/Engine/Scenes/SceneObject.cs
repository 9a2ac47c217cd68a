using Vennarok.Engine.Hosting;

namespace Vennarok.Engine.Scenes;

/// <summary>
/// A thing in a scene: a name, a tag, a layer, a transform in the hierarchy and its components.
/// A new object goes into the active scene (or the scene being built), or under its parent.
/// </summary>
public sealed class SceneObject
{
    /// <summary>The tag every object starts with.</summary>
    public const string DefaultTag = "Untagged";

    internal readonly List<Component> components = new();
    internal Scene scene;
    internal bool activeSelf = true;
    internal bool activeInHierarchy;
    internal bool destroyed;
    internal bool destroyPending;
    internal bool wakeDeferred;
    internal int walkDepth;
    private bool needsCompaction;
    private string name;
    private string tag = DefaultTag;
    private int layer;

    public SceneObject(string name)
        : this(name, null)
    {
    }

    public SceneObject(string name, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(name);
        Engine = EngineContext.RequireCurrent();
        this.name = name;
        Transform = new Transform(this);
        if (parent is not null)
        {
            if (parent.SceneObject.destroyed)
            {
                throw new InvalidOperationException($"Cannot create '{name}' under destroyed '{parent.SceneObject.Name}'.");
            }

            scene = parent.SceneObject.scene;
            parent.AddChild(Transform);
            activeInHierarchy = parent.SceneObject.activeInHierarchy;
        }
        else
        {
            scene = Engine.Scenes.SceneForNewObjects;
            scene.roots.Add(this);
            activeInHierarchy = true;
        }
    }

    internal EngineContext Engine { get; }

    public string Name
    {
        get => name;
        set => name = value ?? throw new ArgumentNullException(nameof(value));
    }

    public string Tag
    {
        get => tag;
        set => tag = string.IsNullOrEmpty(value) ? DefaultTag : value;
    }

    /// <summary>Physics and camera layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set => layer = value is >= 0 and <= 31 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Layers are 0 to 31.");
    }

    public Transform Transform { get; }

    /// <summary>The scene that owns the object (the persistent scene after DontDestroyOnLoad).</summary>
    public Scene Scene => scene;

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and all its parents.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    public bool IsDestroyed => destroyed;

    internal bool IsDestroyPendingInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (t.SceneObject.destroyPending)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public bool CompareTag(string value) => string.Equals(tag, value, StringComparison.Ordinal);

    /// <summary>Activates or deactivates the object; children follow unless they are inactive themselves.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || destroyed)
        {
            return;
        }

        activeSelf = value;
        var parent = Transform.Parent;
        RefreshActiveInHierarchy(parent is null || parent.SceneObject.activeInHierarchy);
    }

    internal void RefreshActiveInHierarchy(bool parentActive)
    {
        bool now = parentActive && activeSelf;
        if (now == activeInHierarchy || destroyed)
        {
            return;
        }

        activeInHierarchy = now;
        if (now)
        {
            Engine.Lifecycle.ObjectActivated(this);
        }
        else
        {
            Engine.Lifecycle.ObjectDeactivated(this);
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.RefreshActiveInHierarchy(activeInHierarchy);
        }
    }

    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} is not a concrete component type.", nameof(type));
        }

        var component = (Component)(Activator.CreateInstance(type)
            ?? throw new ArgumentException($"{type.Name} could not be created.", nameof(type)));
        Attach(component);
        return component;
    }

    private void Attach(Component component)
    {
        if (destroyed)
        {
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to destroyed '{name}'.");
        }

        component.Attach(this);
        components.Add(component);
        if (activeInHierarchy)
        {
            Engine.Lifecycle.ObjectActivated(this);
        }
    }

    public T? GetComponent<T>()
        where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].destroyed && components[i] is T match)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with this object's components of type T.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        results.Clear();
        AppendComponents(results);
    }

    internal void AppendComponents<T>(List<T> results)
        where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].destroyed && components[i] is T match)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>This object's component of type T, or the first among its descendants (depth first).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with the components of this object and its descendants.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        results.Clear();
        AppendComponentsInChildren(results, includeInactive);
    }

    internal void AppendComponentsInChildren<T>(List<T> results, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }

        AppendComponents(results);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.AppendComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>This object's component of type T, or the nearest parent's.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var sceneObject = t.SceneObject;
            if (!includeInactive && !sceneObject.activeInHierarchy)
            {
                continue;
            }

            var found = sceneObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    internal void RemoveDestroyedComponent(Component component)
    {
        if (walkDepth > 0)
        {
            needsCompaction = true;
        }
        else
        {
            components.Remove(component);
        }
    }

    internal void EndWalk()
    {
        if (--walkDepth == 0 && needsCompaction)
        {
            needsCompaction = false;
            components.RemoveAll(static c => c.destroyed);
        }
    }

    internal void SetSceneInTree(Scene target)
    {
        scene = target;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.SetSceneInTree(target);
        }
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public static void Destroy(SceneObject sceneObject)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        sceneObject.Engine.Lifecycle.MarkForDestroy(sceneObject);
    }

    /// <summary>Destroys the object and its children now.</summary>
    public static void DestroyImmediate(SceneObject sceneObject)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        sceneObject.Engine.Lifecycle.DestroyNow(sceneObject);
    }

    /// <summary>
    /// Keeps the object through single scene loads by moving it into the persistent scene. Only
    /// whole trees move, so a child moves its root along with it.
    /// </summary>
    public static void DontDestroyOnLoad(SceneObject sceneObject)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        sceneObject.Engine.Scenes.MakePersistent(sceneObject.Transform.Root.SceneObject);
    }

    /// <summary>The first active object of that name in the loaded scenes.</summary>
    public static SceneObject? Find(string name) => EngineContext.RequireCurrent().Scenes.FindObject(name, tag: null);

    /// <summary>The first active object with that tag in the loaded scenes.</summary>
    public static SceneObject? FindWithTag(string tag) => EngineContext.RequireCurrent().Scenes.FindObject(name: null, tag);

    /// <summary>Every component of type T in the loaded scenes, in hierarchy order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        EngineContext.RequireCurrent().Scenes.CollectComponents(results, includeInactive);
        return results;
    }

    /// <summary>The first component of type T in the loaded scenes.</summary>
    public static T? FindFirst<T>(bool includeInactive = false)
        where T : class => EngineContext.RequireCurrent().Scenes.FindFirstComponent<T>(includeInactive);

    public override string ToString() => name;
}
