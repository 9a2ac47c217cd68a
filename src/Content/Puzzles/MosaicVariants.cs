using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Puzzles.Mosaic;

namespace Vennarok.Skelvane.Content.Puzzles;

/// <summary>The pictures the mosaic can be dealt, each with the code of the father's safe it shows.</summary>
public static class MosaicVariants
{
    /// <summary>The codes in the order of the variants; the father's safe has a four-digit keypad.</summary>
    public static readonly IReadOnlyList<string> Codes = ["3917", "5240", "8163", "2705"];

    private static readonly (Color Top, Color Bottom, Color Ink)[] palettes =
    [
        (new Color(0.05f, 0.06f, 0.2f), new Color(0.25f, 0.2f, 0.4f), new Color(0.1f, 0.1f, 0.35f)),
        (new Color(0.12f, 0.02f, 0.05f), new Color(0.45f, 0.15f, 0.1f), new Color(0.45f, 0.05f, 0.05f)),
        (new Color(0.02f, 0.1f, 0.1f), new Color(0.15f, 0.35f, 0.3f), new Color(0.05f, 0.25f, 0.2f)),
        (new Color(0.1f, 0.1f, 0.1f), new Color(0.35f, 0.35f, 0.3f), new Color(0.15f, 0.15f, 0.15f)),
    ];

    private static readonly Lazy<List<MosaicVariant>> all = new(Create);

    /// <summary>Every variant; the pictures are painted once and shared by every mosaic.</summary>
    public static IReadOnlyList<MosaicVariant> All => all.Value;

    private static List<MosaicVariant> Create()
    {
        var list = new List<MosaicVariant>(Codes.Count);
        for (var i = 0; i < Codes.Count; i++)
        {
            var (top, bottom, ink) = palettes[i];
            var texture = MosaicPictures.Paint("Mosaic picture " + i, Codes[i], top, bottom, ink);
            list.Add(new MosaicVariant(new Material("Mosaic " + i, Color.White, texture), Codes[i]));
        }

        return list;
    }
}
