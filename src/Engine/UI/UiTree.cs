using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.UI;

/// <summary>Finds widgets by object name under the canvases of the engine on this thread (menus and tests).</summary>
public static class UiTree
{
    /// <summary>The first active widget named <paramref name="name"/>, canvases in drawing order, or null.</summary>
    public static RectTransform? Find(string name) => Find(UiSystem.Current, name, includeInactive: false);

    /// <summary>The component of the first active widget named <paramref name="name"/> that has one.</summary>
    public static T? Find<T>(string name)
        where T : class
    {
        var system = UiSystem.Current;
        foreach (var canvas in system.Canvases)
        {
            var found = Search<T>(canvas.RectTransform.Transform, name, includeInactive: false);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public static RectTransform? Find(UiSystem system, string name, bool includeInactive)
    {
        foreach (var canvas in system.Canvases)
        {
            var found = Search<RectTransform>(canvas.RectTransform.Transform, name, includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Where to put the pointer to hit the named widget: the centre of its screen rectangle.</summary>
    public static Vector2 ScreenCenter(string name) =>
        (Find(name) ?? throw new InvalidOperationException($"No active widget named '{name}'.")).ScreenRect.Center;

    private static T? Search<T>(Transform transform, string name, bool includeInactive)
        where T : class
    {
        var sceneObject = transform.SceneObject;
        if (!includeInactive && !sceneObject.ActiveSelf)
        {
            return null;
        }

        if (sceneObject.Name == name && sceneObject.GetComponent<T>() is { } component)
        {
            return component;
        }

        for (int i = 0; i < transform.ChildCount; i++)
        {
            var found = Search<T>(transform.GetChild(i), name, includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
