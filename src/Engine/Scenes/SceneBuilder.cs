using System.Numerics;

namespace Vennarok.Engine.Scenes;

/// <summary>What a scene definition builds with: every object it makes lands in the scene being built.</summary>
public sealed class SceneBuilder
{
    internal SceneBuilder(Scene scene)
    {
        Scene = scene;
    }

    public Scene Scene { get; }

    /// <summary>A new object at a local pose under <paramref name="parent"/>, or a root of the scene.</summary>
    public SceneObject Create(string name, Vector3 position = default, Transform? parent = null)
    {
        var sceneObject = new SceneObject(name, parent);
        sceneObject.Transform.LocalPosition = position;
        return sceneObject;
    }

    public SceneObject Create(string name, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var sceneObject = Create(name, position, parent);
        sceneObject.Transform.LocalRotation = rotation;
        return sceneObject;
    }

    /// <summary>Places a template at a world pose.</summary>
    public SceneObject Instantiate(Prefab prefab, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(prefab);
        return prefab.Instantiate(position, rotation, parent);
    }
}
