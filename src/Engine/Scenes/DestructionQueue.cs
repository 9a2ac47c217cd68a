/*
 * Collects objects and components to destroy until Run is called, while DestroyNow destroys them
 * on the spot. The destroyPending flags keep a target from being queued twice, and the destroyed
 * flags turn a repeated destruction into a no-op, so both routes can meet on one target. Disabling
 * and leaving the update lists go through the LifecycleRunner that owns this queue. An exception
 * from OnDestroy is reported to the engine and the remaining work goes on.
 */
using Vennarok.Engine.Hosting;

namespace Vennarok.Engine.Scenes;

/// <summary>
/// Destruction of objects and components: asked for at any time, carried out at the end of the
/// frame (or at once for DestroyImmediate). An object's whole tree gets every OnDisable first,
/// then every OnDestroy, so a component's OnDestroy never sees a sibling still enabled.
/// </summary>
internal sealed class DestructionQueue
{
    private readonly EngineContext engine;
    private readonly LifecycleRunner runner;
    private readonly List<SceneObject> pendingObjects = new();
    private readonly List<Component> pendingComponents = new();

    public DestructionQueue(EngineContext engine, LifecycleRunner runner)
    {
        this.engine = engine;
        this.runner = runner;
    }

    public void MarkForDestroy(SceneObject sceneObject)
    {
        if (sceneObject.destroyed || sceneObject.destroyPending)
        {
            return;
        }

        sceneObject.destroyPending = true;
        pendingObjects.Add(sceneObject);
    }

    public void MarkForDestroy(Component component)
    {
        if (component.destroyed || component.destroyPending)
        {
            return;
        }

        component.destroyPending = true;
        pendingComponents.Add(component);
    }

    /// <summary>Carries out every destruction asked for during the frame, and those that OnDestroy asks for.</summary>
    public void Run()
    {
        // Components go first, so an OnDestroy in the object loop can queue a component after that
        // list was cleared; the outer loop then takes another round.
        while (pendingComponents.Count > 0 || pendingObjects.Count > 0)
        {
            // Count is read on each turn, so entries appended by a callback are handled before
            // Clear empties the list.
            for (int i = 0; i < pendingComponents.Count; i++)
            {
                DestroyNow(pendingComponents[i]);
            }

            pendingComponents.Clear();
            for (int i = 0; i < pendingObjects.Count; i++)
            {
                DestroyNow(pendingObjects[i]);
            }

            pendingObjects.Clear();
        }
    }

    public void DestroyNow(Component component)
    {
        if (component.destroyed)
        {
            return;
        }

        var sceneObject = component.SceneObject;
        component.StopAllRoutines();
        if (component.enabledState)
        {
            runner.Disable(component);
        }

        // Set after OnDisable but before OnDestroy, so a DestroyNow call for this component from
        // its own OnDestroy returns at the first check.
        component.destroyed = true;
        runner.Unregister(component);
        if (component.awoken)
        {
            try
            {
                component.InvokeOnDestroy();
            }
            catch (Exception e)
            {
                engine.ReportException(e);
            }
        }

        sceneObject.RemoveDestroyedComponent(component);
    }

    /// <summary>Destroys the object and its children: first every OnDisable, then every OnDestroy.</summary>
    public void DestroyNow(SceneObject sceneObject)
    {
        if (sceneObject.destroyed)
        {
            return;
        }

        // Set for immediate destruction too, so a MarkForDestroy from one of the callbacks below
        // does not queue the object.
        sceneObject.destroyPending = true;
        DisableTree(sceneObject.Transform);
        DestroyTree(sceneObject.Transform);
        // Detached last, and only the root: both walks reach the children through their parent's
        // transform.
        sceneObject.Transform.Detach();
    }

    private void DisableTree(Transform transform)
    {
        var sceneObject = transform.SceneObject;
        if (sceneObject.activeInHierarchy)
        {
            runner.ObjectDeactivated(sceneObject);
        }

        for (int i = 0; i < transform.ChildCount; i++)
        {
            DisableTree(transform.GetChild(i));
        }
    }

    private void DestroyTree(Transform transform)
    {
        var sceneObject = transform.SceneObject;
        // Cleared before any OnDestroy here, so setting Enabled from one can't enable a component
        // of this object again.
        sceneObject.activeInHierarchy = false;
        var components = sceneObject.components;
        sceneObject.walkDepth++;
        try
        {
            for (int i = 0; i < components.Count; i++)
            {
                var component = components[i];
                // An earlier sibling's OnDestroy may have destroyed this one already; skipping it
                // keeps OnDestroy to a single call.
                if (component.destroyed)
                {
                    continue;
                }

                // Catches routines started since the disable walk, for instance by an OnDisable
                // while the object still counted as active.
                component.StopAllRoutines();
                component.destroyed = true;
                runner.Unregister(component);
                if (component.awoken)
                {
                    try
                    {
                        component.InvokeOnDestroy();
                    }
                    catch (Exception e)
                    {
                        engine.ReportException(e);
                    }
                }
            }
        }
        finally
        {
            sceneObject.walkDepth--;
        }

        // Marked once its own components are done and before the children, so a parent's OnDestroy
        // calls precede those of its children.
        sceneObject.destroyed = true;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            DestroyTree(transform.GetChild(i));
        }
    }
}
