/*
 * Takes components from activation through Start into the per-frame lists, and out again on
 * disable. ObjectActivated wakes an object's components, or queues the object while a suspension
 * is open; WakeComponents calls Awake and then Enable, which queues a component not yet started
 * for RunPendingStarts. Once started, it joins the lists that RunFixedUpdate, RunUpdate and
 * RunLateUpdate walk, and those call back into Invoke. Progress is kept in flags on the component,
 * set before the matching callback because callbacks can re-enter this class. Exceptions from the
 * callbacks made here are reported to the engine and do not stop the pass.
 */
using Vennarok.Engine.Hosting;

namespace Vennarok.Engine.Scenes;

/// <summary>
/// Calls the lifecycle of every component of one engine: waking, enabling, starting, the update
/// lists and destruction at the end of the frame. Scene builds and prefab instantiation hold the
/// waking back until the whole object tree exists, so components can rely on their siblings in Awake.
/// </summary>
internal sealed class LifecycleRunner
{
    private readonly EngineContext engine;
    private readonly ComponentList fixedList = new(UpdateKind.Fixed);
    private readonly ComponentList updateList = new(UpdateKind.Update);
    private readonly ComponentList lateList = new(UpdateKind.Late);
    /// <summary>
    /// Holds a component at most once, guarded by its startQueued flag; a disabled one stays listed
    /// until RunPendingStarts skips it.
    /// </summary>
    private readonly List<Component> pendingStart = new();
    private readonly List<SceneObject> deferredWake = new();
    /// <summary>
    /// One entry per open suspension: the length of deferredWake when it began.
    /// </summary>
    private readonly List<int> suspendStarts = new();
    private readonly DestructionQueue destruction;

    public LifecycleRunner(EngineContext engine)
    {
        this.engine = engine;
        destruction = new DestructionQueue(engine, this);
    }

    public int UpdateCount => updateList.Count;

    public bool IsWakeSuspended => suspendStarts.Count > 0;

    /// <summary>Holds Awake and OnEnable back until the matching <see cref="ResumeWake"/>.</summary>
    public void SuspendWake() => suspendStarts.Add(deferredWake.Count);

    /// <summary>
    /// Ends one suspension. Inside another (a prefab placed by a scene being built) nothing wakes
    /// yet; otherwise the objects held back since the matching suspend wake in creation order. A
    /// prefab instantiated from an Awake during that pass wakes before Instantiate returns.
    /// </summary>
    public void ResumeWake()
    {
        int start = suspendStarts[^1];
        suspendStarts.RemoveAt(suspendStarts.Count - 1);
        // The entries stay queued for the outermost call. If the outer suspension began at 0, two
        // objects joined, then an inner one began at 2 and three more joined, the inner resume
        // wakes nothing and the outer one goes through all five.
        if (suspendStarts.Count > 0)
        {
            return;
        }

        // An Awake in this loop may suspend and resume again: that inner pass starts at the
        // current end of the list and trims back to it, so this loop's indexes stay valid.
        for (int i = start; i < deferredWake.Count; i++)
        {
            var sceneObject = deferredWake[i];
            sceneObject.wakeDeferred = false;
            // An object switched off since it was queued is skipped; its next activation comes
            // through ObjectActivated again.
            if (!sceneObject.destroyed && sceneObject.activeInHierarchy)
            {
                WakeComponents(sceneObject);
            }
        }

        deferredWake.RemoveRange(start, deferredWake.Count - start);
    }

    /// <summary>Drops deferred waking of objects that were thrown away before they woke.</summary>
    public void DiscardDeferred(Scene scene)
    {
        deferredWake.RemoveAll(o => o.scene == scene);
    }

    /// <summary>The object became active in the hierarchy or got a component while active.</summary>
    public void ObjectActivated(SceneObject sceneObject)
    {
        if (suspendStarts.Count > 0)
        {
            if (!sceneObject.wakeDeferred)
            {
                sceneObject.wakeDeferred = true;
                deferredWake.Add(sceneObject);
            }

            return;
        }

        WakeComponents(sceneObject);
    }

    public void ObjectDeactivated(SceneObject sceneObject)
    {
        var components = sceneObject.components;
        sceneObject.walkDepth++;
        try
        {
            for (int i = 0; i < components.Count; i++)
            {
                var component = components[i];
                // Stopped for disabled components too, since disabling a component leaves its
                // routines running.
                component.StopAllRoutines();
                if (component.enabledState)
                {
                    Disable(component);
                }
            }
        }
        finally
        {
            sceneObject.EndWalk();
        }
    }

    private void WakeComponents(SceneObject sceneObject)
    {
        var components = sceneObject.components;
        sceneObject.walkDepth++;
        try
        {
            // An Awake or OnEnable can deactivate the object; the remaining components are then
            // left until it is activated again. Count is read anew, so components added on the way
            // are reached too.
            for (int i = 0; i < components.Count && sceneObject.activeInHierarchy; i++)
            {
                var component = components[i];
                if (component.destroyed)
                {
                    continue;
                }

                if (!component.awoken)
                {
                    // Set before the call so that an Awake that adds a sibling, and so re-enters
                    // this method, is not run twice. A throwing Awake is not retried.
                    component.awoken = true;
                    try
                    {
                        component.InvokeAwake();
                    }
                    catch (Exception e)
                    {
                        engine.ReportException(e);
                    }
                }

                // Everything is checked afresh, as Awake may have disabled or destroyed the
                // component, or a nested walk may already have enabled it.
                if (!component.destroyed && component.Enabled && !component.enabledState && sceneObject.activeInHierarchy)
                {
                    Enable(component);
                }
            }
        }
        finally
        {
            sceneObject.EndWalk();
        }
    }

    public void RefreshEnabled(Component component)
    {
        if (component.destroyed)
        {
            return;
        }

        if (component.Enabled)
        {
            if (!component.enabledState && component.awoken && component.SceneObject.activeInHierarchy)
            {
                Enable(component);
            }
        }
        else if (component.enabledState)
        {
            Disable(component);
        }
    }

    private void Enable(Component component)
    {
        // State and registration come before OnEnable, so an OnEnable that disables the component
        // again finds them in place and Disable can undo them.
        component.enabledState = true;
        if (component.started)
        {
            Register(component);
        }
        else if (!component.startQueued)
        {
            component.startQueued = true;
            pendingStart.Add(component);
        }

        try
        {
            component.InvokeOnEnable();
        }
        catch (Exception e)
        {
            engine.ReportException(e);
        }
    }

    internal void Disable(Component component)
    {
        component.enabledState = false;
        Unregister(component);
        try
        {
            component.InvokeOnDisable();
        }
        catch (Exception e)
        {
            engine.ReportException(e);
        }
    }

    private void Register(Component component)
    {
        var info = component.typeInfo;
        if (info.HasFixedUpdate)
        {
            fixedList.Add(component);
        }

        if (info.HasUpdate)
        {
            updateList.Add(component);
        }

        if (info.HasLateUpdate)
        {
            lateList.Add(component);
        }
    }

    internal void Unregister(Component component)
    {
        fixedList.Remove(component);
        updateList.Remove(component);
        lateList.Remove(component);
    }

    /// <summary>Starts every component that was enabled since the last call, including ones that Start adds.</summary>
    public void RunPendingStarts()
    {
        for (int i = 0; i < pendingStart.Count; i++)
        {
            var component = pendingStart[i];
            // Cleared even when the component is skipped, so that a later Enable can queue it
            // again.
            component.startQueued = false;
            if (component.destroyed || component.started || !component.enabledState || component.SceneObject.IsDestroyPendingInHierarchy)
            {
                continue;
            }

            component.started = true;
            var timed = engine.PhaseTimes.BeginCall();
            try
            {
                component.InvokeStart();
            }
            catch (Exception e)
            {
                engine.ReportException(e);
            }

            engine.PhaseTimes.EndCall(timed, component);

            // Start may have disabled or destroyed its component. If it switched it off and on,
            // Enable has registered it already, and the second Add changes nothing.
            if (component.enabledState && !component.destroyed)
            {
                Register(component);
            }
        }

        pendingStart.Clear();
    }

    public void RunFixedUpdate() => fixedList.Run(this);

    public void RunUpdate() => updateList.Run(this);

    public void RunLateUpdate() => lateList.Run(this);

    /// <summary>
    /// Called by ComponentList.Run for each member; catching here keeps one failing update from
    /// ending the pass for the components after it.
    /// </summary>
    public void Invoke(Component component, UpdateKind kind)
    {
        var timed = engine.PhaseTimes.BeginCall();
        try
        {
            switch (kind)
            {
                case UpdateKind.Fixed:
                    component.InvokeFixedUpdate();
                    break;
                case UpdateKind.Update:
                    component.InvokeUpdate();
                    break;
                default:
                    component.InvokeLateUpdate();
                    break;
            }
        }
        catch (Exception e)
        {
            engine.ReportException(e);
        }

        engine.PhaseTimes.EndCall(timed, component);
    }

    /// <summary>
    /// Marked objects and components wait for the end of the frame, whereas DestroyNow acts at
    /// once.
    /// </summary>
    public void MarkForDestroy(SceneObject sceneObject) => destruction.MarkForDestroy(sceneObject);

    public void MarkForDestroy(Component component) => destruction.MarkForDestroy(component);

    public void RunDestruction() => destruction.Run();

    public void DestroyNow(Component component) => destruction.DestroyNow(component);

    public void DestroyNow(SceneObject sceneObject) => destruction.DestroyNow(sceneObject);
}
