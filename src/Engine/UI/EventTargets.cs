/*
 * Links a hit object to the handlers of an event. The finders climb from the hit object through
 * its parents and stop at the first one with an enabled handler, giving null when the climb runs
 * out. Sending does not climb: it calls the handlers on the one object it is given. Both borrow a
 * list from HandlerBuffer and hand it back when done.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI.Events;

namespace Vennarok.Engine.UI;

/// <summary>Finds the object that handles an event (nearest up the hierarchy) and calls every live handler on it.</summary>
internal static class EventTargets
{
    /// <summary>
    /// Either handler is enough: an object with only an exit handler is found too, where a search
    /// for enter handlers alone would climb past it.
    /// </summary>
    internal static SceneObject? FindHoverTarget(SceneObject? hit)
    {
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            var sceneObject = t.SceneObject;
            if (HasLive<IPointerEnterHandler>(sceneObject) || HasLive<IPointerExitHandler>(sceneObject))
            {
                return sceneObject;
            }
        }

        return null;
    }

    /// <summary>The nearest object at or above <paramref name="hit"/> with a live <typeparamref name="T"/>.</summary>
    internal static SceneObject? FindHandler<T>(SceneObject? hit)
        where T : class
    {
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            if (HasLive<T>(t.SceneObject))
            {
                return t.SceneObject;
            }
        }

        return null;
    }

    internal static bool HasLive<T>(SceneObject sceneObject)
        where T : class
    {
        var list = HandlerBuffer<T>.Take();
        try
        {
            sceneObject.GetComponents(list);
            foreach (var handler in list)
            {
                if (IsLive(handler))
                {
                    return true;
                }
            }

            return false;
        }
        finally
        {
            // Runs on the early return too, and clears the list so it holds no components between
            // lookups.
            HandlerBuffer<T>.Return(list);
        }
    }

    internal static bool IsLive(object? handler) => handler is Component { IsActiveAndEnabled: true };

    /// <summary>Calls every live <typeparamref name="T"/> on the target object, in component order.</summary>
    internal static void Send<T>(SceneObject? target, PointerEventData data, Action<T, PointerEventData> call)
        where T : class
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        var list = HandlerBuffer<T>.Take();
        try
        {
            target.GetComponents(list);
            foreach (var handler in list)
            {
                // Checked just before each call, so a handler that an earlier one disabled is
                // skipped.
                if (IsLive(handler))
                {
                    call(handler, data);
                }
            }
        }
        finally
        {
            HandlerBuffer<T>.Return(list);
        }
    }
}
