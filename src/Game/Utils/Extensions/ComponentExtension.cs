using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Utils.Extensions;

public static class ComponentExtension
{
    /// <summary>Calls <paramref name="action"/> after <paramref name="time"/> seconds of game time; stopping the component's routines cancels it.</summary>
    public static Routine Invoke(this Component component, Action action, float time) => component.StartRoutine(InvokeAfter(action, time));

    public static IEnumerable<SceneObject> ToSceneObjects<T>(this IEnumerable<T> components) where T : Component
    {
        foreach (var component in components)
        {
            yield return component.SceneObject;
        }
    }

    private static IEnumerator InvokeAfter(Action action, float time)
    {
        yield return new WaitForSeconds(time);
        action();
    }
}
