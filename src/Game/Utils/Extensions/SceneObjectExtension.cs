/*
 * Switches groups of scene objects on or off, and lists or destroys an object's direct children.
 */
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Utils.Extensions;

public static class SceneObjectExtension
{
    public static void SetActive(this IEnumerable<SceneObject> objects, bool value)
    {
        foreach (var sceneObject in objects)
        {
            sceneObject.SetActive(value);
        }
    }

    public static void DestroyChildren(this SceneObject sceneObject)
    {
        // GetChildren returns an array filled beforehand, so this loop does not depend on the
        // transform's own child list, which destroying a child may change.
        foreach (var child in sceneObject.GetChildren())
        {
            SceneObject.Destroy(child);
        }
    }

    public static SceneObject[] GetChildren(this SceneObject sceneObject)
    {
        var transform = sceneObject.Transform;
        var children = new SceneObject[transform.ChildCount];
        for (var i = 0; i < children.Length; i++)
        {
            children[i] = transform.GetChild(i).SceneObject;
        }

        return children;
    }
}
