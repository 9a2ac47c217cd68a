using System.Numerics;

namespace Vennarok.Engine.Rendering;

/// <summary>How a surface looks: a colour, an optional texture (tiled in metres), and light it gives off by itself.</summary>
public sealed class Material
{
    public Material(string name, Color color, Texture? texture = null)
    {
        Name = name;
        Color = color;
        Texture = texture;
    }

    public string Name { get; }
    public Color Color { get; set; }
    public Texture? Texture { get; set; }

    /// <summary>Added after lighting: lamps, screens and the glowing eyes of the dream world keep shining in the dark.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Texture repeats per metre of surface.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Ignores lights and fog (sky domes, UI planes in the world).</summary>
    public bool Unlit { get; set; }

    /// <summary>
    /// Whether what lies behind shows through (a colour or texture less than opaque): only such surfaces are
    /// blended with the picture; opaque ones overwrite it, which spares the renderer a read of every pixel.
    /// </summary>
    public bool IsTranslucent => Color.A < 1f || Texture is { HasTransparency: true };

    public override string ToString() => Name;
}
