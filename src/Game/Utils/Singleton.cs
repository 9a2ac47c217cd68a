using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Utils;

/// <summary>
/// The one long-lived instance of <typeparamref name="T"/>. A copy that arrives with a reloaded scene
/// removes itself with everything attached to it, so the first instance and its managers stay.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            if (instance is null || instance.SceneObject.IsDestroyed)
            {
                instance = SceneObject.FindFirst<T>(includeInactive: true)
                    ?? (T)new SceneObject(typeof(T).Name).AddComponent(typeof(T));
            }

            return instance;
        }
    }

    /// <summary>True when an instance is recorded and alive (asking <see cref="Instance"/> would create one).</summary>
    public static bool HasInstance => instance is not null && !instance.SceneObject.IsDestroyed;

    /// <summary>True for the copy that found another instance already recorded and removed itself.</summary>
    protected bool IsDuplicate { get; private set; }

    protected override void Awake()
    {
        if (instance is not null && !ReferenceEquals(instance, this) && !instance.SceneObject.IsDestroyed)
        {
            IsDuplicate = true;
            SceneObject.Destroy(SceneObject);
            return;
        }

        instance = (T)this;
        SceneObject.DontDestroyOnLoad(SceneObject);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    internal static void ResetInstance() => instance = null;
}
