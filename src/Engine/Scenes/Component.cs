using System.Collections;
using Vennarok.Engine.Routines;

namespace Vennarok.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="Scenes.SceneObject"/>. The engine calls, in this order:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the component is added to (or loaded on) an object that is
/// active in the hierarchy; for an inactive object, when it is first activated.</item>
/// <item><see cref="OnEnable"/> each time it becomes enabled on an active object.</item>
/// <item><see cref="Start"/> once, at the start of the next fixed or update phase, before its first
/// update. A component whose object is marked for destruction never starts.</item>
/// <item>each frame: <see cref="FixedUpdate"/> (as many fixed steps as game time asks), then
/// <see cref="Update"/>, then routines, then <see cref="LateUpdate"/>, then end-of-frame routines.</item>
/// <item><see cref="OnDisable"/> when it is disabled, its object is deactivated or destroyed.</item>
/// <item><see cref="OnDestroy"/> when it or its object is destroyed (at the end of the frame, or at
/// once with DestroyImmediate); only components that woke get it.</item>
/// </list>
/// Routines die when the object is deactivated or destroyed; disabling only the component keeps them.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;

    internal bool awoken;
    internal bool enabledState;
    internal bool started;
    internal bool startQueued;
    internal bool destroyed;
    internal bool destroyPending;
    internal int fixedIndex = -1;
    internal int updateIndex = -1;
    internal int lateIndex = -1;
    internal ComponentTypeInfo typeInfo = null!;
    internal List<Routine>? routines;

    /// <summary>The object this component belongs to.</summary>
    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} was created with 'new'; add components with SceneObject.AddComponent.");

    /// <summary>The transform of the object.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of the object.</summary>
    public string Name => SceneObject.Name;

    /// <summary>Whether the component wants its updates; an enabled component on an inactive object stays quiet.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            owner?.Engine.Lifecycle.RefreshEnabled(this);
        }
    }

    /// <summary>True between its OnEnable and OnDisable: enabled, awake, and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabledState;

    /// <summary>True once the component (or its object) has been destroyed.</summary>
    public bool IsDestroyed => destroyed;

    internal void Attach(SceneObject sceneObject)
    {
        owner = sceneObject;
        typeInfo = ComponentTypeInfo.For(GetType());
    }

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void InvokeAwake() => Awake();

    internal void InvokeOnEnable() => OnEnable();

    internal void InvokeStart() => Start();

    internal void InvokeFixedUpdate() => FixedUpdate();

    internal void InvokeUpdate() => Update();

    internal void InvokeLateUpdate() => LateUpdate();

    internal void InvokeOnDisable() => OnDisable();

    internal void InvokeOnDestroy() => OnDestroy();

    /// <summary>
    /// Starts <paramref name="body"/> and runs it at once up to its first wait (nested enumerators
    /// included). The object must be active: a routine on an inactive object would never run.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var sceneObject = SceneObject;
        if (destroyed)
        {
            throw new InvalidOperationException($"Cannot start a routine on destroyed {GetType().Name} of '{sceneObject.Name}'.");
        }

        if (!sceneObject.ActiveInHierarchy)
        {
            throw new InvalidOperationException($"Cannot start a routine on {GetType().Name} of '{sceneObject.Name}': the object is inactive.");
        }

        var routine = new Routine(this, body, sceneObject.Engine.Routines);
        (routines ??= new List<Routine>()).Add(routine);
        sceneObject.Engine.Routines.Start(routine);
        return routine;
    }

    /// <summary>Stops <paramref name="routine"/> if it runs on this component.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this)
        {
            routine.Stop();
        }
    }

    /// <summary>Stops every routine started on this component.</summary>
    public void StopAllRoutines()
    {
        if (routines is null)
        {
            return;
        }

        for (int i = routines.Count - 1; i >= 0; i--)
        {
            if (i < routines.Count)
            {
                routines[i].Stop();
            }
        }
    }

    internal void ForgetRoutine(Routine routine) => routines?.Remove(routine);

    /// <summary>Removes <paramref name="component"/> at the end of the frame.</summary>
    public static void Destroy(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        component.SceneObject.Engine.Lifecycle.MarkForDestroy(component);
    }

    /// <summary>Removes <paramref name="component"/> now (OnDisable, OnDestroy).</summary>
    public static void DestroyImmediate(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        component.SceneObject.Engine.Lifecycle.DestroyNow(component);
    }

    public override string ToString() => owner is null ? GetType().Name : $"{owner.Name} ({GetType().Name})";
}
