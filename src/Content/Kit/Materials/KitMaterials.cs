using System.Collections.Concurrent;
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Objects.Worlds;

namespace Vennarok.Skelvane.Content.Kit.Materials;

/// <summary>
/// The painted materials of the kit, one per surface and world. The pictures are painted once per process
/// and shared; the textures and materials are kept per thread, as every engine uploads its own.
/// </summary>
public static class KitMaterials
{
    private static readonly ConcurrentDictionary<(Surface, WorldType), byte[]> pictures = new();

    [ThreadStatic]
    private static Dictionary<(Surface, WorldType), Material>? materials;

    /// <summary>How many metres one copy of each surface's picture covers.</summary>
    public static float Span(Surface surface) => surface switch
    {
        Surface.Brick => 1f,
        Surface.Tiles => 0.6f,
        Surface.Planks => 0.8f,
        Surface.Wallpaper => 0.8f,
        Surface.Asphalt or Surface.Grass or Surface.Earth => 2f,
        Surface.Water => 1.5f,
        Surface.Paper => 0.3f,
        _ => 1.5f,
    };

    /// <summary>The RGBA picture of a surface in a world, painted on first use.</summary>
    public static byte[] Picture(Surface surface, WorldType world) =>
        pictures.GetOrAdd((surface, world), key => key.Item2 == WorldType.Dream ? DreamPainter.Paint(key.Item1, Picture(key.Item1, WorldType.Real)) : SurfacePainter.Paint(key.Item1));

    public static Material Real(Surface surface) => Get(surface, WorldType.Real);

    public static Material Dream(Surface surface) => Get(surface, WorldType.Dream);

    public static Material Get(Surface surface, WorldType world)
    {
        materials ??= [];
        if (!materials.TryGetValue((surface, world), out var material))
        {
            var name = "Kit " + surface + (world == WorldType.Dream ? " Dream" : "");
            var texture = new Texture(name, SurfacePainter.Size, SurfacePainter.Size, Picture(surface, world));
            var span = Span(surface);
            material = new Material(name, Color.White, texture) { Tiling = new System.Numerics.Vector2(1f / span, 1f / span) };
            if (surface == Surface.Water)
            {
                // Water catches what little light there is.
                material.Emission = world == WorldType.Dream ? new Color(0.05f, 0f, 0f) : new Color(0.008f, 0.016f, 0.016f);
            }

            materials[(surface, world)] = material;
        }

        return material;
    }
}
