using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Content.Layout;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>
/// The achievements' small pictures, painted in code the first time they are asked for: a pale sign on a
/// dark medallion with a blood-red rim, and the padlock of entries not yet earned.
/// </summary>
public static class AchievementPictures
{
    public const int Size = 64;

    private static readonly Dictionary<string, Texture> Cache = new(StringComparer.Ordinal);
    private static readonly Color Rim = new(0.42f, 0.05f, 0.05f);
    private static readonly Color Medallion = new(0.07f, 0.05f, 0.06f);

    /// <summary>The picture painted with <paramref name="sign"/> on the medallion, kept under <paramref name="name"/>.</summary>
    public static Texture For(string name, Action<PicturePainter> sign, Color glow)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(name, out var picture))
            {
                picture = Paint("Achievement " + name, sign, glow);
                Cache[name] = picture;
            }

            return picture;
        }
    }

    /// <summary>A padlock on the medallion, dimmer than any earned picture.</summary>
    public static Texture Lock => For("Lock", AchievementSigns.Padlock, new Color(0.3f, 0.3f, 0.35f, 0.25f));

    private static Texture Paint(string name, Action<PicturePainter> sign, Color glow)
    {
        var p = new PicturePainter(name, Size, Size, name.Length * 31 + name[^1]);
        p.Circle(32, 32, 31, Rim);
        p.Circle(32, 32, 28, Medallion);
        p.Glow(32, 32, 26, glow);
        sign(p);
        p.Grain(0.03f);
        ClearOutside(p);
        return p.Finish();
    }

    // The grain touches every pixel; outside the medallion the picture stays see-through.
    private static void ClearOutside(PicturePainter p)
    {
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float dx = x + 0.5f - 32f, dy = y + 0.5f - 32f;
                if (dx * dx + dy * dy > 31f * 31f)
                {
                    p.Texture.SetPixel(x, y, Color.Clear);
                }
            }
        }
    }
}
