namespace Vennarok.Engine.Rendering;

/// <summary>How the lighting program works out light and fog on lit surfaces.</summary>
public enum ShadingMode
{
    /// <summary>Light, cones and fog for every pixel, then the picture's finish: the full look.</summary>
    PerPixel,

    /// <summary>
    /// Light and fog at the corners of each triangle, blended across it, and no finish: a fraction of the
    /// per-pixel cost on a software renderer. Large faces need to be split for lamps to fall softly on them
    /// (the static batcher does that).
    /// </summary>
    PerVertex,
}
