using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// The content's materials by name: every prefab asking for the same name gets the same material, so
/// the static batcher can merge their parts into few draws. Kept per thread because each engine runs
/// on its own. Names carry their owner's prefix ("Furniture ...", "Clown ...") so looks never clash.
/// </summary>
public static class SharedMaterials
{
    [ThreadStatic]
    private static Dictionary<string, Material>? materials;

    /// <summary>The material called <paramref name="name"/>, made with this colour and glow the first time it is asked for.</summary>
    public static Material Get(string name, Color color, Color? emission = null)
    {
        materials ??= new Dictionary<string, Material>(StringComparer.Ordinal);
        if (!materials.TryGetValue(name, out var material))
        {
            materials[name] = material = new Material(name, color);
            if (emission is { } glow)
            {
                material.Emission = glow;
            }
        }

        return material;
    }
}
