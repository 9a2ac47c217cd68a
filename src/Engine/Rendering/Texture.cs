namespace Vennarok.Engine.Rendering;

/// <summary>An RGBA8 image made in code; the platform uploads it on first use and after <see cref="Version"/> changes.</summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, byte[]? rgba = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Name = name;
        Width = width;
        Height = height;
        Pixels = rgba ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"Texture '{name}': expected {width * height * 4} bytes, got {Pixels.Length}.");
        }
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Rows from the top, four bytes per pixel.</summary>
    public byte[] Pixels { get; }

    /// <summary>Smooth sampling for photos and gradients; off for pixel-art icons.</summary>
    public bool Bilinear { get; set; } = true;

    public int Version { get; private set; }

    private int checkedVersion = -1;
    private bool seeThrough;

    /// <summary>True when any pixel is less than fully opaque (worked out again after <see cref="MarkChanged"/>).</summary>
    public bool HasTransparency
    {
        get
        {
            if (checkedVersion != Version)
            {
                checkedVersion = Version;
                seeThrough = false;
                for (int i = 3; i < Pixels.Length; i += 4)
                {
                    if (Pixels[i] != 255)
                    {
                        seeThrough = true;
                        break;
                    }
                }
            }
            return seeThrough;
        }
    }

    internal object? NativeHandle { get; set; }

    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        int i = (y * Width + x) * 4;
        Pixels[i] = c.RByte;
        Pixels[i + 1] = c.GByte;
        Pixels[i + 2] = c.BByte;
        Pixels[i + 3] = c.AByte;
    }

    /// <summary>Call after editing <see cref="Pixels"/> so the platform uploads the new image.</summary>
    public void MarkChanged() => Version++;
}
