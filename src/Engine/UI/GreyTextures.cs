using System.Runtime.CompilerServices;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.UI;

/// <summary>
/// Grey copies of pictures, made once per picture (and again after the picture changes), so a locked
/// picture costs no shader and no work per frame.
/// </summary>
internal static class GreyTextures
{
    private static readonly ConditionalWeakTable<Texture, Entry> Copies = new();

    public static Texture For(Texture source)
    {
        lock (Copies)
        {
            if (Copies.TryGetValue(source, out var entry) && entry.SourceVersion == source.Version)
            {
                return entry.Grey;
            }

            var grey = new Texture(source.Name + " (grey)", source.Width, source.Height) { Bilinear = source.Bilinear };
            var from = source.Pixels;
            var to = grey.Pixels;
            for (int i = 0; i < from.Length; i += 4)
            {
                byte luminance = (byte)Math.Clamp((int)MathF.Round(0.299f * from[i] + 0.587f * from[i + 1] + 0.114f * from[i + 2]), 0, 255);
                to[i] = luminance;
                to[i + 1] = luminance;
                to[i + 2] = luminance;
                to[i + 3] = from[i + 3];
            }

            Copies.AddOrUpdate(source, new Entry(grey, source.Version));
            return grey;
        }
    }

    private sealed record Entry(Texture Grey, int SourceVersion);
}
