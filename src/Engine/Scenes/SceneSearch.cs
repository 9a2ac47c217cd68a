/*
 * Runs the scene-wide lookups behind SceneObject's static Find methods, over the lists SceneSystem
 * passes in. The three searches share one outer loop over scenes and their roots; the two that
 * look for a single result stop at the first match, while CollectComponents visits the lot.
 */
namespace Vennarok.Engine.Scenes;

/// <summary>
/// Searches over the loaded scenes (in load order) and then the persistent scene, depth first in
/// hierarchy order, so results are the same on every run.
/// </summary>
internal static class SceneSearch
{
    public static SceneObject? FindObject(List<Scene> loaded, Scene persistent, string? name, string? tag)
    {
        // The extra step past the end stands for the persistent scene: with two loaded scenes, 0
        // and 1 index the list and 2 picks the persistent one.
        for (int i = 0; i <= loaded.Count; i++)
        {
            var scene = i < loaded.Count ? loaded[i] : persistent;
            for (int r = 0; r < scene.roots.Count; r++)
            {
                var found = FindIn(scene.roots[r].Transform, name, tag);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    private static SceneObject? FindIn(Transform transform, string? name, string? tag)
    {
        var sceneObject = transform.SceneObject;
        // Skipping the whole subtree loses nothing, because a child cannot be active in the
        // hierarchy under an inactive parent.
        if (!sceneObject.ActiveInHierarchy)
        {
            return null;
        }

        // A null criterion matches anything, and two given criteria must both hold. The parent is
        // tested before its children, so it wins over a matching descendant.
        if ((name is null || sceneObject.Name == name) && (tag is null || sceneObject.CompareTag(tag)))
        {
            return sceneObject;
        }

        for (int i = 0; i < transform.ChildCount; i++)
        {
            var found = FindIn(transform.GetChild(i), name, tag);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public static void CollectComponents<T>(List<Scene> loaded, Scene persistent, List<T> results, bool includeInactive)
        where T : class
    {
        for (int i = 0; i <= loaded.Count; i++)
        {
            var scene = i < loaded.Count ? loaded[i] : persistent;
            for (int r = 0; r < scene.roots.Count; r++)
            {
                // Appends without clearing, so matches build up across roots and scenes; the
                // caller supplies an empty list.
                scene.roots[r].AppendComponentsInChildren(results, includeInactive);
            }
        }
    }

    public static T? FindFirstComponent<T>(List<Scene> loaded, Scene persistent, bool includeInactive)
        where T : class
    {
        for (int i = 0; i <= loaded.Count; i++)
        {
            var scene = i < loaded.Count ? loaded[i] : persistent;
            for (int r = 0; r < scene.roots.Count; r++)
            {
                var found = scene.roots[r].GetComponentInChildren<T>(includeInactive);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }
}
