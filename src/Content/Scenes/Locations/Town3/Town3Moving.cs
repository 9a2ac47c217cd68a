using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Town3;

/// <summary>
/// Marks every look under an object as one that may move, change or be switched off by the story:
/// static looks are merged once and would stay as they were.
/// </summary>
public static class Town3Moving
{
    public static SceneObject Loose(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var renderers = new List<MeshRenderer>();
        root.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
        {
            renderer.IsStatic = false;
        }

        return root;
    }
}
