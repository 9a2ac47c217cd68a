namespace Vennarok.Engine.Scenes;

/// <summary>One loaded scene: a name and its root objects in order.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> roots = new();

    internal Scene(string name, bool isPersistent = false)
    {
        Name = name;
        IsPersistent = isPersistent;
    }

    public string Name { get; }

    /// <summary>True from the end of its load until its unload.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>The scene that holds the objects kept through scene loads.</summary>
    public bool IsPersistent { get; }

    public int RootCount => roots.Count;

    /// <summary>Fills <paramref name="results"/> (cleared first) with the root objects.</summary>
    public void GetRootObjects(List<SceneObject> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        results.AddRange(roots);
    }

    public override string ToString() => Name;
}
