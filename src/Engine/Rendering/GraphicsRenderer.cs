namespace Vennarok.Engine.Rendering;

/// <summary>What the window's graphics driver says it is, for picking a quality the machine can hold.</summary>
public static class GraphicsRenderer
{
    // Mesa's processor renderers; everything they draw is shaded by the processor.
    private static readonly string[] softwareNames = ["llvmpipe", "softpipe", "swrast", "software rasterizer"];

    /// <summary>True when <paramref name="rendererName"/> names a renderer without a graphics card behind it.</summary>
    public static bool IsSoftware(string? rendererName)
    {
        if (string.IsNullOrEmpty(rendererName))
        {
            return false;
        }
        foreach (var name in softwareNames)
        {
            if (rendererName.Contains(name, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }
        return false;
    }
}
