using System.Numerics;
using Vennarok.Engine.Hosting;

namespace Vennarok.Engine.Scenes;

/// <summary>
/// A template written in code: <see cref="Build"/> dresses a fresh root with components and
/// children. The whole tree wakes only after it is built, as a loaded scene does.
/// </summary>
public abstract class Prefab
{
    /// <summary>The name given to each instance's root.</summary>
    public virtual string Name => GetType().Name;

    public abstract void Build(SceneObject root);

    /// <summary>A new instance at a world pose, under <paramref name="parent"/> or in the active scene.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var engine = EngineContext.RequireCurrent();
        engine.Lifecycle.SuspendWake();
        SceneObject? root = null;
        try
        {
            root = new SceneObject(Name, parent);
            root.Transform.SetPositionAndRotation(position, rotation);
            Build(root);
        }
        catch
        {
            // Half a template must not wake; nothing in it has run yet.
            if (root is not null)
            {
                engine.Lifecycle.DestroyNow(root);
            }

            engine.Lifecycle.ResumeWake();
            throw;
        }

        engine.Lifecycle.ResumeWake();
        return root;
    }

    public SceneObject Instantiate(Vector3 position) => Instantiate(position, Quaternion.Identity);
}
